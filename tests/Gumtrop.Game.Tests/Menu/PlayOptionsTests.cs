/*
 * Drives the popup that offers boosters before a level, clicking its buttons in a running game and
 * reading back ticks, stock, tickets and the board. Each test starts its own game with AtLevel,
 * whose optional callback here writes preferences, and disposes it when it ends. Preferences,
 * Player and the screen singletons are static state shared by test and game, so a value is set
 * before the click that reads it. Slots and Stocks condense that state in the same order: rocket,
 * bomb, tent.
 */
using Gumtrop.Scripts;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class PlayOptionsTests
{
    /// <summary>
    /// Number of wins in a row. Five pay a prize, after which the stored value is back at 0.
    /// </summary>
    private const string StreakKey = "ConsecutiveWinLevelsCount";
    /// <summary>
    /// Holds the next prize as the integer of its WinStreakRewardType; it moves on when a prize is
    /// paid.
    /// </summary>
    private const string RewardKey = "WinStreakRewardTypeEnumValue";

    private static PlayOptionsScreen_New Options => UIMainMenu.instance.PlayOptionsScreenNew;

    /// <summary>What each slot shows: its stock, or a tick.</summary>
    private static string Slots => string.Join(' ', Options.Slots.Select(slot => slot.TickMark.IsActive ? "tick" : slot.CountText.Text));

    /// <summary>
    /// Counts come from the stored stock and not from the popup, so they can be read while it is
    /// closed. Index 0 is the rocket, 1 the bomb and 2 the tent.
    /// </summary>
    private static int[] Stocks => [.. PlayOptionBoosters.All.Select(PlayOptionBoosters.CountOf)];

    [Fact]
    public void PickedBoostersStandApartOnTheBoardAndAreTakenFromTheStock()
    {
        using var game = AtLevel(16);
        game.Click("StartButton");
        Assert.Equal("3 3 3", Slots);

        game.ClickEach("PickRocket", "PickBomb", "PickTent");
        Assert.Equal("tick tick tick", Slots);
        game.Click("play");
        game.RunUntilScene(SceneName.SCENE_GAME);

        // The board is built as the level has it; the picks come on it afterwards, while the board takes no taps.
        game.RunUntil(() => GameManagerAsync.instance.HasLevelStarted);
        Assert.DoesNotContain(GameManagerAsync.instance.Shapes.Blocks, block => block.IsBooster);
        Assert.True(UserInputManager.instance.IsInputBlockedByBoostersPlacing);
        game.Run(6);

        var boosters = GameManagerAsync.instance.Shapes.Blocks.Where(block => block.IsBooster).ToList();
        // A picked rocket may land lying or standing, so both are counted as one kind to keep the
        // comparison stable.
        var kinds = boosters.Select(booster => booster.BoosterType is BoosterType.VerticalRocket ? BoosterType.HorizontalRocket : booster.BoosterType);
        Assert.Equal([BoosterType.HorizontalRocket, BoosterType.Bomb, BoosterType.DestroyAType], kinds.Order());
        Assert.False(UserInputManager.instance.IsInputBlockedByBoostersPlacing);
        Assert.DoesNotContain(PlayOptionBoosters.All, PlayOptionBoosters.IsPicked);
        // Row and column distances that add up to 1 mean two boosters share an edge. A booster
        // compared with itself gives 0 and a diagonal pair gives 2, so neither counts as touching.
        Assert.DoesNotContain(
            boosters, one => boosters.Exists(other => Math.Abs(one.Row - other.Row) + Math.Abs(one.Column - other.Column) == 1));
        Assert.Equal([2, 2, 2], Stocks);
    }

    [Fact]
    public void TheSixPackIsBoughtWithoutTheOtherPicksLosingTheirTick()
    {
        using var game = AtLevel(17, () => Prefs.SetInt("BombsCount", 0));
        // Adding the difference sets the balance to exactly 130 whatever the game starts with.
        Player.AddTickets(130 - Player.GetTicketCount());
        game.Click("StartButton");
        game.Click("PickRocket");
        // The plus stands in the bomb's slot because its stock was set to 0.
        Assert.Equal("tick + 3", Slots);

        game.Click("PickBomb");
        game.Click("Buy6");
        game.Back();

        // The pack costs 125 of the 130 tickets. The bomb slot shows 6 and no tick: buying fills
        // the stock but does not pick the booster.
        Assert.Equal((5, "tick 6 3"), (Player.GetTicketCount(), Slots));
        game.Restart();
        game.ReachMenu().Click("StartButton");
        Assert.Equal("tick 6 3", Slots);
    }

    [Fact]
    public void APackThatCannotBeAffordedLeadsToTheTicketsTab()
    {
        using var game = AtLevel(17, () => Prefs.SetInt("TentsCount", 0));
        // From 149 the single tent takes 25 and leaves 124, one ticket short of the six-pack's
        // 125, so Buy6 has to lead to the shop instead.
        Player.AddTickets(149 - Player.GetTicketCount());
        var asked = false;
        MenuTopPanel.OnTicketsIAPBtnClicked += () => asked = true;

        game.ClickEach("StartButton", "PickTent", "Buy1", "Buy6");

        Assert.Equal((124, 1, true), (Player.GetTicketCount(), Stocks[2], asked));
        Assert.False(IsOpen<OutOfSpecialItemsScreen>() || IsOpen<PlayOptionsScreen_New>());
    }

    [Fact]
    public void AdsBuyTicketsInTheBoosterShopAndFiveMovesAtTheStart()
    {
        using var game = AtLevel(17, () => Prefs.SetInt("RocketsCount", 0));
        game.WaitForAds();
        game.ClickEach("StartButton", "PickRocket", "free");
        game.WatchAd();
        game.Run(1);
        // Read from the shop's own label, which shows that the open screen is refreshed after the
        // ad and not only the stored balance.
        Assert.Equal("125", Playtest.The<OutOfSpecialItemsScreen>().TicketsCountText.Text);

        game.Back();
        game.WaitForAds();
        game.Click("PlayWith5Moves");
        game.WatchAd();
        game.RunUntilScene(SceneName.SCENE_GAME);
        game.Run(8);

        // The expected number is looked up from the level's details and the loaded level, so only
        // the five extra moves are fixed here.
        var moves = LevelsAdditionalDetails.Current.MovesOf(17, LevelManager.instance.LoadedLevel!.NumberOfMoves);
        Assert.Equal(moves + 5, GameManagerAsync.instance.MovesLeft);
    }

    [Fact]
    public void ThePlainPopupStartsTheLevelToo()
    {
        using var game = AtLevel(17);

        // Shown directly because StartButton opens the other popup, PlayOptionsScreen_New.
        UIMainMenu.instance.PlayOptionsScreen.Show();
        game.Click("play");

        game.RunUntilScene(SceneName.SCENE_GAME);
        Assert.Equal(17, GameController.instance.LevelNumberFromLevelJsonFile);
    }

    [Fact]
    public void APlayPassHidesTheOffersOfAds()
    {
        // With no rockets in stock, picking one opens the shop, which is where the free tickets
        // card would appear.
        using var game = AtLevel(17, () => Prefs.SetInt("RocketsCount", 0));
        Player.SetPlayPassActive(true);

        game.Click("StartButton");
        game.Click("PickRocket");
        // Lets time pass before checking for absence, since an offer that appears late would
        // otherwise go unnoticed.
        game.Run(1);

        Assert.False(game.Sees("PlayWith5Moves") || game.Sees("FreeTicketsCard"));
    }

    [Fact]
    public void ALevelWithoutBoostersHidesThemAndSpendsNoOldPick()
    {
        // Leaves a bomb pick behind from an earlier visit; it must not count on a level that
        // offers no boosters.
        using var game = AtLevel(134, () => Prefs.SetInt("IsBombSelected", 1));

        game.Click("StartButton");
        game.Run(1);

        Assert.False(game.Sees("PickBomb") || PlayOptionBoosters.IsPicked(SpecialItemType.Bomb));
    }

    [Theory]
    [InlineData(LevelToughnessType.Normal, null)]
    [InlineData(LevelToughnessType.Hard, "Hard")]
    [InlineData(LevelToughnessType.VeryHard, "Very hard")]
    public void AHardLevelSaysSo(LevelToughnessType toughness, string? warning)
    {
        using var game = AtLevel(17);
        // The entry is replaced before the popup opens, because the popup reads the toughness when
        // it is shown.
        LevelsAdditionalDetails.Current.additionDetailsDatasList[17] = new(17, 20, 20, toughness);

        game.Click("StartButton");
        game.Run(1);

        // SingleOrDefault gives null when neither wording is on screen and throws when a warning
        // appears twice, so both cases are covered.
        Assert.Equal(warning, game.Texts.SingleOrDefault(text => text is "Hard" or "Very hard"));
    }

    [Fact]
    public void StreaksPayTheirPrizesInACycleThatSkipsTheTent()
    {
        using var game = AtLevel(17);
        var gains = new List<int>();
        for (var streak = 0; streak < 8; streak++)
        {
            var before = Belongings();
            Prefs.SetInt(StreakKey, 5);
            game.Click("StartButton");
            game.Run(2.5f);
            game.Click("Close");
            // Subtracts the belongings before from those after and demands exactly one changed
            // entry, whose position names the prize. Positions 0 to 4 are abilities, 5 to 7 the
            // stocks of rocket, bomb and tent.
            gains.Add(Assert.Single(Belongings().Zip(before, (now, then) => now - then).Index(), change => change.Item != 0).Index);
        }

        // Seven prizes are paid before the eighth streak returns to position 0. Position 7, the
        // tent, does not occur.
        Assert.Equal([0, 1, 2, 4, 3, 5, 6, 0], gains);
        Assert.Equal([4, 4, 3], Stocks);

        static int[] Belongings() => [.. Enumerable.Range(0, 5).Select(Player.GetAbilityCount), .. Stocks];
    }

    [Fact]
    public void AStreakPaysOnceHoweverThePopupIsReopenedOrTheGameKilled()
    {
        using var game = AtLevel(17, () => Prefs.SetInt(RewardKey, (int)WinStreakRewardType.Rocket));
        Prefs.SetInt(StreakKey, 4);
        game.Click("StartButton");
        game.Run(2.5f);
        // Four wins of five fill the bar to 0.8 and pay nothing, so the rocket stock stays at 3.
        Assert.Equal((0.8f, 3), (Options.WinStreakBar.Value, Stocks[0]));
        game.Click("Close");

        Prefs.SetInt(StreakKey, 5);
        // Closes, reopens and presses play before the prize has been shown in peace, giving a
        // double payment every chance to happen.
        game.ClickEach("StartButton", "Close", "StartButton", "play");
        game.RunUntil(() => Stocks[0] == 4);
        // The prize has arrived although the game is still in the menu, so the kill that follows
        // falls between payment and level start.
        Assert.Equal(SceneName.SCENE_MAIN, Stage.SceneName);
        game.Restart(killed: true);
        game.ReachMenu().Click("StartButton");
        game.Run(3);

        // Four rockets and not five: neither reopening nor the restart after the kill paid the
        // same streak again.
        Assert.Equal([4, 3, 3], Stocks);
        Assert.Equal((0, (int)WinStreakRewardType.Bomb), (Prefs.GetInt(StreakKey), Prefs.GetInt(RewardKey)));
    }

    /// <summary>
    /// The player starts with 100 tickets; a whole ad adds 30 and one closed early adds none.
    /// </summary>
    [Theory]
    [InlineData(true, 130)]
    [InlineData(false, 100)]
    public void FreeTicketsAreGivenOnlyForAWholeAd(bool watches, int tickets)
    {
        using var game = AtLevel(3);
        game.WaitForAds();
        Playtest.The<FreeTicketsScreen>().Show();

        game.Click("watch_ad");
        (watches ? game.WatchAd : (Action)game.CloseAd)();
        game.RunUntil(() => !IsOpen<FreeTicketsScreen>());

        Assert.Equal(tickets, Player.GetTicketCount());
    }

    [Fact]
    public void TheFreeTicketsPopupClosesWhileConsentKeepsTheAdsFromStarting()
    {
        using var game = AtLevel(1, () => Vendors.Consent.Location = new IPInfo("DE", "Berlin"));
        var popup = Playtest.The<FreeTicketsScreen>();
        // Establishes the precondition: while consent is outstanding there is no ad manager that
        // could serve the request.
        Assert.Null(MyAdManager.AdManager);

        popup.Show();
        // Awaiting the handler also shows that it finishes without an ad instead of waiting for
        // one.
        game.Await(popup.ButtonGetTickets());

        Assert.False(popup.IsActive);
    }
}
