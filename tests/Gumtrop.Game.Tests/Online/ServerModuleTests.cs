/*
 * Keeps the server's leaderboard script in step with the game's own board list. It reads the Lua
 * source as text, extracts each board row with a regular expression, and compares the rows in
 * order with those built from Board.All.
 */
using System.Text.RegularExpressions;
using Gumtrop.Sandbox;

namespace Gumtrop.Game.Tests.Online;

public sealed partial class ServerModuleTests
{
    /// <summary>When a board begins again, in the server's schedule: at midnight UTC, on Mondays, on the first of the month.</summary>
    private static readonly Dictionary<BoardPeriod, string> Resets = new()
    {
        [BoardPeriod.Day] = "0 0 * * *",
        [BoardPeriod.Week] = "0 0 * * 1",
        [BoardPeriod.Month] = "0 0 1 * *",
    };

    [Fact]
    public void TheServerModuleMakesTheBoardsAsTheGameKeepsThem()
    {
        var module = File.ReadAllText(Path.Combine(Content.Root, "..", "server", "leaderboards.lua"));

        // The first group is the whole match, so it is skipped; the remaining five are joined in
        // the order of the script's fields.
        var made = BoardRow().Matches(module).Select(row => string.Join(' ', row.Groups.Values.Skip(1)));

        Assert.Equal(Board.All.Select(board => $"{board.Id} false desc {(board.AddsUp ? "incr" : "best")} {Resets[board.Period]}"), made);
        Assert.Contains("nk.leaderboard_create(board.id, board.authoritative, board.sort, board.operator, board.reset, {})", module);
    }

    /// <summary>
    /// Matches a row only in this exact spacing and field order, so a reformatted row drops out and
    /// fails the comparison.
    /// </summary>
    [GeneratedRegex("""\{ id = "(\w+)", authoritative = (\w+), sort = "(\w+)", operator = "(\w+)", reset = "([^"]*)" \}""")]
    private static partial Regex BoardRow();
}
