/*
 * Plays whole levels to check the banner, the interstitial after a win and the reported events,
 * and that a level also starts offline. The level is set in the player's settings before it is
 * entered, and the board must be ready before the win.
 */
using Gumtrop.Engine;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Services.ServicesGame;

namespace Gumtrop.Game.Tests.Services;

public sealed class AdsInALevelTests
{
    /// <summary>
    /// Winning level 3 is too early for an interstitial; winning level 4 brings the first.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ALevelHasABannerThatCoversNoButtonAndItsWinIsReported(int level, bool endsInAnAd)
    {
        using var game = InMenu(seconds: 6);
        UserSettings.instance.SetActiveLevel(level);
        game.EnterLevel(level, LevelMoves.SampleLevel((0, 18)));
        game.WaitForBoard();

        var banner = Stage.Find("Banner")!.ScreenRect;
        var buttons = Stage.Root.GetAllInChildren<Button>().Where(button => button.Squashes && Driver.IsShown(button)).ToList();
        // Without a visible button the overlap check below would pass without testing anything.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(buttons, button => button.Node.ScreenRect.Overlaps(banner));

        game.Win();
        game.Run(8);

        Assert.Equal(endsInAnAd, Ads.IsShowingFullScreen);
        var journal = File.ReadLines(DataDirectory.PathOf(SandboxAnalytics.FileName)).Select(line => Json.Read<LoggedEvent>(line).Name);
        // Other events may be in the journal too. The fixed "000" suits one-digit levels: winning
        // level 3 gives reach_level_0004.
        Assert.Superset(new HashSet<string> { "c_finish_level", $"reach_level_000{level + 1}" }, journal.ToHashSet());

        game.EnterMenu(seconds: 0.1f);
        Assert.False(game.Sees("Banner"));
    }

    [Fact]
    public void OfflineALevelStillStarts()
    {
        using var game = InMenu(options: new HostOptions { IsOffline = true }, seconds: 6);

        game.EnterLevel(1);
        game.WaitForBoard();

        Assert.True(GameManagerAsync.instance.HasLevelStarted);
        Assert.False(game.Sees("Banner"));
    }
}
