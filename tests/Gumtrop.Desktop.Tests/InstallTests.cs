/*
 * Runs the real install_packages from scripts/common.sh in bash, with pretend dpkg-query, sudo and
 * apt-get commands found first on the PATH. Each test makes a PretendPackageManager in one lock
 * state, calls InstallMissing, and then judges the exit code, the printed text or the recorded
 * apt-get calls. The C# side and the pretend apt-get share a temporary folder, whose lock file
 * holds the state and whose calls file holds the record. Calls must therefore be read before
 * Dispose deletes that folder.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Gumtrop.Desktop.Tests;

/// <summary>
/// The scripts' install step, on a pretend package manager: another install may hold its lock for a while, or for good.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class InstallTests
{
    private const string Missing = "fonts-comfortaa xvfb";

    /// <summary>
    /// The names reach the pretend apt-get as text through the lock file, and its script compares
    /// Free and HeldAWhile literally, so a rename must be made in both places.
    /// </summary>
    public enum Lock
    {
        Free,
        HeldAWhile,
        HeldForGood,
    }

    [Theory]
    [InlineData(Lock.Free, false)]
    [InlineData(Lock.HeldAWhile, true)]
    public void AnInstallWaitsForAnotherToLetGoOfThePackageManager(Lock held, bool saysItWaits)
    {
        using var apt = new PretendPackageManager(held);

        var result = apt.InstallMissing();

        Assert.Equal(0, result.ExitCode);
        Assert.Equal(saysItWaits, result.Output.Contains("waiting", StringComparison.Ordinal));
        Assert.Contains(apt.Calls, call => call.EndsWith($"install -y -qq --no-install-recommends {Missing}", StringComparison.Ordinal));
        Assert.All(apt.Calls, call => Assert.Contains("DPkg::Lock::Timeout=", call));
    }

    [Fact]
    public void AnInstallThatCannotGetTheLockSaysWhatToInstallAndFails()
    {
        using var apt = new PretendPackageManager(Lock.HeldForGood);

        var result = apt.InstallMissing();

        Assert.NotEqual(0, result.ExitCode);
        Assert.EndsWith($"apt-get install {Missing}", result.Errors.TrimEnd().Split('\n')[^1]);
        // The pretend apt-get refuses at once, so the 300 s wait is proved by the option asked for
        // and not by the time taken.
        Assert.Contains(apt.Calls, call => call.Contains("DPkg::Lock::Timeout=300", StringComparison.Ordinal));
    }

    private sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// An apt-get whose lock another install holds: asked not to wait, it refuses with the real one's message; asked to wait, it
    /// gets the lock when that is held only a while, and refuses again when it is held for good. Nothing counts as installed,
    /// and sudo just runs the command.
    /// </summary>
    private sealed class PretendPackageManager : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("gumtrop-apt-").FullName;

        public PretendPackageManager(Lock held)
        {
            File.WriteAllText(Path.Combine(folder, "lock"), $"{held}");
            Write("dpkg-query", "exit 1");
            Write("sudo", "exec \"$@\"");
            // With HeldAWhile, a call with Timeout=0 exits with 100, while one with Timeout=300
            // writes Free and succeeds, as do the calls after it. With HeldForGood both exit with
            // 100.
            Write("apt-get", $"""
                echo "$*" >> "{folder}/calls"
                held=$(cat "{folder}/lock")
                if [[ $held == HeldAWhile && $* != *Timeout=0* ]]; then
                  echo Free > "{folder}/lock"
                elif [[ $held != Free ]]; then
                  echo "E: Could not get lock /var/lib/dpkg/lock-frontend. It is held by process 4242 (apt-get)" >&2
                  exit 100
                fi
                """);
        }

        public IReadOnlyList<string> Calls =>
            File.Exists(Path.Combine(folder, "calls")) ? File.ReadAllLines(Path.Combine(folder, "calls")) : [];

        public Result InstallMissing()
        {
            var start = new ProcessStartInfo("bash", ["-c", $"set -euo pipefail; source scripts/common.sh; install_packages {Missing}"])
            {
                WorkingDirectory = RepositoryRoot(),
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // The folder comes first so that its commands hide the real ones, while the rest of
            // the PATH still supplies tools such as cat.
            start.Environment["PATH"] = $"{folder}:{Environment.GetEnvironmentVariable("PATH")}";

            using var process = Process.Start(start)!;
            // Read on the side while the next line drains standard output: read one after the
            // other, a script that filled the unread pipe would block for ever.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return new Result(process.ExitCode, output, errors.Result);
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        private void Write(string command, string body)
        {
            var path = Path.Combine(folder, command);
            File.WriteAllText(path, $"#!/usr/bin/env bash\n{body}\n");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        private static string RepositoryRoot()
        {
            // Climbs from the test binaries until scripts/common.sh is found, since the bash
            // command sources it by a relative path.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "scripts", "common.sh")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The clone's scripts folder is not above the tests.");
            }

            return folder.FullName;
        }
    }
}
