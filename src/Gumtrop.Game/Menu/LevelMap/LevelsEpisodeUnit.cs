namespace Gumtrop.Menu;

/// <summary>An episode's card on the map: lit and coloured once it is reached, grey and locked before.</summary>
public sealed class LevelsEpisodeUnit : Component
{
    private static readonly string[] Hues = [Hue.Red, Hue.Blue, Hue.Orange, Hue.Green, Hue.Pink];

    private Action? press;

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

    public void Show(int episodeIndex, LevelsEpisodeData episode, int reachedLevel, Action<int> open)
    {
        var isLocked = reachedLevel < episode.fromLevel;
        var hue = Hues[episodeIndex % Hues.Length];
        Node.Name = $"Episode{episodeIndex + 1}";
        (Frame.Key, HeadingImage.Key, Picture.Key) = ($"theme/tile@{hue}", $"theme/ribbon@{hue}", PictureOf(episodeIndex));

        var heading = Strings.GetLangValueForTheKey(episode.headingTranslationKey);
        HeadingText.Text = episode.isReusableLevelsEpisodes ? $"{heading} {episode.episodeNumber}" : heading;
        RangeText.Text = $"{episodeIndex + 1}  ({episode.fromLevel} - {episode.toLevels})";

        Face.IsGrey = isLocked;
        Lights.SetActive(!isLocked);
        LockIcon.SetActive(isLocked);
        HereMarker.SetActive(!isLocked && reachedLevel <= episode.toLevels);
        FinishedMarker.SetActive(reachedLevel > episode.toLevels);
        press = isLocked ? RattleLock : () => open(episodeIndex);
    }

    protected override void OnAttached() => ClickArea.Clicked += () => press?.Invoke();

    private void RattleLock()
    {
        SoundController.instance?.PlaySound(GameSounds.click_Locked);
        LockIcon.CompleteTweens();
        LockIcon.ShakeRotation(degrees: 18, seconds: 0.5f);
    }
}
