using System.Diagnostics;
using System.Globalization;
using Gumtrop.Workbench;

namespace Gumtrop.Desktop.Tests;

/// <summary>The real window, on the display that test.sh provides. These tests share one mouse, so they run one by one.</summary>
public sealed class WindowTests
{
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
        Thread.Sleep(4000);
        var rates = FrameRates();
        Assert.True(rates is [_, _, ..] && rates.Max() < 62, $"Frames a second: {string.Join(", ", rates)}");

        display.SetMinimised(window, true);
        // Pausing saves the game and tells the stand-in services, which takes a moment; after that, nothing should run.
        WaitUntil(() => game.Log.Contains("Application Paused"));
        Thread.Sleep(2000);
        var (counted, worked) = (FrameRates().Count, game.Process.TotalProcessorTime);
        Thread.Sleep(3000);
        var working = game.Process.TotalProcessorTime - worked;
        Assert.True(working < TimeSpan.FromSeconds(0.5), $"Minimised, the game worked {working.TotalSeconds} s in 3 s");
        Assert.Equal(counted, FrameRates().Count);

        display.SetMinimised(window, false);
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
