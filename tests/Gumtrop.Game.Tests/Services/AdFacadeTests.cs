/*
 * Exercises the static MyAdManager calls against a simulated game and checks the outcome in the
 * ad, vendor and preference records and on screen. A test opens the game with InMenu, or with
 * Start when something must be set before the menu is entered, and the using declaration ends it.
 * Showing an ad only opens it: the test then plays the user through WatchAd, CloseAd or a key
 * press, and moves time on with Run or Skip. Remote values are published before the call that
 * should obey them.
 */
using Gumtrop.Menu;
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.Services.ServicesGame;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace Gumtrop.Game.Tests.Services;

public sealed class AdFacadeTests
{
    /// <summary>
    /// Looked up again at each use, so it follows whichever settings object the current game has.
    /// </summary>
    private static UserSettings Player => UserSettings.instance;

    [Fact]
    public void InterstitialsBeginAfterTheFourthLevelAndHonourTheRemoteCap()
    {
        using var game = InMenu();
        var answers = new List<bool>();
        foreach (var wonLevel in new[] { 1, 2, 3, 4 })
        {
            Player.IncreaseActiveLevel(wonLevel);
            MyAdManager.ShowInterstitial(answers.Add);
            Assert.Equal(wonLevel == 4, Ads.IsShowingFullScreen);
        }

        // Three refused calls and one open ad have given no answer: a refusal leaves the callback
        // uncalled, and a shown ad answers only once it is closed.
        Assert.Empty(answers);
        game.CloseAd();
        Assert.Equal([true], answers);
        Assert.Equal(1, Count("c_add_interstital_total"));
        Assert.Contains(Vendors.Attribution.Sent, item => item is { Detail: "admob_sdk", Revenue: 0.012, Currency: "USD" });

        Vendors.RemoteConfig.Publish("interstitial_cap_android", 120);
        // With a cap of 120 seconds, 118 are still too few; the two seconds run below bring the
        // total to 120 and free the next ad.
        game.Skip(TimeSpan.FromSeconds(118));
        MyAdManager.ShowInterstitial();
        Assert.False(Ads.IsShowingFullScreen);
        game.Run(2);
        MyAdManager.ShowInterstitial();
        Assert.True(Ads.IsShowingFullScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedAdRestartsTheInterstitialPauseOnlyWhenTheSwitchIsOn(bool isOn)
    {
        using var game = InMenu();
        // Level 9 is past the level gate, so only the pause can refuse the interstitial.
        Player.SetActiveLevel(9);
        Vendors.RemoteConfig.Publish("interstitial_cap_android", 10);
        Vendors.RemoteConfig.Publish("c_rewarded_cap_active", isOn);

        MyAdManager.ShowRewardedAd();
        game.WatchAd();
        MyAdManager.ShowInterstitial();

        // With the switch on, the ad just watched restarts the ten-second pause and the
        // interstitial is refused; with it off, the interstitial opens at once.
        Assert.Equal(!isOn, Ads.IsShowingFullScreen);
    }

    [Theory]
    [InlineData("bought off")]
    [InlineData("play pass")]
    [InlineData("test mode")]
    public void APlayerWithoutAdsStillGetsRewardedOnes(string reason)
    {
        // Start stops short of the menu, so that each of the three reasons is in force before
        // EnterMenu runs.
        using var game = Start();
        Player.SetActiveLevel(9);
        Player.SetPlayPassActive(reason == "play pass");
        MyAdManager.OnShowAdsToggledTemporary(reason != "test mode");
        if (reason == "bought off")
        {
            Player.RemoveAds();
        }

        game.EnterMenu();
        MyAdManager.ShowBanner();
        // The callback fails on any answer, true or false, so the refusal has to be silent.
        MyAdManager.ShowInterstitial(_ => Assert.Fail("No interstitial was due."));
        game.Run(1);

        Assert.Empty(Ads.Shown);
        Assert.False(game.Sees("Banner"));
        Assert.True(MyAdManager.IsRewardedAdReady());
    }

    [Theory]
    [InlineData(RewardType.OneLife, "life+1")]
    [InlineData(RewardType.TwentyFiveTickets, "tickets+25")]
    [InlineData(RewardType.TwentyFiveTicketsWithBurstParticle, "tickets+25")]
    [InlineData(RewardType.OneHammer_Ability, "ability0+1")]
    [InlineData(RewardType.OneBumperCar_Ability, "ability1+1")]
    [InlineData(RewardType.OneMagicHat_Ability, "ability2+1")]
    [InlineData(RewardType.OneTimer_Ability, "ability3+1")]
    [InlineData(RewardType.OneShuffle_Ability, "ability4+1")]
    [InlineData(RewardType.DoubleReward, "")]
    public void AWatchedAdGrantsItsKindOnce(RewardType kind, string gain)
    {
        using var game = InMenu(seconds: 6);
        // Stocks are compared with this snapshot, so the test doesn't depend on what a new player
        // starts with.
        var before = Holdings();
        var heard = new List<string>();
        MyAdManager.OnRewardedAdWatched += watched => heard.Add(watched.ToString());

        MyAdManager.ShowRewardBasedVideo(kind, () => heard.Add("follow-up"));
        // The second click of the pair must not grant again; a double grant would read
        // "tickets+50" instead of "tickets+25".
        game.DoubleClick("sample_ad_collect");
        game.Run(3);

        // Only changed stocks are listed, as key and difference. A second stock changing by
        // mistake would lengthen the text and fail the comparison, and DoubleReward must leave it
        // empty.
        var gains = Holdings().Where(now => now.Value != before[now.Key]).Select(now => $"{now.Key}+{now.Value - before[now.Key]}");
        Assert.Equal(gain, string.Concat(gains));
        // The order counts: listeners of the event hear the kind before the caller's own follow-up
        // runs.
        Assert.Equal([kind.ToString(), "follow-up"], heard);
        Assert.Equal(1, Prefs.GetInt("RewardedAdsCountKey"));

        static Dictionary<string, int> Holdings() => Enumerable.Range(0, 5)
            .Select(ability => ($"ability{ability}", Player.GetAbilityCount(ability)))
            .Concat([("life", Player.GetLifeCount()), ("tickets", Player.GetTicketCount())])
            .ToDictionary();
    }

    [Fact]
    public void AnAdClosedEarlyGivesNothingAndDoesNotSpoilTheNext()
    {
        using var game = InMenu();
        var tickets = Player.GetTicketCount();
        var first = MyAdManager.ShowRewardedAdAsync();
        game.Run(2);
        game.CloseAd();

        // Within the second for which the first ad still waits for a late reward.
        MyAdManager.ShowRewardBasedVideo(RewardType.TwentyFiveTickets);
        // Awaiting the first result lets its waiting time run out while the second ad is open;
        // neither may touch the tickets yet.
        Assert.Equal(RewardedAdResult.Cancelled, game.Await(first));
        Assert.Equal(tickets, Player.GetTicketCount());

        game.WatchAd();
        Assert.Equal(tickets + 25, Player.GetTicketCount());
    }

    [Fact]
    public void TheBackButtonClosesTheAdAndNothingBehindIt()
    {
        using var game = InMenu();
        // Gives Escape a second thing it could close, lying behind the ad.
        KelvoGdprManager.OpenCustomGdpr();
        MyAdManager.ShowRewardedAd();

        game.Press(Key.Escape);

        Assert.False(Ads.IsShowingFullScreen);
        Assert.True(KelvoGdprManager.Instance.customGdpr!.Popup.IsOpen);
    }

    [Fact]
    public void OfflineAWatchAdButtonOpensTheNoConnectionPanel()
    {
        using var game = InMenu(options: new HostOptions { IsOffline = true });

        MyAdManager.ShowRewardBasedVideo(RewardType.OneLife);
        game.Run(1);

        Assert.True(Driver.IsShown(LoadingScreen.instance.ErrorPanel));
        Assert.False(MyAdManager.IsRewardedAdReady());
        Assert.False(GameController.instance.IsInternetMandatory);
    }

    [Fact]
    public void BeforeThereIsAManagerCallsAreHarmlessAndListenersAreKept()
    {
        // No menu has been entered, so the calls below meet no manager, while the two listeners
        // must carry over to the one created later.
        using var game = Start();
        var heard = new List<string>();
        MyAdManager.BannerAdShown += () => heard.Add("shown");
        MyAdManager.BannerAdHidden += () => heard.Add("hidden");
        MyAdManager.ShowBanner();
        MyAdManager.ShowRewardedAd(_ => heard.Add("rewarded"));
        // Without a manager the awaitable call returns a faulted task instead of throwing, and the
        // callback version above stays silent, as "rewarded" is missing from the final list.
        Assert.True(MyAdManager.ShowRewardedAdAsync().IsFaulted);

        game.EnterMenu(seconds: 1);
        MyAdManager.ShowBanner();
        // A repeated call must not raise BannerAdShown again; the list holds "shown" once.
        MyAdManager.ShowBanner();
        // Measured before HideBanner, while the banner is still on the stage.
        var banner = Stage.Find("Banner")!.ScreenRect;
        MyAdManager.HideBanner();

        Assert.Equal(["shown", "hidden"], heard);
        Assert.Equal(0, banner.Min.Y, 0.5);
        Assert.InRange(banner.Max.Y, 100, 150);
        Assert.False(game.Sees("Banner"));
    }
}
