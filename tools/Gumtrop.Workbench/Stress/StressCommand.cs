/*
 * Builds the `stress` command with its two subcommands, and turns the outcome of each run into an
 * exit code. Both follow the same path: the parsed options go to a run method, which hands its
 * loop to `Watch`, prints what was done, and lets `Verdict` choose the code. The seed goes to the
 * object that does the work, and a fault travels as a returned value, so the totals are printed
 * after a failed run too.
 */
using System.CommandLine;
using Spectre.Console;

namespace Gumtrop.Workbench;

/// <summary>Random input, and killing the game while it plays, for as long as one likes.</summary>
internal static class StressCommand
{
    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { Description = "How many inputs.", DefaultValueFactory = _ => 100_000 };
        // One option object serves both subcommands, so the default of 1 holds for both.
        var seed = new Option<int>("--seed") { Description = "Makes the same run again.", DefaultValueFactory = _ => 1 };
        var monkey = new Command("monkey", "Random clicks, keys, clock jumps and network cuts on the headless game.") { inputs, seed };
        monkey.SetAction(parsed => RunMonkey(parsed.GetValue(inputs), parsed.GetValue(seed)));

        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var kills = new Command("kills", "Kills the real game at random moments of play, and checks what it saved.") { times, seed };
        kills.SetAction(parsed => RunKills(parsed.GetValue(times), parsed.GetValue(seed)));

        return new Command("stress", "Random input, and killing the game while it plays.") { monkey, kills };
    }

    private static int RunMonkey(int inputs, int seed)
    {
        using var monkey = new Monkey(seed);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var failure = Watch($"{inputs:N0} inputs of seed {seed}", inputs, step =>
        {
            // The monkey's own counter ends the loop, not the number of calls to `Act`. With zero
            // inputs the loop is skipped, but the check after it still runs.
            while (monkey.Inputs < inputs)
            {
                monkey.Act();
                step(monkey.Inputs);
            }

            // Inside the watched work, so that a `MonkeyFault` from here also counts as a failed
            // run.
            monkey.FindAWayOut();
        });
        AnsiConsole.MarkupLine($"{monkey.Inputs:N0} inputs in {watch.Elapsed:hh\\:mm\\:ss}");
        AnsiConsole.MarkupLine(Markup.Escape(string.Join(", ", monkey.Made.OrderByDescending(each => each.Value).Select(each => $"{each.Key} {each.Value:N0}"))));
        return Verdict(failure);
    }

    private static int RunKills(int times, int seed)
    {
        using var killer = new Killer(seed);
        var failure = Watch($"{times} kills of seed {seed}", times, step =>
        {
            // Counts from 1, so that the bar shows finished kills: after the last one `kill`
            // equals `times`, which is 100%.
            for (var kill = 1; kill <= times; kill++)
            {
                killer.KillOnce();
                step(kill);
            }

            killer.StartOnceMore();
        });
        AnsiConsole.MarkupLine(Markup.Escape(killer.Summary));
        return Verdict(failure);
    }

    /// <summary>Runs the work under a progress bar, and returns what went wrong, if anything.</summary>
    private static Exception? Watch(string title, int total, Action<Action<int>> work)
    {
        Exception? failure = null;
        AnsiConsole.Progress()
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                var task = context.AddTask(Markup.Escape(title), maxValue: total);
                try
                {
                    work(done => task.Value = done);
                }
                catch (Exception fault) when (fault is MonkeyFault or KillFault)
                {
                    // Only the two fault types end up here and become a verdict. Other exceptions
                    // pass through and end the command without one.
                    failure = fault;
                }
            });
        return failure;
    }

    private static int Verdict(Exception? failure)
    {
        if (failure is null)
        {
            AnsiConsole.MarkupLine("[green]Nothing went wrong.[/]");
            return 0;
        }

        // Escaped, because square brackets in the message would otherwise be parsed as markup.
        AnsiConsole.MarkupLine($"[red]{Markup.Escape(failure.Message)}[/]");
        if (failure.InnerException is { } inner)
        {
            AnsiConsole.WriteLine(inner.ToString());
        }

        return 1;
    }
}
