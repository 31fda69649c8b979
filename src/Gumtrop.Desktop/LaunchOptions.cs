/*
 * Turns the command line into a LaunchOptions and runs the game with it, or prints one line and
 * returns an exit code. Parse reports syntax errors first; only then does the command's action
 * build the record, ask Objection whether the options fit together, and call run. The scene's name
 * is not checked here, because the list of scenes is consulted later, by the launcher.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Gumtrop.Core;

namespace Gumtrop.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDirectory, WindowSize? Size, bool IsOffline, bool IsDev, int? Level, string? Scene, int? Seed)
{
    /// <summary>
    /// Marks a mistake in the command line, as opposed to the 1 that Refuse returns by default when
    /// the game cannot start.
    /// </summary>
    public const int UsageError = 2;

    /// <summary>Runs the game with the options, or says in one line what is wrong with them.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var dataDirectory = new Option<string>("--data-dir") { Description = "Where the save and the log are kept.", HelpName = "DIR" };
        var size = new Option<WindowSize?>("--size") { Description = "The size of the window.", HelpName = "WxH", CustomParser = ParseSize };
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network." };
        var dev = new Option<bool>("--dev") { Description = "Switch on the debug panel (F1), test mode, the log on the console and the options below." };
        var level = new Option<int?>("--level") { Description = "Start this level.", HelpName = "N" };
        var scene = new Option<string>("--scene") { Description = "Open this scene after the boot.", HelpName = "NAME" };
        var seed = new Option<int?>("--seed") { Description = "Make chance repeatable.", HelpName = "N" };
        var command = new RootCommand("Gumtrop, a tap-to-clear block puzzle at the funfair.")
        {
            dataDirectory, size, offline, dev, level, scene, seed,
        };
        command.SetAction(parsed =>
        {
            // Options that were not given come out as null or false; only the data directory gets
            // a default in their place.
            var options = new LaunchOptions(
                parsed.GetValue(dataDirectory) ?? DefaultDataDirectory(),
                parsed.GetValue(size),
                parsed.GetValue(offline),
                parsed.GetValue(dev),
                parsed.GetValue(level),
                parsed.GetValue(scene),
                parsed.GetValue(seed));
            return options.Objection() is { } objection ? Refuse(objection, UsageError) : run(options);
        });

        var result = command.Parse(args);
        // Errors are handled before Invoke, which would otherwise print them in the library's own
        // form, and only the first is shown. With the default handler off, an exception from run
        // reaches the caller of Parse; with no termination timeout, the library leaves SIGINT and
        // SIGTERM to the handlers that the launcher registers.
        return result.Errors is [var error, ..]
            ? Refuse(error.Message, UsageError)
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    public static int Refuse(string reason, int exitCode = 1)
    {
        Console.Error.WriteLine($"gumtrop: {reason}");
        return exitCode;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gumtrop");

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        // A null size normally means that none was asked for. The error added below keeps the two
        // cases apart, since Parse then refuses before the action runs.
        var size = WindowSize.Parse(result.Tokens[0].Value);
        if (size is null)
        {
            result.AddError($"--size takes a width and a height from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960.");
        }

        return size;
    }

    /// <summary>
    /// The arms are tried in order and the first match wins: "--level 0" alone is told that it
    /// needs --dev, and only with --dev that the number is out of range. A data directory that does
    /// not exist yet passes; one that names a file does not.
    /// </summary>
    private string? Objection() => this switch
    {
        _ when string.IsNullOrWhiteSpace(DataDirectory) || File.Exists(DataDirectory) => "--data-dir takes a directory.",
        { IsDev: false } when Level is not null || Scene is not null || Seed is not null => "--level, --scene and --seed need --dev.",
        { Level: not null, Scene: not null } => "--level and --scene cannot be used together.",
        { Level: < 1 or > GameConstants.NumberOfLevels } => $"--level takes a number from 1 to {GameConstants.NumberOfLevels}.",
        _ => null,
    };
}
