/*
 * Moves the game's clock to check the shared beat, saved countdowns, cooldown reports and time
 * arithmetic. A countdown's SetTime saves its start in Prefs under Key, and StartTimer follows
 * that start to its end, where the callback raises ended. Restarting with time away plays the part
 * of a closed game, after which a new controller with the same key picks up the saved start.
 */
using _Gumtrop.Scripts.Utils.Timer;

namespace Gumtrop.Game.Tests.Core;

public sealed class TimerTests : IDisposable
{
    private const string Key = "WheelTimer";

    private readonly Driver game = CoreGame.Start();
    private int ended;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThereIsOneBeatAndAFailingListenerDoesNotEndIt()
    {
        var beats = 0;
        GenericTimer.StartTimer();
        // Throws while beats is 0. If this kept the next listener from the first beat, beats would
        // still be 0 at the second one and the unguarded Run below would throw too.
        GenericTimer.OnTimerUpdated += () => _ = beats == 0 ? throw new InvalidOperationException() : 0;
        GenericTimer.OnTimerUpdated += () => beats++;

        Assert.Throws<InvalidOperationException>(() => game.Run(1.5f));
        game.Run(2.5f);

        Assert.Equal(3, beats);
    }

    /// <summary>
    /// The text is already below the full length when read: 75 minutes gives "1h 14m". Smaller
    /// units are cut off, not rounded, and under a minute seconds stand alone.
    /// </summary>
    [Theory]
    [InlineData(26 * 60 + 30, "1d 2h")]
    [InlineData(75, "1h 14m")]
    [InlineData(2, "1m 59s")]
    [InlineData(1, "59s")]
    public void ACountdownShowsItsTwoLargestUnits(int minutes, string expected)
    {
        var countdown = Countdown(minutes);
        countdown.SetTime();

        Assert.Equal(expected, countdown.GetRemainingTimeAsText());
    }

    [Fact]
    public void ACountdownThatRanOutWhileTheGameWasClosedEndsOnce()
    {
        Countdown(15).SetTime();
        game.Restart(away: TimeSpan.FromSeconds(15 * 60 + 20));

        var countdown = Countdown(15);
        countdown.StartTimer();
        // Starting twice must not end twice; ended is 1 below, and the end also removes the saved
        // start.
        countdown.StartTimer();
        Assert.Equal("0s", countdown.GetRemainingTimeAsText());
        game.Run(3);

        Assert.Equal((1, false), (ended, Prefs.Has(Key)));
    }

    [Fact]
    public void ACountdownLetsGoOfADestroyedOwnerAndKeepsItsStart()
    {
        var countdown = Countdown(1, Stage.Root.Add(new TimeScaleController()));
        countdown.SetTime();
        countdown.StartTimer();

        // The owner belongs to the scene and goes with it, so the minute runs out without a
        // callback, while the saved start remains.
        game.SwitchTo(SceneName.SCENE_MAIN);
        game.Skip(TimeSpan.FromMinutes(2));

        Assert.Equal((0, true), (ended, Prefs.Has(Key)));
    }

    [Fact]
    public void AMalformedStartCountsAsNone()
    {
        Prefs.SetString(Key, "soon");
        Countdown(15).StartTimer();
        // With no readable start the countdown ends at the first beat, not after 15 minutes.
        game.Run(1.1f);

        Assert.Equal(1, ended);
    }

    [Fact]
    public void ACooldownTicksFinerAsItRunsOut()
    {
        var reports = new List<long>();
        new AutoCooldownTimer(minMinutes: 1, minHours: 24, minDays: 30).CountDown(180, reports.Add);

        game.Run(190);

        Assert.Equal([180, 120, 60, 60, 59, 58], reports.Take(6));
        // Reports go by minutes down to 60, then by seconds: 180, 120, 60, and 60 to 0 make 3 + 61
        // = 64.
        Assert.Equal((0, 64), (reports[^1], reports.Count));
    }

    [Fact]
    public void TheStampClockCountsRealSeconds()
    {
        using var clock = new TimerManager();
        TimerManager.CurrentStamp = 58;
        // A stopped time scale must not hold the clock: 58 plus two real seconds is one minute.
        Clock.TimeScale = 0;

        game.Run(2.1f);

        Assert.Equal(DateTime.UnixEpoch.AddMinutes(1), TimerManager.CurrentTime);
    }

    [Theory]
    [InlineData(0, "1d 0h")]
    [InlineData(31, "23h 59m")]
    [InlineData(86_369, "1m 1s")]
    [InlineData(86_430, "0s")]
    public void ADurationIsCountedDownByHand(int seconds, string expected)
    {
        // One day and 30 seconds is 86,430 seconds, so taking 86,369 leaves 61, shown as "1m 1s".
        var left = new CustomTimeSpan(1, 0, 0, 30);
        left.SubtractSeconds(seconds);

        Assert.Equal((expected, expected == "0s"), (left.GetRemainingTime(), left.IsZero));
    }

    private GenericTimerController Countdown(int minutes, Component? owner = null)
    {
        DeviceInfo.Current.IsNetworkReachable = false;
        return new GenericTimerController(Key, "wheelMinutes", minutes, TimerType.Minutes, () => ended++, owner);
    }
}
