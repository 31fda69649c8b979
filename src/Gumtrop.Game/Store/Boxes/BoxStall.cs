namespace Gumtrop.Store;

/// <summary>What every box popup has: the buttons, the note for a box that is not ready, and the bang when it bursts.</summary>
public sealed record BoxStall
{
    public required Showcase Showcase { get; init; }

    public required Button BoxOpenButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button DoubleRewardButton { get; init; }

    public required Node WillBeAvailablePanel { get; init; }

    public required Button OkayButton { get; init; }

    public required Label AvailableInDescriptionText { get; init; }

    public required Label TimerStarProgressText { get; init; }

    public required Image ProgressIcon { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    /// <summary>Until the box is opened, the player may still walk away.</summary>
    public bool MayLeave => Showcase.Close.Node.IsActive;

    public void Present(bool isCarnival, bool isAvailable)
    {
        Showcase.SetDressed(true);
        Showcase.Popup.Title.Localized(BoxKind.Of(isCarnival).TitleKey);
        Showcase.Close.Node.SetActive(true);
        HideChoices();
        BoxOpenButton.Node.SetActive(isAvailable);
        WillBeAvailablePanel.SetActive(!isAvailable);
        AvailableInDescriptionText.Localized(isCarnival ? "collectMoreStars" : "timeNeededToBeReady");
        ProgressIcon.Key = isCarnival ? "icons/star" : "icons/clock";
    }

    public void HideChoices()
    {
        ClaimButton.Node.SetActive(false);
        DoubleRewardButton.Node.SetActive(false);
    }

    public void HideButtons()
    {
        HideChoices();
        BoxOpenButton.Node.SetActive(false);
        Showcase.Close.Node.SetActive(false);
    }
}
