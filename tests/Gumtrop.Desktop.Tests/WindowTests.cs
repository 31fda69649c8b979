using System.Diagnostics;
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
        var window = Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Process.Id}").Split('\n')[0];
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
    public void KilledAtRandomMomentsOfPlayOrPaymentItStartsAgainWithNothingLostOrGrantedTwice()
    {
        using var killer = new Killer(seed: 5);
        for (var kill = 0; kill < 4; kill++)
        {
            killer.KillOnce();
        }

        killer.StartOnceMore();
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
