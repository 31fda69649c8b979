/*
 * Measures start-up, play and rules speed in turn, printing each figure beside its limit. Create
 * also adds a hidden floor subcommand, which StartBench launches as a child process to time
 * BareWindow. Run pulls figures from the lazy iterator Measure, so each line appears as soon as
 * its measurement ends, and the JSON is written only after the last one. The floor figures must
 * come first, because several later limits are multiples of them.
 */
using System.CommandLine;
using System.Globalization;
using Gumtrop.Desktop;
using Spectre.Console;

namespace Gumtrop.Workbench;

/// <summary>One measurement, and the most that it should be.</summary>
internal sealed record Figure(string Key, double Value, double? Limit = null);

/// <summary>Measures the game beside a bare window on the same machine.</summary>
internal static class BenchCommand
{
    public static readonly WindowSize Size = new(540, 960);

    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also write the figures to this file.", HelpName = "FILE" };
        var floor = new Command("floor") { Hidden = true };
        floor.SetAction(_ => BareWindow.Show());
        var command = new Command("bench", "Measures frame times, moves, start-up and memory.") { json, floor };
        command.SetAction(parsed => Run(parsed.GetValue(json)));
        return command;
    }

    /// <summary>
    /// Sorts the samples and takes the one at the rounded rank, without interpolating: 9 samples at
    /// 50 percent give index 8 * 50 / 100 = 4, the fifth smallest. Empty input throws, as there is
    /// no element to index.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    private static void Run(string? jsonPath)
    {
        var figures = new List<Figure>();
        foreach (var figure in Measure())
        {
            figures.Add(figure);
            var verdict = figure.Limit is { } limit ? $"[{(figure.Value <= limit ? "green" : "red")}]at most {Text(limit)}[/]" : string.Empty;
            AnsiConsole.MarkupLine($"{figure.Key,-22}{Text(figure.Value),10}  {verdict}");
        }

        if (jsonPath is not null)
        {
            // ToDictionary throws on a repeated key, so every figure needs a key of its own.
            File.WriteAllText(jsonPath, Json.Write(figures.ToDictionary(each => each.Key, each => Math.Round(each.Value, 3)), indented: true));
        }
    }

    private static IEnumerable<Figure> Measure()
    {
        var (floorStart, floorFrame) = StartBench.Floor();
        yield return new Figure("floor_frame_ms", floorFrame);
        yield return new Figure("floor_start_s", floorStart);

        var (start, menuReady) = StartBench.Game();
        // Limits scale with the machine: a bare window that starts in 0.4 s allows 0.8 s here and
        // 1.5 + 1.6 = 3.1 s for the menu.
        yield return new Figure("start_s", start, 2 * floorStart);
        yield return new Figure("menu_ready_s", menuReady, 1.5 + (4 * floorStart));

        // Memory comes before the other benches have left anything in this process.
        using var window = GameWindow.Open(Size, waitsForDisplay: false);
        var play = new PlayBench(window);
        var (afterTen, afterHundred) = play.Memory();
        yield return new Figure("rss_mb", afterHundred, 400);
        // A ratio, not a size: 300 MB after ten levels may become at most 330 MB after a hundred.
        yield return new Figure("rss_growth", afterHundred / afterTen, 1.1);
        yield return new Figure("tween_frame_ms", play.TweeningSprites(), 1.5 * floorFrame);
        yield return new Figure("busy_frame_p99_ms", play.DestroyAll(), 4 * floorFrame);
        yield return new Figure("menu_frame_p99_ms", play.Scrolling(), 4 * floorFrame);
        yield return new Figure("level_load_ms", play.LevelLoad(), 150);
        var (idleBytes, allocatingFrames) = play.IdleBytes();
        yield return new Figure("idle_bytes_per_frame", idleBytes, 0);
        yield return new Figure("idle_allocating_frames", allocatingFrames);

        var moves = RulesBench.MoveMilliseconds();
        yield return new Figure("move_p99_ms", Percentile(moves, 99), 2);
        // The mean is in milliseconds, so 0.5 ms a move gives 2000 moves a second.
        yield return new Figure("moves_per_second", 1000 / moves.Average());
    }

    private static string Text(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
