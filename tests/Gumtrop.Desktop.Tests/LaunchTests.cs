/*
 * Starts the game with options or surroundings that it must refuse, and checks that it exits with
 * a failure and a single line on standard error that names the trouble.
 */
using System.Diagnostics;
using Gumtrop.Workbench;

namespace Gumtrop.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 5x5", "--size")]
    [InlineData("--level 3", "--dev")]
    [InlineData("--dev --level 3 --scene LevelEditor", "together")]
    [InlineData("--dev --level 2001", "--level")]
    [InlineData("--dev --seed many", "many")]
    public void ABadOptionIsRefusedInOneLine(string options, string mentioned) =>
        AssertRefused(GameProcess.StartInfo(options.Split(' ')), mentioned);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var profile = new Profile();
        var start = GameProcess.StartInfo("--data-dir", profile.Path);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        AssertRefused(start, "window");
    }

    /// <summary>
    /// WindowTests uses this too, for a second copy on a profile in use. The complaint is read to
    /// its end before the wait, so that a long one cannot fill the pipe and stall the game.
    /// </summary>
    internal static void AssertRefused(ProcessStartInfo start, string mentioned)
    {
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(mentioned, Assert.Single(complaint.TrimEnd().Split('\n')));
    }
}
