using System.CommandLine;

namespace Gumtrop.Workbench;

/// <summary>
/// A game that does nothing but save, frame after frame, as the real host does, so that a test can kill it in the middle of a write.
/// It says the count of each save once that save is on the disk.
/// </summary>
public static class KeepSaving
{
    public const string Name = "keep-saving";

    public static Command Create()
    {
        var directory = new Argument<string>("directory");
        var command = new Command(Name) { Hidden = true, Arguments = { directory } };
        command.SetAction(parsed => Run(parsed.GetValue(directory)!));
        return command;
    }

    /// <summary>What a save with this count holds beside it: long enough that a kill often lands while it is being written.</summary>
    public static string Proof(int count) => string.Join(',', Enumerable.Repeat(count, 4000));

    private static void Run(string directory)
    {
        using var host = new Host(new HostOptions { DataDirectory = directory });
        for (var count = Prefs.GetInt("count") + 1; ; count++)
        {
            Prefs.SetInt("count", count);
            Prefs.SetString("proof", Proof(count));
            Prefs.Flush();
            host.Step(Driver.FrameSeconds);
            Console.WriteLine(count);
        }
    }
}
