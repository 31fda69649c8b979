using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Gumtrop.Workbench;

namespace Gumtrop.Desktop.Tests;

/// <summary>The real window, on the display that test.sh provides. These tests share one mouse, so they run one by one.</summary>
public sealed class WindowTests
{
    /// <summary>How long a minimised game is watched at a time for its rest.</summary>
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(3);

    [Fact]
    public void AMouseClickInAResizedWindowStartsALevelAndTerminatingSavesAndExitsCleanly()
    {
        var button = PlaceOfStartButton();
        using var profile = new Profile();
        using var game = new GameProcess(profile.Path);
        game.WaitForScene("MainMenu");
        LaunchTests.AssertRefused(GameProcess.StartInfo("--data-dir", profile.Path), "Another copy");

        // In 1000 x 720 the picture is 405 wide and centred.
        var window = WindowOf(game);
        Run("xdotool", "windowmove", window, "0", "0", "windowsize", "--sync", window, "1000", "720");
        for (var tries = 0; tries < 30 && !game.Log.Contains("Showing GameScene"); tries++)
        {
            Run("xdotool", "mousemove", "--window", window, $"{(int)(297 + (button.X * 405))}", $"{(int)((1 - button.Y) * 720)}", "click", "1");
            Thread.Sleep(1000);
        }

        game.WaitForScene("GameScene");
        Run("bash", "-c", $"kill -TERM {game.Process.Id}");

        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.Process.ExitCode);
        Assert.Empty(game.Process.StandardOutput.ReadToEnd());
        Assert.DoesNotContain(" Error ", game.Log);
        Assert.Contains("\"ints\"", File.ReadAllText(Path.Combine(profile.Path, "prefs.json")));
    }

    [Fact]
    public void WithoutSoundTheWindowDrawsAtMostSixtyFramesASecondRestsWhileMinimisedAndClosesCleanly()
    {
        using var profile = new Profile();
        var meter = Directory.CreateDirectory(Path.Combine(profile.Path, "meter")).FullName;

        // The virtual display draws through Mesa, which can write down the frames presented each second without showing its counter.
        using var game = new GameProcess(
            Path.Combine(profile.Path, "game"),
            new Dictionary<string, string>
            {
                ["GALLIUM_HUD"] = "fps",
                ["GALLIUM_HUD_VISIBLE"] = "false",
                ["GALLIUM_HUD_PERIOD"] = "1",
                ["GALLIUM_HUD_DUMP_DIR"] = meter,
                ["ALSOFT_DRIVERS"] = "none",
            });
        game.WaitForScene("MainMenu");
        Assert.Contains("no sound device", game.Log);
        var window = ulong.Parse(WindowOf(game), CultureInfo.InvariantCulture);
        using var display = new X11();
        WaitUntil(() => FrameRates().Count >= 3);
        var rates = FrameRates();
        Assert.True(rates.Max() < 62, $"Frames a second: {string.Join(", ", rates)}");

        display.SetMinimised(window, true);
        var restingAt = FrameOfLine(game, "Minimised");
        WaitUntil(() => game.Log.Contains("Application Paused"));

        // Pausing saves the game and tells the stand-in services, and the runtime goes on compiling anew the code that ran most, on
        // threads that a busy machine holds back. So the game is given time to come to rest; but it must never go on drawing, nor step.
        var quietest = QuietestStretch(game.Process, () => FrameRates().Count);
        Assert.True(
            IsRest(quietest),
            $"Minimised, the game never rested: in its quietest {Stretch.TotalSeconds} s of a minute it worked "
            + $"{quietest.Worked.TotalSeconds} s and drew in {quietest.Drawn} of those seconds");

        var counted = FrameRates().Count;
        display.SetMinimised(window, false);
        var backAt = FrameOfLine(game, "Restored");
        Assert.True(restingAt == backAt, $"Minimised at frame {restingAt}, the game came back at frame {backAt}");
        WaitUntil(() => FrameRates().Count > counted + 1);

        display.Close(window);
        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.Process.ExitCode);
        Assert.DoesNotContain(" Error ", game.Log);

        List<double> FrameRates() => [.. File.ReadLines(Path.Combine(meter, "fps")).Skip(1).Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
    }

    [Fact]
    public void KilledAtRandomMomentsOfPlayOrPaymentItStartsAgainWithNothingLostOrGrantedTwice()
    {
        using var killer = new Killer(seed: 5);
        for (var kill = 0; kill < 4; kill++)
        {
            killer.KillOnce();
        }

        killer.StartOnceMore();
    }

    private static string WindowOf(GameProcess game) =>
        Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Process.Id}").Split('\n')[0];

    /// <summary>The frame of the game's clock that the log names in a line such as "Minimised at frame 212".</summary>
    private static long FrameOfLine(GameProcess game, string happening)
    {
        Match? line = null;
        WaitUntil(() => (line = Regex.Match(game.Log, $"{happening} at frame ([0-9]+)")).Success);
        return long.Parse(line!.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Watches a process until it has passed a stretch at rest, or for a minute; returns the quietest stretch that it passed, by the
    /// seconds in which it drew, as the meter counts them, and then by the processor time that it used.
    /// </summary>
    private static (TimeSpan Worked, int Drawn) QuietestStretch(Process process, Func<int> secondsDrawn)
    {
        var samples = new List<(TimeSpan At, TimeSpan Worked, int SecondsDrawn)>();
        var quietest = (Worked: TimeSpan.MaxValue, Drawn: int.MaxValue);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(250))
        {
            var now = (At: watch.Elapsed, Worked: process.TotalProcessorTime, SecondsDrawn: secondsDrawn());
            samples.Add(now);
            var start = samples.FindLastIndex(sample => now.At - sample.At >= Stretch);
            if (start < 0)
            {
                continue;
            }

            var stretch = (Worked: now.Worked - samples[start].Worked, Drawn: now.SecondsDrawn - samples[start].SecondsDrawn);
            if ((stretch.Drawn, stretch.Worked).CompareTo((quietest.Drawn, quietest.Worked)) < 0)
            {
                quietest = stretch;
            }

            if (IsRest(quietest))
            {
                break;
            }
        }

        return quietest;
    }

    /// <summary>At rest, a minimised game draws nothing and wakes only to look at its window.</summary>
    private static bool IsRest((TimeSpan Worked, int Drawn) stretch) => stretch.Drawn == 0 && stretch.Worked < TimeSpan.FromSeconds(0.5);

    private static void WaitUntil(Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "Waited 30 s in vain.");
        }
    }

    /// <summary>As a fraction of the screen, from its bottom left.</summary>
    private static Vector2 PlaceOfStartButton()
    {
        using var headless = Playtest.Boot().ReachMenu();
        return Stage.Find("StartButton")!.ScreenRect.Center / Canvas.Size;
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
