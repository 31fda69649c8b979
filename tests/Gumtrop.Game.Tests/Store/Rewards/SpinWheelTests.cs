/*
 * Plays the reward wheel through a booted test game: opened from the menu, spun, and its gift
 * collected. The tests act through named buttons or call the wheel's script directly, then read
 * its state, the saved preferences and the player's belongings. Between them they cover the free
 * first spin, the cool-down, the ad that pays for a later spin, a spin given by an offer, and the
 * doubled gift.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class SpinWheelTests
{
    /// <summary>
    /// Looked up on every use, so after game.Restart it gives the wheel of the new run and not one
    /// kept from before.
    /// </summary>
    private static CandyWheelScript Wheel => Playtest.The<CandyWheelScript>();

    [Fact]
    public void TheFirstSpinIsFreeAndTheNextNeedsTheCoolDownAndAnAd()
    {
        using var game = Playtest.Boot(() =>
        {
            MenuMoves.SaveAtLevel(8);
            Prefs.Delete("tutorial_seen_wheel");
        }).ReachMenu();
        var before = Belongings.Count();
        game.Click("SpinWheel");
        game.Click("spin");
        // Escape comes while the wheel turns; the spin must still reach Collect.
        game.Press(Key.Escape);
        game.RunUntil(() => game.CanClick("Collect"));
        Assert.Equal(Wheel.EarnedReward, Playtest.The<WheelPointer>().Segment);
        var gift = CandyWheelScript.Segments[Wheel.EarnedReward];
        // The second click must not grant the gift again: the next check allows exactly one.
        game.DoubleClick("Collect");
        game.Run(2);
        Assert.Equal(before.Plus(gift), Belongings.Count());

        game.Restart(TimeSpan.FromMinutes(5));
        game.ReachMenu().Click("SpinWheel");
        game.Run(1.5f);
        Assert.False(game.Sees("spin"));
        // Five minutes have passed and fourteen and some are left, so the wait is just under
        // twenty minutes at this point; the later skip of 15 goes past its end.
        Assert.StartsWith("14m", CandyWheelTimerScript.instance.AvailableInTimerText.Text);

        game.Skip(TimeSpan.FromMinutes(15));
        game.WatchAdFor("spin");
        game.ClickWhenOffered("Collect");
        game.Run(2);
        Assert.Equal(before.Plus(gift, CandyWheelScript.Segments[Wheel.EarnedReward]), Belongings.Count());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAdWatchedToItsEndTheWheelStandsStill(bool isOffline)
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(9), new HostOptions { IsOffline = isOffline }).ReachMenu();
        game.Run(7);
        game.Click("SpinWheel");

        game.Click("spin");
        // Offline there is no ad to close, just a message with "ok". Online the ad is closed
        // before its end. Neither may turn the wheel or use up the spin.
        game.Click(isOffline ? "ok" : "CloseAd");
        game.Run(2);

        Assert.Equal((0, true), (Wheel.Wheel.Rotation, game.CanClick("spin")));
    }

    [Fact]
    public void AnOffersSpinNeedsNoAdAndLeavesTheCoolDownAlone()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(9)).ReachMenu();
        var claims = 0;
        ServiceLocatorLazy.Instance.Resolve<ClaimedCandyWheelSignal>().AddListener(() => claims++);

        UIMainMenu.instance.ButtonCandyWheel(isOpenByLTO: true);
        game.Click("spin");
        game.ClickWhenOffered("Collect");
        game.Run(2);

        Assert.Equal(1, claims);
        Assert.False(Prefs.Has("SpinWheelTimer"));
    }

    [Fact]
    public void ADoubledGiftIsGrantedInPlaceOfThePlainOne()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(9)).ReachMenu();
        game.Click("SpinWheel");
        // Naming the segment takes chance out of the test, so the rotation and the gift can be
        // checked as exact numbers.
        Wheel.Spin(3);
        game.RunUntil(() => game.Sees("Collect"));
        Assert.Equal(-1935, Wheel.Wheel.Rotation);

        Wheel.Spin2xRVWatched();
        Wheel.ButtonCollect();
        game.Run(2);

        // The player starts with 100 tickets, and 100 + 100 = 200; granting the plain gift as well
        // would end above 200.
        Assert.Equal(("100", 200), (Wheel.TicketGiftText.Text, UserSettings.instance.GetTicketCount()));
        Assert.False(Wheel.IsActive);
        Assert.False(CandyWheelTimerScript.instance.IsWheelReady);
    }

    [Fact]
    public void BeforeTheirLevelsTheWheelAndTheToyBoxHaveNoButtons()
    {
        using var game = Playtest.Boot(() => MenuMoves.SaveAtLevel(7)).ReachMenu();

        // The third text must be visible, which shows that the menu is drawn and the two buttons
        // are not missing for lack of a screen.
        Assert.Equal((false, false, true), (game.Sees("SpinWheel"), game.Sees("ToyBox"), game.Sees("0/40")));
    }
}
