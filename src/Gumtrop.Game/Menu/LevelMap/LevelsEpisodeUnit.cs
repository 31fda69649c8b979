/*
 * Shows one episode as a card that the level map fills through the setters, and can fill again for
 * another episode. The click handler is attached once, while the action it runs sits in a field
 * that each fill replaces, so handlers do not pile up. The lock icon also serves as the locked
 * state: a click reads it to choose between opening the episode and rattling the lock.
 */
namespace Gumtrop.Menu;

/// <summary>An episode's card on the map: lit and coloured once it is reached, grey and locked before.</summary>
public sealed class LevelsEpisodeUnit : Component
{
    private static readonly string[] Hues = [Hue.Red, Hue.Blue, Hue.Orange, Hue.Green, Hue.Pink];

    /// <summary>
    /// Null until the card is first filled; an unlocked card ignores clicks till then.
    /// </summary>
    private Action? open;

    public required Button ClickArea { get; init; }

    /// <summary>All that turns grey.</summary>
    public required Node Face { get; init; }

    public required Image Frame { get; init; }

    public required Image Picture { get; init; }

    public required Image HeadingImage { get; init; }

    public required Label HeadingText { get; init; }

    public required Label RangeText { get; init; }

    public required Node Lights { get; init; }

    public required Node LockIcon { get; init; }

    /// <summary>The bear, on the episode that the player is in.</summary>
    public required Node HereMarker { get; init; }

    public required Node FinishedMarker { get; init; }

    public static string PictureOf(int episodeIndex) => $"episodes/{episodeIndex + 1}";

    /// <summary>
    /// With the text "Episode" and number 11, a reusable episode reads "Episode 11"; others show
    /// the text alone.
    /// </summary>
    public void SetEpisodeHeadingText(string key, bool isReusable, int episodeNumber) =>
        HeadingText.Text = Strings.GetLangValueForTheKey(key) + (isReusable ? $" {episodeNumber}" : "");

    public void SetLevelsNumberRange(int listNumber, int firstLevel, int lastLevel) =>
        RangeText.Text = $"{listNumber}  ({firstLevel} - {lastLevel})";

    public void SetBackgroundImage(Sprite? sprite) => Picture.Sprite = sprite;

    /// <summary>
    /// Assigned rather than added, so a card that is filled again opens only its latest episode.
    /// </summary>
    public void SetButtonsOnClickListeners(LevelSelectionScreen screen, int episodeIndex) => open = () =>
    {
        Log.Info("Episode by click.");
        screen.ShowEpisode(episodeIndex);
    };

    public void SetAsPerLockedOrUnlockedEpisode(int episodeIndex, bool isLocked)
    {
        // The five hues repeat, so indexes 0 and 5 are both red.
        var hue = Hues[episodeIndex % Hues.Length];
        Node.Name = $"Episode{episodeIndex + 1}";
        (Frame.Key, HeadingImage.Key) = ($"theme/tile@{hue}", $"theme/ribbon@{hue}");
        Lights.SetActive(!isLocked);
        LockIcon.SetActive(isLocked);
        if (isLocked)
        {
            Face.SetGrayScaleObject();
        }
        else
        {
            // Needed when a card that was locked is filled again as an open one, or it would stay
            // grey.
            Face.UnSetGrayscaleObject();
        }
    }

    public void SetProgress(bool isCurrent, bool isFinished)
    {
        HereMarker.SetActive(isCurrent);
        FinishedMarker.SetActive(isFinished);
    }

    protected override void OnAttached() => ClickArea.Clicked += () => (LockIcon.IsActive ? RattleLock : open)?.Invoke();

    private void RattleLock()
    {
        SoundController.instance?.PlaySound(GameSounds.click_Locked);
        // Ends a shake that is still running, so that quick taps do not pile one shake on another.
        LockIcon.CompleteTweens();
        LockIcon.ShakeRotation(degrees: 18, seconds: 0.5f);
    }
}
