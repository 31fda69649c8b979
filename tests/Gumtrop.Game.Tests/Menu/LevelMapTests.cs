/*
 * Checks the map of episodes and its grid of levels: the sum that turns a level into an episode,
 * the lists of level files, stars and locks, replays and scrolling. Several tests start from
 * AtLevel45, which saves progress and opens the map, and then click cards and levels by their node
 * names. Grid turns the active buttons into one string, so a whole episode is compared at once.
 * The replay tests watch two values that must agree again afterwards: the saved level in Player
 * and the level in GameController that a start would play.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class LevelMapTests
{
    private static LevelSelectionScreen Map => UIMainMenu.instance.LevelSelectionScreen;

    /// <summary>For each level of the grid its stars, or L when it is locked.</summary>
    private static string Grid => string.Concat(Map.Grid.LevelButtons.Where(button => button.Node.IsActive)
        .Select(button => button.LockImage.IsActive ? "L" : $"{button.Stars.Count(star => star.Key == "icons/star")}"));

    [Fact]
    public void TheEpisodeArithmeticAgreesWithTheTable()
    {
        using var game = new Driver();

        // Episodes have 20 levels up to level 200 and 50 after it: 200 / 20 = 10, 201 to 250 make
        // episode 11, and 2000 gives 10 + 1800 / 50 = 46. Levels outside 1 to 2000 give 0.
        Assert.Equal(
            [0, 1, 1, 2, 10, 11, 11, 12, 46, 0],
            new[] { 0, 1, 20, 21, 200, 201, 250, 251, 2000, 2001 }.Select(LevelSelectionScreen.GetEpisodeNumber));
        // Episodes count from 1 and the index from 0. Checking both ends of an episode finds a
        // border that is off by one, and the last check demands one file for each level.
        Assert.All(LevelsEpiDataContainer.Current.levelsEpisodesDatas.Index(), entry =>
        {
            var (index, episode) = entry;
            Assert.Equal(index + 1, LevelSelectionScreen.GetEpisodeNumber(episode.fromLevel));
            Assert.Equal(index + 1, LevelSelectionScreen.GetEpisodeNumber(episode.toLevels));
            Assert.Equal(episode.toLevels - episode.fromLevel + 1, episode.finalLevelsList.Count);
        });
    }

    [Fact]
    public void AnAuthorsRangesBecomeTheListOfFiles()
    {
        var episode = new LevelsEpisodeData();

        // Ranges include both ends and keep the order in which they are given, unsorted: 3 + 1 + 2
        // + 1 + 1 files fill the eight levels 801 to 808.
        episode.SetEpisodeData(new EpisodeData(801, 808, "051-053", "007-007", "100-101", "799-799", "002-002"), 23);

        Assert.Equal([51, 52, 53, 7, 100, 101, 799, 2], episode.finalLevelsList);
    }

    [Fact]
    public void TheGridShowsStarsBehindThePlayerAndLocksAhead()
    {
        using var game = AtLevel45();
        // Episode 4 starts at level 61, ahead of the player, so its card must not open the grid.
        game.Click("Episode4");
        Assert.False(IsOpen<LevelGrid>());

        game.Click("Episode3");
        Assert.True(game.Sees("3  (41 - 60)"));
        // Levels 41 to 44 show their saved stars, 45 is open with none, and the other 15 are
        // locked.
        Assert.Equal("32100" + new string('L', 15), Grid);
        game.Run(1);
        Assert.True(game.CanClick("Level45"));
        Assert.False(game.CanClick("Level46"));

        // Unlike the card on the map, the grid's own button does lead into an episode that is
        // still locked.
        game.Click("Next");
        Assert.Equal(new string('L', 20), Grid);
    }

    [Fact]
    public void OnlyTheEpisodesAheadAreGrey()
    {
        using var game = AtLevel45();
        static bool IsGrey(string episode) =>
            Stage.Find(episode)!.GetAllInChildren<ImageChangeGrayScale>().Any(picture => picture.Node.IsGrey);

        Assert.Equal((false, true), (IsGrey("Episode3"), IsGrey("Episode4")));
        Assert.Equal(0.5f, Stage.Find("Episode4")!.Get<LevelsEpisodeUnit>()!.HeadingText.Color.R);
    }

    [Fact]
    public void AReplayNeverLowersProgressOrStars()
    {
        using var game = AtLevel45();
        Player.RemoveAds();
        game.ClickEach("Episode3", "Level41");
        Assert.Equal("Level 41", UIMainMenu.instance.PlayOptionsScreenNew.HeadingLevelText.Text);

        game.Click("play");
        game.RunUntilScene(SceneName.SCENE_GAME);
        Assert.Equal(41, GameController.instance.ActiveLevel);
        // Level 41 already has three stars. A win with hardly any moves left should earn fewer, so
        // the 3 asserted below shows that the better result is kept.
        GameManagerAsync.instance.SetMovesCountToTwo();
        game.Win();
        game.Click("continue");
        game.ReachMenu();

        Assert.Equal((45, 45, 3), (Player.GetActiveLevel(), GameController.instance.ActiveLevel, Player.GetNumberOfStars(41)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void AReplayThatIsNotBegunLeavesTheStartButtonAtTheSavedLevel(int lives)
    {
        using var game = AtLevel45();
        Prefs.SetInt("life_count", lives);

        // Picking level 42 and stepping back must not leave 42 as the level to start, with lives
        // or without.
        game.ClickEach("Episode3", "Level42");
        game.Back();

        Assert.Equal(45, GameController.instance.ActiveLevel);
    }

    [Fact]
    public void AtTheLastLevelTheMapScrollsWithAHandfulOfCardsThatOpenTheirOwnEpisode()
    {
        using var game = AtLevel(GameConstants.NumberOfLevels);
        game.OpenTab(MenuTab.Episodes);
        var (list, middle) = (Map.Episodes.List, Canvas.Size / 2);
        Assert.True(game.CanClick("Episode46"));

        game.Scroll(middle, notches: 20);
        game.Run(1);
        var afterWheel = list.Offset;
        game.Drag(middle, middle - new Vector2(0, 600));
        game.Run(3);
        // The wheel brings the list more than 4000 above its end, and the drag takes it further
        // than the finger's own 600, because the list runs on after the release.
        Assert.True(list.Offset < afterWheel - 600 && afterWheel < list.MaxOffset - 4000);
        // Of the 46 episodes just a few have a card in the scene at a time, so a card's content
        // must follow the scroll position.
        Assert.InRange(list.Content.Children.Count, 3, 6);

        var card = list.ShownCells.First(Driver.CanClick);
        game.Click(card);
        Assert.Contains($"({Map.Grid.LevelButtons[0].NumberText.Text} - ", card.RangeText.Text);
        Assert.Equal(50, Grid.Length);
    }

    /// <summary>
    /// Episode 11 holds levels 201 to 250. Level 205 leaves the grid at its top, 248 puts it at its
    /// end, and 230 lands 0.65 of the way down.
    /// </summary>
    [Theory]
    [InlineData(205, 0)]
    [InlineData(230, 0.65f)]
    [InlineData(248, 1)]
    public void ALongEpisodesGridCanBeScrolledToTheActiveLevelAndHeldThere(int level, float share)
    {
        using var game = AtLevel(level);
        game.OpenTab(MenuTab.Episodes);
        game.Click("Episode11");
        game.Run(1);
        var scroll = Map.Grid.Scroll.ScrollRect;

        Map.SetLevelsButtonsScrollbarVAlue();
        // The wheel turns and a second passes within the two seconds of the hold, so the notch
        // must not move the grid.
        ScrollViewScript.instance.StopScrollRect(seconds: 2);
        game.Scroll(scroll.Node.ScreenPosition, notches: 1);
        game.Run(1);

        Assert.Equal(share, scroll.Offset / scroll.MaxOffset, 2);
    }

    private static Playtest AtLevel45()
    {
        // Saves 3, 2, 1 and 0 stars for levels 41 to 44. This has to happen before the boot, as
        // part of the save.
        var game = AtLevel(45, () => Array.ForEach([41, 42, 43, 44], level => Prefs.SetInt($"start_count_{level}", 44 - level)));
        game.OpenTab(MenuTab.Episodes);
        return game;
    }
}
