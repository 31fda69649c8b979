namespace Gumtrop.Game.Tests;

internal static partial class Play
{
    /// <summary>Starts the rules, without views, on a board drawn as <see cref="BoardSetup.ToLevel"/> describes.</summary>
    public static BoardGame Board(params string[] rows) => Board(new BoardSetup(), rows);

    public static BoardGame Board(BoardSetup setup, params string[] rows) => new(setup.ToLevel(rows), setup);
}
