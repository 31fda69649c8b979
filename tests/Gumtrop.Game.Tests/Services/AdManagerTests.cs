/*
 * Checks the managers beneath the facade: which ad unit serves a request, how results are
 * reported, how failed loads are retried and how interstitials are spaced. Tests of the game's own
 * manager enter the menu and use Manager; the others call Start, load a scene and set up a manager
 * themselves. Ads.NoFill and Ads.FailsToOpen decide what each unit can deliver, and must be set
 * before the load they should affect. Ads.Shown, Ads.Requests and Pauses then tell which units
 * were used and when.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.Core;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.Services.ServicesGame;
using static RodurOroviv.KelvoLibs.AdsManager.Core.AbstractAdManager;

namespace Gumtrop.Game.Tests.Services;

public sealed class AdManagerTests
{
    /// <summary>
    /// Usable only once the menu has brought the manager into being; before that the value behind
    /// it is null.
    /// </summary>
    private static AbstractAdManager Manager => MyAdManager.AdManager!;

    [Fact]
    public void TheBackfillServesWhatThePreloaderCannotFromItsFirstUnitWithAnAd()
    {
        // Runs as setup, ahead of the first loads. Both preload units and the first rewarded
        // backfill unit stay empty, which leaves the second rewarded unit and the only
        // interstitial one.
        using var game = InMenu(() => Ads.NoFill.UnionWith(
            [Units.AdMobPreloadRewardedAdUnitId, Units.AdMobPreloadInterstitialAdUnitId, Units.AdMobBackfillRewardedAdUnitIds[0]]));

        // The second round shows that the backfill loads again after its ads were used; the slice
        // below looks at just the two ads of the current round.
        for (var round = 0; round < 2; round++)
        {
            var rewarded = Manager.ShowRewardedAdAsync();
            game.WatchAd();
            var interstitial = Manager.ShowInterstitialAsync();
            game.CloseAd();
            game.Run(2);

            Assert.Equal(RewardedAdResult.Rewarded, game.Await(rewarded));
            Assert.True(game.Await(interstitial));
            Assert.Equal(
                [Units.AdMobBackfillRewardedAdUnitIds[1], Units.AdMobBackfillInterstitialAdUnitId],
                Ads.Shown[^2..].Select(ad => ad.AdUnitId));
        }
    }

    [Theory]
    [InlineData(0.5f, RewardedAdResult.Rewarded)]
    [InlineData(1.5f, RewardedAdResult.Cancelled)]
    public void ARewardCountsUntilASecondAfterTheClose(float lateness, RewardedAdResult expected)
    {
        using var game = InMenu(() => Ads.LateRewardSeconds = lateness);
        var results = new List<RewardedAdResult>();

        Manager.ShowRewardedAd(results.Add);
        game.WatchAd();
        // Three seconds outlast both cases. A reward 0.5 seconds late still counts, one 1.5
        // seconds late finds the ad already answered as cancelled, and the single entry shows that
        // it brings no second answer.
        game.Run(3);

        Assert.Equal([expected], results);
    }

    [Fact]
    public void ABrokenAdOrNoAdAtAllIsAnsweredWithAFailure()
    {
        using var game = InMenu(
            () => Ads.FailsToOpen.UnionWith([Units.AdMobPreloadInterstitialAdUnitId, Units.AdMobPreloadRewardedAdUnitId]),
            seconds: 1);
        // An ad that fails to open must not be announced as closed.
        Manager.InterstitialAdClosed += () => Assert.Fail("Nothing was shown.");
        Assert.Equal(RewardedAdResult.FailedToDisplay, game.Await(Manager.ShowRewardedAdAsync()));

        game.Run(6);
        // Being ready means only that an ad is loaded: this one still fails to open, so the call
        // below answers false.
        Assert.True(Manager.IsInterstitialAdReady);
        Assert.False(game.Await(Manager.ShowInterstitialAsync()));
        Assert.Equal(RewardedAdResult.FailedToDisplay, game.Await(Manager.ShowRewardedAdAsync()));
    }

    [Fact]
    public void ThePreloadedBannerReplacesTheBackfillsWhenItArrives()
    {
        using var game = InMenu(() => Ads.NoFill.Add(Units.AdMobPreloadBannerAdUnitId), seconds: 1);
        MyAdManager.ShowBanner();
        Assert.True(Playtest.The<AdMobBackfillManager>().IsBannerViewVisible);

        Ads.NoFill.Clear();
        // The first retry comes two seconds after a failed load, so three seconds are enough for
        // the preloaded banner to arrive.
        game.Run(3);

        Assert.True(Playtest.The<AdMobMediationManager>().IsBannerViewVisible);
        // One banner in total: the backfill's has to go when the other takes its place.
        Assert.Single(Stage.FindAll("Banner"));
    }

    [Fact]
    public void FailedLoadsBackOffUpToTheirCeiling()
    {
        // The seven longer pauses add up to 2+4+8+16+32+64+64 = 190 seconds, and an eighth would
        // end at 254, so 215 catches exactly seven.
        using var game = InMenu(options: new HostOptions { IsOffline = true }, seconds: 215);

        // This unit stops at 32 seconds and so fits in more retries than the others; only its
        // first six pauses are compared.
        Assert.Equal([2, 4, 8, 16, 32, 32], Pauses(Units.AdMobBackfillInterstitialAdUnitId)[..6]);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses(Units.AdMobBackfillRewardedAdUnitIds[0]));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses(Units.AdMobPreloadBannerAdUnitId));
    }

    [Fact]
    public void EmptyAndRepeatedUnitsAreNeverRequested()
    {
        const string List = "Ads:AdMob:BackfillRewarded:";
        using var game = InMenu(
            options: With((List + 0, "A"), (List + 1, ""), (List + 2, "A"), (List + 3, "B"), ("Ads:AdMob:PreloadBanner", "")));

        // The length filter drops the ordinary unit ids but would let an empty one through, so a
        // request without an id would show up here.
        Assert.Equal(["A", "B"], Ads.Requests.Select(request => request.AdUnitId).Where(id => id.Length <= 1));
        Assert.Equal(2, game.Errors.Count(error => error.Contains("Element is")));
    }

    [Fact]
    public void TheMediatorGoesFirstAndOnlyItsFailuresFallToTheBackfill()
    {
        using var game = Start();
        var manager = AdManagerMaxAdmob.Instance;
        var muted = new List<bool>();
        manager.Init(
            Units,
            BannerPosition.BottomCenter,
            interstitialShowIntervalGetter: () => 30,
            audioMuteStateSetter: muted.Add,
            cmpDoNotSell: true);
        game.Await(Stage.Load("KelvoMainScene"));
        game.Run(SecondsToFill);
        Assert.True(manager.HasInit);
        Assert.Equal(true, Vendors.Mediation.Parameters["doNotSell"]);

        // The mediator already holds one rewarded ad, which the first call still shows. Only the
        // load after it comes back empty, which sends the second call to the backfill.
        Ads.NoFill.Add(Units.MaxRewardedAdUnitId);
        var cancelled = manager.ShowRewardedAdAsync();
        game.CloseAd();
        var backfilled = manager.ShowRewardedAdAsync();
        game.WatchAd();
        var interstitial = manager.ShowInterstitialAsync();
        game.CloseAd();

        // Closing the ad early is the player's choice and not a failure, so no backfill ad follows
        // it; the list of shown ads below has just three entries.
        Assert.Equal(RewardedAdResult.Cancelled, game.Await(cancelled));
        Assert.Equal(RewardedAdResult.Rewarded, game.Await(backfilled));
        Assert.True(game.Await(interstitial));
        // Refused because the 30 seconds given to Init have not passed since the interstitial just
        // closed.
        Assert.False(game.Await(manager.ShowInterstitialAsync()));
        Assert.Equal(
            [Units.MaxRewardedAdUnitId, Units.AdMobBackfillRewardedAdUnitIds[0], Units.MaxInterstitialAdUnitId],
            Ads.Shown.Select(ad => ad.AdUnitId));
        // Two mute and unmute pairs and two impressions for three ads, the same number as were
        // shown from Max units.
        Assert.Equal([true, false, true, false], muted);
        Assert.Equal(2, Count("ad_impression"));

        manager.ShowBanner();
        Assert.True(Playtest.The<MaxAdManager>().IsBannerAdVisible);
        manager.DestroyBanner();
        Assert.False(game.Sees("Banner"));
    }

    /// <summary>
    /// The last two cases set the clock against the real time: an hour back must not block an ad
    /// after 60 seconds, and an hour forward must not free one after 10.
    /// </summary>
    [Theory]
    [InlineData(60, 0, true)]
    [InlineData(10, 0, false)]
    [InlineData(60, -1, true)]
    [InlineData(10, 1, false)]
    public void TheGapBetweenInterstitialsIsRealTimeWhateverTheClockSays(int secondsAway, int hoursClockSet, bool isAllowed)
    {
        using var game = Start();
        var manager = AdManagerAdmobOnly.Instance;
        manager.Init(Units, BannerPosition.BottomCenter, interstitialShowIntervalGetter: () => 30);
        game.Await(Stage.Load("KelvoMainScene"));
        game.Run(SecondsToFill);
        var shown = manager.ShowInterstitialAsync();
        game.CloseAd();
        Assert.True(game.Await(shown));

        game.Minimise(TimeSpan.FromSeconds(secondsAway), clockSetBy: TimeSpan.FromHours(hoursClockSet));
        // Even with these two seconds the short absence comes to 12, well below the gap of 30.
        game.Run(2);

        Assert.Equal(isAllowed, manager.IsInterstitialAdReady);
        var again = manager.ShowInterstitialAsync();
        if (isAllowed)
        {
            // A refused call opens nothing, so there is an ad to close only in the allowed case.
            game.CloseAd();
        }

        Assert.Equal(isAllowed, game.Await(again));
    }

    [Fact]
    public void TheWaterfallFallsThroughAtOnceAndBacksOffOnlyAtTheBottom()
    {
        using var game = Start();
        game.Await(Stage.Load("KelvoMainScene"));
        // This manager's Init takes no unit ids, so the shared settings have to be in place first.
        ADManagerSettings = Units;
        Ads.NoFill.UnionWith(
            [Units.MaxInterstitialAdHighUnitId, Units.MaxInterstitialAdMediumUnitId, Units.MaxInterstitialAdMainUnitId]);
        var manager = Stage.Persistent.Add(new MaxAdManagerW3());
        manager.Init(MediationBannerPosition.BottomCenter, false, true, null, null, false);
        game.Run(5);
        Ads.NoFill.Remove(Units.MaxInterstitialAdMainUnitId);
        game.Run(30);
        // Rounds start at 0, 2 and 6 seconds. The first two find all three units empty, and the
        // third succeeds at the main unit, refilled after 5 seconds, so no further pause follows.
        Assert.Equal([2, 4], Pauses(Units.MaxInterstitialAdHighUnitId));

        Ads.NoFill.Clear();
        for (var round = 0; round < 2; round++)
        {
            // The main unit's ad is already loaded and is shown first; the next load starts again
            // from the high unit, which can now fill.
            manager.ShowInterstitial(Assert.True);
            game.CloseAd();
            game.Run(1);
        }

        Assert.Equal([Units.MaxInterstitialAdMainUnitId, Units.MaxInterstitialAdHighUnitId], Ads.Shown.Select(ad => ad.AdUnitId));
    }

    [Fact]
    public void HeaderBiddingIsOffWithoutAnAppIdAndFailsWithOne()
    {
        using var game = Start(options: With(("Ads:Amazon:AppId", "app")));
        var bidding = Stage.Persistent.Add(new AmazonAdManager());
        // The shared settings are not assigned yet, so Init answers false; after the assignment
        // below the same call throws.
        Assert.False(game.Await(bidding.Init(true, true)));

        ADManagerSettings = Units;
        Assert.Throws<NotImplementedException>(() => game.Await(bidding.Init(true, true)));
        bidding.RequestRewardedVideo();
        bidding.RequestRewardedVideo();
        // Two requests, but the error is logged once.
        Assert.Single(game.Errors, error => error.StartsWith("RequestRewardedVideo"));
    }

    [Fact]
    public void TheDemosPlainButtonStaysOffAfterACancelledAdAndTheAwaitingOneComesBack()
    {
        using var game = Start();
        game.Await(Stage.Load("DemoSplash"));
        game.RunUntil(MyAdManager.IsRewardedAdReady);

        game.Click("Rewarded");
        game.CloseAd();
        game.Click("Await rewarded");
        game.CloseAd();
        game.RunUntil(() => game.Sees("Cancelled"));
        // The result dialog is dismissed first, so that it can't be what makes a button
        // unclickable below.
        game.Click("Ok");

        Assert.False(game.CanClick("Rewarded"));
        Assert.True(game.CanClick("Await rewarded"));
    }
}
