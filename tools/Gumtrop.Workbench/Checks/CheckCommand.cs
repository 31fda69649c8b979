/*
 * Runs each discovered check in turn, prints its errors to standard error and turns the count into
 * an exit code: 0 for none, otherwise 1.
 */
using System.CommandLine;

namespace Gumtrop.Workbench;

/// <summary>Runs every content check.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Validates content/ against the code and against itself.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var errors = 0;
        foreach (var check in Discovery.All<IContentCheck>())
        {
            // Each check gets a freshly booted game, so logged errors are reported with the check
            // that ran. Distinct also works per check: a message found by two checks counts twice.
            using var game = Playtest.Boot();
            foreach (var error in check.FindErrors().Concat(LoggedBy(game)).Distinct())
            {
                Console.Error.WriteLine(error);
                errors++;
            }
        }

        Console.WriteLine(errors == 0 ? "The content is in order." : $"{errors} errors in the content.");
        return errors == 0 ? 0 : 1;
    }

    /// <summary>Lazy, so that it includes what the check itself made the game log.</summary>
    private static IEnumerable<string> LoggedBy(Playtest game)
    {
        foreach (var error in game.Errors)
        {
            yield return error;
        }
    }
}
