using System.Globalization;

namespace Gumtrop.Sandbox;

/// <summary>A full-screen sample ad. It can always be closed, but a reward is earned only by waiting for it.</summary>
public sealed class AdPlacard(int secondsToReward) : Component
{
    private const float FadeSeconds = 0.2f;

    private float watched;
    private int shownSeconds;
    private bool isClosed;

    public event Action? Clicked;

    /// <summary>Raised with whether a reward was earned.</summary>
    public event Action<bool>? Closed;

    public required Button Poster { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>The big button, which takes the countdown's place when that has run out.</summary>
    public required Button DoneButton { get; init; }

    public required ProgressBar Countdown { get; init; }

    public required Label CountdownText { get; init; }

    private bool IsCountingDown => watched < secondsToReward;

    public void Close()
    {
        if (isClosed)
        {
            return;
        }

        // The fading picture still catches the second half of a double click.
        isClosed = true;
        Node.Interactable = false;
        this.KillTweens();
        this.FadeTo(0, FadeSeconds).Unscaled().OnComplete(() => Node.Destroy());
        Closed?.Invoke(secondsToReward > 0 && !IsCountingDown);
    }

    protected override void OnCreated()
    {
        Node.Attach(new VendorSheet(Close));
        CloseButton.Clicked += Close;
        DoneButton.Clicked += Close;
        Poster.Clicked += () => Clicked?.Invoke();
        Node.Alpha = 0.01f;
        this.FadeTo(1, FadeSeconds).Unscaled();
        ShowProgress();
    }

    protected override void OnFrame()
    {
        if (IsCountingDown && !isClosed)
        {
            watched += Clock.UnscaledDelta;
            ShowProgress();
        }
    }

    private void ShowProgress()
    {
        Countdown.Node.SetActive(IsCountingDown);
        DoneButton.Node.SetActive(!IsCountingDown);
        if (!IsCountingDown)
        {
            return;
        }

        Countdown.Value = watched / secondsToReward;
        var secondsLeft = (int)MathF.Ceiling(secondsToReward - watched);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            CountdownText.Text = Strings.GetLangValueForTheKey("sample_ad_wait", secondsLeft.ToString(CultureInfo.InvariantCulture));
        }
    }
}
