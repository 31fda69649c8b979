/*
 * Turns levels into episodes and drives two views with the result: the list of episode cards and
 * the level grid of one episode. Showing the screen hands the list the index of the episode that
 * the reached level belongs to. SetEpisodeDetailsAtIndex fills a card and gives it the click that
 * leads back to ShowEpisode, which opens the grid. A level chosen there becomes the active level
 * and starts the game through the main menu. Episode numbers count from 1 and table indexes from
 * 0, hence the steps of one between them.
 */
namespace Gumtrop.Menu;

/// <summary>The level map: a list of episode cards, each of which opens the grid of its levels.</summary>
public sealed class LevelSelectionScreen : FullScreensMainScreensPanel
{
    private const int ShortEpisodeLevels = 20;
    private const int ShortEpisodes = 10;
    private const int LongEpisodeLevels = 50;
    /// <summary>
    /// 10 * 20 = 200; the episodes after this level hold 50 levels each.
    /// </summary>
    private const int LastShortEpisodeLevel = ShortEpisodes * ShortEpisodeLevels;

    public required EpisodesItemScroll Episodes { get; init; }

    public required LevelGrid Grid { get; init; }

    private static int ReachedLevel => UserSettings.instance.GetActiveLevel();

    /// <returns>From 1; 0 for a level that the game does not have.</returns>
    public static int GetEpisodeNumber(int level)
    {
        // One is taken off before each division so that an episode's last level stays in it: 20
        // gives 19 / 20 + 1 = 1, and 21 gives 2. Past 200 the count starts again: 201 gives 0 / 50
        // + 11 = 11.
        var episode = level switch
        {
            < 1 or > GameConstants.NumberOfLevels => 0,
            <= LastShortEpisodeLevel => ((level - 1) / ShortEpisodeLevels) + 1,
            _ => ((level - LastShortEpisodeLevel - 1) / LongEpisodeLevels) + ShortEpisodes + 1,
        };
        Log.Info($"levelEpisodeIndex A : {level}");
        Log.Info($"levelsEpisodeDataContiner : {episode} : {level}");
        return episode;
    }

    public static LevelsEpisodeData GetLevelsEpisodeData(int episodeIndex) =>
        LevelsEpiDataContainer.Current.levelsEpisodesDatas[episodeIndex];

    public static int GetEpisodesCount() => LevelsEpiDataContainer.Current.levelsEpisodesDatas.Length;

    /// <summary>Builds the cards a frame after the menu has opened, so that the map's first slide need not.</summary>
    public async Task DoInitialInstantiationAsync()
    {
        await Wait.NextFrame(this);
        OpenLevelSelectionScreen();
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        SetScrolling(true);
        OpenLevelSelectionScreen();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        DeactivateScrollRectsWithDelay();
    }

    public void DeactivateScrollRectsWithDelay() => SetScrolling(false);

    public void OpenLevelSelectionScreen() => Episodes.ShowAround(GetEpisodeNumber(ReachedLevel) - 1);

    public void CloseLevelSelectionScreen() => Grid.Hide();

    public void Button_CloseLevelsButtonContainer() => CloseLevelSelectionScreen();

    public void ShowEpisode(int episodeIndex) => Grid.ShowEpisode(episodeIndex);

    /// <summary>Scrolls the grid to the third of a long episode in which the active level stands.</summary>
    public void SetLevelsButtonsScrollbarVAlue()
    {
        var level = GameController.instance.ActiveLevel;
        var fromBottom = GetEpisodeNumber(level) <= ShortEpisodes ? 0 : (level % LongEpisodeLevels) switch
        {
            <= 20 => 1,
            21 or > 44 => 0,
            _ => 0.35f,
        };
        var scroll = Grid.Scroll.ScrollRect;
        // The share is measured from the far end, so it is turned round for the offset: level 230
        // leaves 30, which gives 0.35 and scrolls to 0.65 of the maximum.
        scroll.ScrollTo((1 - fromBottom) * scroll.MaxOffset);
    }

    public void SetEpisodeDetailsAtIndex(LevelsEpisodeUnit card, int episodeIndex)
    {
        var (episode, reached) = (GetLevelsEpisodeData(episodeIndex), ReachedLevel);
        card.SetEpisodeHeadingText(episode.headingTranslationKey, episode.isReusableLevelsEpisodes, episode.episodeNumber);
        card.SetLevelsNumberRange(episodeIndex + 1, episode.fromLevel, episode.toLevels);
        card.SetBackgroundImage(Sprite.Find(LevelsEpisodeUnit.PictureOf(episodeIndex)));
        card.SetButtonsOnClickListeners(this, episodeIndex);
        // For an episode of levels 21 to 40, a reached level of 20 locks the card, 21 to 40 makes
        // it current, and 41 makes it finished.
        card.SetAsPerLockedOrUnlockedEpisode(episodeIndex, isLocked: reached < episode.fromLevel);
        card.SetProgress(isCurrent: reached >= episode.fromLevel && reached <= episode.toLevels, isFinished: reached > episode.toLevels);
    }

    protected override void OnEnabled() => Strings.OnLanguageChangedEvent += OnLanguageChanged;

    protected override void OnDisabled() => Strings.OnLanguageChangedEvent -= OnLanguageChanged;

    protected override void OnFirstRun() => Grid.LevelChosen += Play;

    private static void Play(int level)
    {
        Log.Info($"{level}");
        // Must be set before the start, because ButtonStart is not given the level.
        GameController.instance.ActiveLevel = level;
        UIMainMenu.instance.ButtonStart();
    }

    /// <summary>
    /// A card's heading is translated when it is filled, so it keeps the old language until it is
    /// filled again.
    /// </summary>
    private void OnLanguageChanged(LanguageType language) => Episodes.Refill();

    private void SetScrolling(bool isOn) => Episodes.List.Enabled = Grid.Scroll.ScrollRect.Enabled = isOn;
}
