/*
 * Adds up unscaled frame time and turns full seconds into steps of SecondsPast. StartTimer loads
 * the saved total and must come before any counting; OnFrame then gathers fractions, and
 * CountSecond raises the total, writes it every 5 seconds and flushes every 60. Pausing through
 * IsPaused and stopping also write the total, by way of WriteIfStarted, which does nothing while
 * the timer is not started.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>Counts the seconds played, over all runs of the game, in real time.</summary>
public sealed class KelvoTimer : SingletonBehaviour<KelvoTimer>
{
    public const string TIMER_SAVE_KEY = "KelvoTimer.SecondsPast";

    private const int SecondsBetweenWrites = 5;
    private const int SecondsBetweenFlushes = 60;

    private float fraction;
    private bool isStarted;
    private bool isPaused;
    private bool justUnpaused;

    public static KelvoTimer Instance => instance ?? Stage.Persistent.Add(new KelvoTimer());

    public TimerSafeInt SecondsPast { get; private set; } = 0;

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            if (value)
            {
                // Armed while pausing, so that OnFrame drops the first frame after the pause,
                // whose delta may cover the paused time.
                justUnpaused = true;
                WriteIfStarted();
            }
        }
    }

    public void StartTimer()
    {
        // Loads only when not yet started; a repeated call would otherwise replace up to 4
        // unwritten seconds with the older saved total.
        if (!isStarted)
        {
            SecondsPast = PlayerPrefsExtensions.GetFromPlayerPrefs<TimerSafeInt>(TIMER_SAVE_KEY, 0);
        }

        isStarted = true;
        isPaused = false;
    }

    public void StopTimer()
    {
        // Written before the flag falls, since WriteIfStarted does nothing once it is false.
        WriteIfStarted();
        isStarted = false;
    }

    public void ResetTimer()
    {
        isStarted = false;
        isPaused = false;
        fraction = 0;
        SecondsPast = 0;
        SecondsPast.SetToPlayerPrefs(TIMER_SAVE_KEY);
    }

    protected override void OnPause(bool paused) => isPaused = paused;

    protected override void OnFrame()
    {
        if (!isStarted || isPaused)
        {
            return;
        }

        if (justUnpaused)
        {
            justUnpaused = false;
            return;
        }

        fraction += Clock.UnscaledDelta;
        if (fraction >= 1)
        {
            // Takes off one second and keeps the rest: 0.4 plus a frame of 2.5 makes 2.9, counts
            // one second and leaves 1.9, so the next frame counts another.
            fraction--;
            CountSecond();
        }
    }

    private void CountSecond()
    {
        SecondsPast += 1;
        if (SecondsPast % SecondsBetweenWrites == 0)
        {
            WriteIfStarted();
        }

        // 60 is a multiple of 5, so the total has just been written when it is flushed.
        if (SecondsPast % SecondsBetweenFlushes == 0)
        {
            Prefs.Flush();
        }
    }

    // Until it is started the counter has not loaded the saved time, and would write 0 over it.
    private void WriteIfStarted()
    {
        if (isStarted)
        {
            SecondsPast.SetToPlayerPrefs(TIMER_SAVE_KEY);
        }
    }

    /// <summary>A masked number without a check text, cheap enough to change every second.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public readonly struct TimerSafeInt
    {
        [JsonProperty("Offset")]
        private readonly int offset;

        [JsonProperty("Value")]
        private readonly int value;

        /// <summary>
        /// Each change draws a new mask: 42 with offset -300 is kept as -258. The default struct
        /// holds 0 in both fields and reads as 0.
        /// </summary>
        public TimerSafeInt(int number)
        {
            offset = Masking.DrawOffset();
            value = number + offset;
        }

        private int Value => value - offset;

        public static implicit operator TimerSafeInt(int number) => new(number);

        public static implicit operator int(TimerSafeInt safe) => safe.Value;

        public static TimerSafeInt operator +(TimerSafeInt left, TimerSafeInt right) => new(left.Value + right.Value);

        public static TimerSafeInt operator -(TimerSafeInt left, TimerSafeInt right) => new(left.Value - right.Value);

        public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    }
}
