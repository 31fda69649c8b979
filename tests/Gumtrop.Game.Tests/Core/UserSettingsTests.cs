/*
 * Checks the player's saved progress: tickets, lives, levels, stars, leagues and the rarer
 * entries. Tests change it through Save and often restart the game to see what was really stored,
 * while Prefs gives them the raw entries beneath, to plant older or damaged ones. Where entries
 * must exist before play begins, they are written in the callback given to Start or Boot.
 */
using Gumtrop.Workbench;
using Kelvo.KelvoLibs.Utils;
using RodurOroviv.InAppPurchaseSystem.Examples.Utilities;

namespace Gumtrop.Game.Tests.Core;

public sealed class UserSettingsTests
{
    /// <summary>
    /// Looks the instance up at every use, so that a test reads the restarted game's settings and
    /// not an object kept from before Restart.
    /// </summary>
    private static UserSettings Save => UserSettings.instance;

    [Fact]
    public void AFreshProfileSpendsTicketsForGood()
    {
        using var game = CoreGame.Start();
        Assert.Equal((100, 5, 1, 0), (Save.GetTicketCount(), Save.GetLifeCount(), Save.GetActiveLevel(), Save.GetAbilityCount(0)));

        // A spend beyond the balance is refused whole: the 70 below is 100 - 30.
        Assert.False(Save.RemoveTickets(101));
        Assert.True(Save.RemoveTickets(30));
        // One frame passes between the spend and the kill, so the change has to be on disk by
        // then.
        game.Step();
        game.Restart(killed: true);

        Assert.Equal(70, Save.GetTicketCount());
        var file = File.ReadAllText(Path.Combine(game.Host.Options.DataDirectory!, "prefs.json"));
        // Covers the names as well as the values: the entry's key must not be readable in the file
        // either.
        Assert.DoesNotContain("ticket", file, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void ThePlainKeysOfOlderBuildsAreTakenOver()
    {
        var plain = new Dictionary<string, int> { ["ticket_count"] = 250, ["active_level"] = 30, ["ability_2"] = 4, ["show_ads"] = 0 };
        using var game = CoreGame.Start(() => plain.ToList().ForEach(entry => Prefs.SetInt(entry.Key, entry.Value)));

        // The first round takes the plain keys over and removes them; the second, after a kill,
        // can get the same values only from the new entries.
        for (var run = 0; run < 2; run++)
        {
            Assert.Equal((250, 30, 4, false), (Save.GetTicketCount(), Save.GetActiveLevel(), Save.GetAbilityCount(2), Save.IsShowAds()));
            Assert.DoesNotContain(plain.Keys, Prefs.Has);
            game.Step();
            game.Restart(killed: true);
        }
    }

    /// <summary>
    /// The first two texts are stored as they are. The last two are encrypted first, so it is their
    /// content that fails: a list instead of a record, and a record with a wrong checksum.
    /// </summary>
    [Theory]
    [InlineData("garbled", false)]
    [InlineData("AAAAAAAAAAA=", false)]
    [InlineData("[1, 2]", true)]
    [InlineData("""{"CheckSum":"garbled","Offset":0,"Value":9}""", true)]
    public void AGarbledEntryIsSetAsideAndReadsAsTheDefault(string text, bool isEncrypted)
    {
        using var game = CoreGame.Start();
        var name = "TicketsAmountKey".Serialize();
        var stored = isEncrypted ? SerializationHelper<string>.CompressAndEncryptData(text)! : text;
        Prefs.SetString(name, stored);
        // Makes the settings read the planted entry anew instead of using a count already loaded.
        game.Restart();

        Assert.True(Save.RemoveTickets(1));

        // The default of 100, less the one just spent; the bad entry's own number is not used.
        Assert.Equal(99, Save.GetTicketCount());
        // The bad text is moved aside unchanged, so that saving the new count does not destroy it,
        // and it is logged once.
        Assert.Equal(stored, Prefs.GetString(name + ".unreadable"));
        Assert.Single(game.LogLines, line => line.Contains("TicketsAmountKey"));
    }

    [Fact]
    public void TheWholeGameStartsOnAGarbledSave()
    {
        using var game = Playtest.Boot(() =>
        {
            Array.ForEach(["TicketsAmountKey", "ActiveLevelKey", "showAdsKey"], key => Prefs.SetString(key.Serialize(), "garbled"));
            Prefs.SetString("life_start_time", "yesterday");
        }).ReachMenu();

        // The same values as a fresh profile: one bad entry must not stop the others or the menu
        // from loading.
        Assert.Equal((100, 5, 1, true), (Save.GetTicketCount(), Save.GetLifeCount(), Save.GetActiveLevel(), Save.IsShowAds()));
        Assert.True(game.CanClick("StartButton"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// After 34 minutes one life becomes four and 4 minutes carry over. Exactly ten minutes give
    /// nothing yet. Refilling stops at five, where the start still moves on (47 becomes 7), but
    /// seven lives or a start in the future leave both values alone.
    /// </summary>
    [Theory]
    [InlineData(1, 34, 4, 4)]
    [InlineData(3, 25, 5, 5)]
    [InlineData(3, 10, 3, 10)]
    [InlineData(5, 47, 5, 7)]
    [InlineData(7, 47, 7, 47)]
    [InlineData(2, -30, 2, -30)]
    public void LivesComeBackOneInTenMinutes(int lives, int minutesAgo, int expectedLives, int expectedMinutesAgo)
    {
        using var game = CoreGame.Start();
        // Moves the clock to a whole second, since the saved time has no smaller part and the
        // comparison below would otherwise fail on the fraction.
        game.WallClock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - Clock.Now.Ticks % TimeSpan.TicksPerSecond));
        Prefs.SetInt("life_count", lives);
        SavedTime.Write("life_start_time", Clock.Now.AddMinutes(-minutesAgo));

        Assert.Equal(expectedLives, Save.GetLifeCount());
        Assert.Equal(Clock.Now.AddMinutes(-expectedMinutesAgo), SavedTime.Read("life_start_time"));
    }

    /// <summary>
    /// Plain text, a month and day out of range, and too few fields: in each case no lives are
    /// granted and a valid start is written over the text.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("2030,13,40,1,1,1")]
    [InlineData("2030,3")]
    public void AMalformedRefillStartBeginsANewPeriod(string text)
    {
        using var game = CoreGame.Start(() => Prefs.SetString("life_start_time", text));

        Assert.True(Save.RemoveLifes(2));

        Assert.Equal(3, Save.GetLifeCount());
        Assert.Equal("2030,3,5,10,0,0", Prefs.GetString("life_start_time"));
    }

    [Fact]
    public void CountersHearOfEveryChangeInOrder()
    {
        using var game = CoreGame.Start(() => Prefs.SetInt("life_count", 4));
        // Whatever the first read of the tickets sets off happens here, before anyone listens.
        Save.GetTicketCount();
        var heard = new List<string>();
        UserSettings.OnLivesCountUpdated += lives => heard.Add($"lives {lives}");
        UserSettings.OnLivesCountUpdatedFromTo += (from, to) => heard.Add($"lives {from}>{to}");
        UserSettings.OnTicketsCountUpdated += tickets => heard.Add($"tickets {tickets}");
        UserSettings.OnTicketsCountUpdatedFromTo += (from, to) => heard.Add($"tickets {from}>{to}");
        UserSettings.OnTokensCountUpdated += tokens => heard.Add($"tokens {tokens}");

        // Lives are reported before and after the change, then as a pair; adding may go beyond the
        // refill limit of five.
        Save.AddLifes(3);
        Save.AddTickets(25);
        Save.RemoveTickets(500);
        Save.RemoveZV_Tokens(1);
        // Nine of four tokens is refused and reports nothing. Adding three then stops at five, not
        // seven.
        Save.RemoveZV_Tokens(9);
        Save.Add_ZV_Tokens(3);

        Assert.Equal(["lives 4", "lives 7", "lives 4>7", "tickets 125", "tickets 100>125", "tokens 4", "tokens 5"], heard);
    }

    [Fact]
    public void OnlyANewWinOpensALevelAndOnlyBetterStarsCount()
    {
        using var game = CoreGame.Start();
        Save.SetActiveLevel(5);

        // Winning level 4 again opens nothing while level 5 is active; winning 5 opens 6.
        Save.IncreaseActiveLevel(4);
        Save.IncreaseActiveLevel(5);
        Save.SetNumberOfStars(4, 2);
        Save.SetNumberOfStars(4, 3);
        // A worse result does not lower the stars. Improvements count by their difference, 2 and
        // then 1 more, so both totals are 3 and not 5.
        Save.SetNumberOfStars(4, 1);
        Save.SetNumberOfStars(5, 0);
        Assert.Equal((6, 3, 3), (Save.GetActiveLevel(), Save.GetTotalNumberOfStars(), Save.GetNumberOfCarnavalStars()));

        Save.SetActiveLevel(2000);
        // Level 2000 is the last, so winning it leaves the level unchanged.
        Save.IncreaseActiveLevel(2000);
        Assert.Equal(2000, Save.GetActiveLevel());
    }

    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 2)]
    public void TheWinStreakCountsFromLevelSixteen(int level, int expected)
    {
        using var game = CoreGame.Start();
        GameController.instance.ActiveLevel = level;

        // The loss resets the streak, leaving the two wins after it; at level 15 no win is
        // counted.
        Array.ForEach([true, false, true, true], GameEvents.RaiseGumtropLevelWinOrLose);

        Assert.Equal(expected, PlayerPrefsHelper.GetInt(PlayerPrefsIntKey.ConsecutiveWinLevelsCount));
    }

    [Fact]
    public void DuelsCostNoLivesAndEachLeagueKeepsItsOwnProgress()
    {
        using var game = CoreGame.Start();
        GameController.instance.GameMode = GameModeType.ZarvelMode;
        Assert.False(Save.RemoveLifes(1));

        Save.Increment_And_SaveLeagueCurrentPlayableIndex();
        for (var win = 0; win < 5; win++)
        {
            Save.Set_CurrentLeagueToNextLeagueWhenAllPrevWon();
        }

        // The league in play is unchanged until the restart, so its index of 2 is still read here.
        // Platinum then begins at its own index, 1.
        Assert.Equal(2, Save.Get_ZV_LeagueCurrentPlayableIndex());
        game.Restart();
        game.Step();
        Assert.Equal((ZV_LeagueTypes.PlatinumLeague, 1), (GameController.instance.LeagueType, Save.Get_ZV_LeagueCurrentPlayableIndex()));
    }

    [Fact]
    public void TheCoinFileIsReadOnlyWhenItIsTheFixedRecord()
    {
        using var game = CoreGame.Start();
        var coins = Stage.Root.Add(new SaveDataController { CoinsLeft = 42 });
        coins.SaveData();
        // Cleared so that 42 can come from nowhere but the file.
        coins.CoinsLeft = 0;
        coins.LoadSavedData();

        File.WriteAllText(Path.Combine(game.Host.Options.DataDirectory!, "DataFile.dat"), "something else");
        // Contents that are not the expected record leave the field as it was, at 42.
        coins.LoadSavedData();

        Assert.Equal(42, coins.CoinsLeft);
    }

    [Fact]
    public void TheRarelyUsedEntriesKeepTheirSavedNames()
    {
        using var game = CoreGame.Start();
        var player = UserSettings.instance;
        player.SetAbilityWatchedRVCount(1);
        player.SetChestx2WatchedRVCount(2);
        player.SetCurrentChestRewardAmount(3);
        player.IncreaseStartBoosterCount(1);
        player.RemoveFromNumberOfCarnavalStars(5);
        player.SetFacebookInfo("Ada", "17");
        player.SetFacebookFriendData("[]");

        game.Restart();

        // These names are a contract with existing saves: under a changed key, a stored value
        // would no longer be found.
        string[] numbers =
        [
            "ability_watched_rv_count", "chestx2_watched_rv_count", "current_chest_reward_amount",
            "start_booster_1", "carnaval_star_count",
        ];
        string[] texts = ["facebook_name", "facebook_id", "facebook_friend_data"];
        // The booster starts from 3, so one increase gives 4, and the carnaval stars may fall
        // below zero.
        Assert.Equal([1, 2, 3, 4, -5], numbers.Select(key => Prefs.GetInt(key)));
        Assert.Equal(["Ada", "17", "[]"], texts.Select(key => Prefs.GetString(key)));
    }
}
