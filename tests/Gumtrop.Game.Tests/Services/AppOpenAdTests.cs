/*
 * Checks when an app-open ad appears on starting the game or on coming back to it. Starts are
 * simulated with Restart and EnterMenu, returns with Minimise, which takes the time away and
 * optionally a change of the clock. Play time has to pass first, because a return too early in a
 * session shows nothing.
 */
using Gumtrop.Sandbox;
using Gumtrop.Services;
using Gumtrop.Workbench;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

public sealed class AppOpenAdTests
{
    [Fact]
    public void AStartShowsOneAdADayFromTheSecondLevelOn()
    {
        using var game = InMenu(seconds: 2);
        Assert.Empty(Ads.Shown);
        UserSettings.instance.SetActiveLevel(2);

        // Hours since the previous start: 23 are too few after the first ad, and one more
        // completes the day. The expected count drops back to 0 because a restart begins new
        // records.
        foreach (var (hoursAway, expected) in new[] { (0, 1), (23, 0), (1, 1) })
        {
            game.Restart(TimeSpan.FromHours(hoursAway));
            game.EnterMenu(seconds: 2);
            if (Ads.IsShowingFullScreen)
            {
                game.CloseAd();
                game.Run(2);
            }

            Assert.Equal(expected, Ads.Shown.Count);
            Assert.Equal(expected, Count("c_ad_openads_onstart_total"));
        }
    }

    /// <summary>
    /// From top to bottom: an ad is due, the absence was too short, too little was played, and the
    /// loaded ad is five hours old.
    /// </summary>
    [Theory]
    [InlineData(70, 2.5, true)]
    [InlineData(70, 1.5, false)]
    [InlineData(30, 10, false)]
    [InlineData(70, 5 * 3600, false)]
    public void AReturnShowsAnAdUnlessItIsQuickOrEarlyOrTheAdIsStale(int secondsPlayed, double secondsAway, bool isShown)
    {
        using var game = InMenu(seconds: 2);
        game.Skip(TimeSpan.FromSeconds(secondsPlayed));

        game.Minimise(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(isShown, Ads.IsShowingFullScreen);
        Assert.Equal(isShown ? 1 : 0, Count("c_ad_openads_onresume_total"));
    }

    /// <summary>
    /// A clock set back must not hide an ad that is due, and one set forward must not make one
    /// second away, or 30 seconds of play, look like enough.
    /// </summary>
    [Theory]
    [InlineData(70, -1, 5, true)]
    [InlineData(70, 1, 1, false)]
    [InlineData(30, 1, 5, false)]
    public void SettingTheClockWhileAwayNeitherHidesNorFreesAReturnAd(int secondsPlayed, int hoursClockSet, int secondsAway, bool isShown)
    {
        using var game = InMenu(seconds: 2);
        game.Skip(TimeSpan.FromSeconds(secondsPlayed));

        game.Minimise(TimeSpan.FromSeconds(secondsAway), clockSetBy: TimeSpan.FromHours(hoursClockSet));

        Assert.Equal(isShown, Ads.IsShowingFullScreen);
    }

    [Fact]
    public void ASafeExitCoversOneReturnAndAFullScreenAdUsesItsOwnUp()
    {
        using var game = InMenu(seconds: 61);
        AppOpenAdManager.SetSafeExit();
        // This return uses up the safe exit and shows nothing, so the rewarded ad is the only
        // entry in the list below.
        game.Minimise(TimeSpan.FromMinutes(1));
        MyAdManager.ShowRewardedAd();
        game.WatchAd();
        Assert.Equal([AdFormat.Rewarded], Ads.Shown.Select(ad => ad.Format));

        // Neither the spent safe exit nor the finished rewarded ad may hold back this second
        // return.
        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Equal([AdFormat.Rewarded, AdFormat.AppOpen], Ads.Shown.Select(ad => ad.Format));
    }

    [Fact]
    public void ATimedSafeExitLapsesAndNoAdComesWhileAnotherIsBeingWatched()
    {
        using var game = InMenu(seconds: 61);
        AppOpenAdManager.SetWatchingAdsStatus(true);
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Empty(Ads.Shown);

        AppOpenAdManager.SetWatchingAdsStatus(false);
        AppOpenAdManager.SetSafeExit(autoResetDelay: 1);
        // Just past the one-second reset, so the exemption is gone although no return has used it.
        game.Run(1.1f);
        game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Single(Ads.Shown);
    }
}
