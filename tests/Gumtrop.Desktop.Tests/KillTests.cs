/*
 * Starts a process that keeps saving to one profile, kills it after a random 1 to 39 lines of its
 * output, and then opens the profile here to check what was left, fifteen times over.
 */
using System.Diagnostics;
using Gumtrop.Workbench;

namespace Gumtrop.Desktop.Tests;

public sealed class KillTests
{
    private const int Kills = 15;

    [Fact]
    public void AGameKilledAgainAndAgainWhileItSavesAlwaysLeavesAReadableSaveOldOrNew()
    {
        using var profile = new Profile();
        var chance = new Random(7);
        var saved = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var saver = Process.Start(GameProcess.StartInfo(typeof(KeepSaving), KeepSaving.Name, profile.Path))!)
            {
                for (var lines = chance.Next(1, 40); lines > 0; lines--)
                {
                    saved = int.Parse(saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException(saver.StandardError.ReadToEnd()));
                }

                saver.Kill();
                saver.WaitForExit();
            }

            using var driver = new Driver(options: new HostOptions { DataDirectory = profile.Path });
            var count = Prefs.GetInt("count");
            // The saver may go on saving between the line last read here and its death: after
            // reading 40, a count from 40 to 140 passes, but 39 would be a lost save.
            Assert.InRange(count, saved, saved + 100);
            Assert.Equal(KeepSaving.Proof(count), Prefs.GetString("proof"));
            Assert.Empty(driver.Errors);
            saved = count;
        }

        Assert.Empty(Directory.GetFiles(profile.Path, "prefs.unreadable-*"));
    }
}
