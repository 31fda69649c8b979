namespace Gumtrop.Menu;

/// <summary>The level map: a list of episode cards, each of which opens the grid of its levels.</summary>
public sealed class LevelSelectionScreen : FullScreensMainScreensPanel
{
    private const int ShortEpisodeLevels = 20;
    private const int ShortEpisodes = 10;
    private const int LongEpisodeLevels = 50;
    private const int LastShortEpisodeLevel = ShortEpisodes * ShortEpisodeLevels;

    public required RecyclingList<LevelsEpisodeUnit> EpisodeList { get; init; }

    public required LevelGrid Grid { get; init; }

    private static LevelsEpisodeData[] Episodes => LevelsEpiDataContainer.Current.levelsEpisodesDatas;

    /// <returns>From 1; 0 for a level that the game does not have.</returns>
    public static int GetEpisodeNumber(int level) => level switch
    {
        >= 1 and <= LastShortEpisodeLevel => ((level - 1) / ShortEpisodeLevels) + 1,
        > LastShortEpisodeLevel and <= GameConstants.NumberOfLevels => ((level - LastShortEpisodeLevel - 1) / LongEpisodeLevels) + ShortEpisodes + 1,
        _ => 0,
    };

    public static LevelsEpisodeData GetLevelsEpisodeData(int episodeIndex) => Episodes[episodeIndex];

    public static int GetEpisodesCount() => Episodes.Length;

    /// <summary>Reads the table a frame after the menu has opened, so that the map's first slide need not.</summary>
    public async Task DoInitialInstantiationAsync()
    {
        await Wait.NextFrame(this);
        EpisodeList.Show(GetEpisodesCount(), SetEpisodeDetailsAtIndex);
    }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        OpenLevelSelectionScreen();
    }

    public void OpenLevelSelectionScreen()
    {
        EpisodeList.Show(GetEpisodesCount(), SetEpisodeDetailsAtIndex);
        EpisodeList.Reveal(GetEpisodeNumber(UserSettings.instance.GetActiveLevel()) - 1);
    }

    public void CloseLevelSelectionScreen() => Grid.Hide();

    public void ShowEpisode(int episodeIndex) => Grid.ShowEpisode(episodeIndex);

    protected override void OnFirstRun() => Grid.LevelChosen += Play;

    private static void Play(int level)
    {
        GameController.instance.ActiveLevel = level;
        UIMainMenu.instance.ButtonStart();
    }

    private void SetEpisodeDetailsAtIndex(LevelsEpisodeUnit card, int episodeIndex) =>
        card.Show(episodeIndex, Episodes[episodeIndex], UserSettings.instance.GetActiveLevel(), ShowEpisode);
}
