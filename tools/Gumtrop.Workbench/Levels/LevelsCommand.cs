/*
 * Builds the "levels" command and carries out its three subcommands. Generating makes levels and
 * duels with a LevelGenerator and writes them through LevelTables, while report and sheet start
 * from what LevelFiles.Read finds in the content. The thread count is a recursive option of the
 * parent, so it can also be given after a subcommand.
 */
using System.CommandLine;

namespace Gumtrop.Workbench;

/// <summary>Makes, measures and draws the levels.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var threads = new Option<int>("--threads")
        {
            Description = "How many games are played at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
            Recursive = true,
        };
        // The count is known only after parsing, so the actions call this themselves. Zero or less
        // becomes one thread.
        Crew CrewOf(ParseResult parsed) => new(Math.Max(1, parsed.GetValue(threads)), showsProgress: true);

        var generate = new Command("generate", "Makes all levels and their tables afresh from the designs, tuned by the bot.");
        generate.SetAction(parsed => Generate(new LevelGenerator(CrewOf(parsed))));

        var all = new Option<bool>("--all") { Description = "Lists every level, not only those outside their band." };
        var report = new Command("report", "Measures the levels with the bot.") { all };
        // Exit code 1 tells a calling script that an aim was missed.
        report.SetAction(parsed => LevelReport.Print(LevelFiles.Read(), CrewOf(parsed), parsed.GetValue(all)) ? 0 : 1);

        var directory = new Argument<string>("DIR")
        {
            Description = "Where the pictures go.",
            DefaultValueFactory = _ => "artifacts/levels",
        };
        var sheet = new Command("sheet", "Draws every level on contact sheets.") { directory };
        // CreateDirectory also makes missing parents and accepts a directory that exists. FullName
        // makes the printed paths absolute.
        sheet.SetAction(parsed => Draw(LevelFiles.Read(), Directory.CreateDirectory(parsed.GetRequiredValue(directory)).FullName));

        return new Command("levels", "Makes, measures and draws the levels.") { threads, generate, report, sheet };
    }

    private static void Generate(LevelGenerator generator)
    {
        // The order counts: the bronze duels are made with the levels at hand, and the other duels
        // with both.
        var levels = generator.MakeLevels();
        var bronzeDuels = generator.MakeDuels(isBronze: true, levels);
        var duels = generator.MakeDuels(isBronze: false, [.. levels, .. bronzeDuels]);
        // Stays open until the method ends, and so while the tables are written.
        using var host = new Host(new HostOptions());
        LevelTables.Write(levels, bronzeDuels, duels);
        Console.WriteLine($"Wrote {levels.Count} levels and {bronzeDuels.Count + duels.Count} duels.");
    }

    private static void Draw(LevelFiles files, string directory)
    {
        using var host = new Host(new HostOptions());
        LevelSheet.Save("levels", files.Levels, directory);
        LevelSheet.Save("bronze", files.BronzeDuels, directory);
        LevelSheet.Save("versus", files.Duels, directory);
    }
}
