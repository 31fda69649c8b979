/*
 * Checks that a click on something lying over the board never reaches the blocks behind it, in
 * ordinary levels and in a duel. A test opens the overlay, lets it stand, takes a snapshot of
 * blocks and moves, and clicks a control through ClickOverABlock, which first proves that a block
 * really lies under that spot. The snapshot must then be unchanged.
 */
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;
using static Gumtrop.Game.Tests.Versus.VersusGame;

namespace Gumtrop.Game.Tests;

public class BoardInputTests
{
    /// <summary>Longer than a player takes to read what stands there.</summary>
    private const float LongWait = 30;

    /// <summary>A lesson with a hand leaves by itself after ten seconds, so it is read for a little less.</summary>
    private const float LessonWait = 9.5f;

    /// <summary>Where it stands, how it is opened, how long it stands, and the control that is clicked there.</summary>
    private static readonly Dictionary<string, (int Level, Action<Playtest> Open, float Wait, string Control)> Places = new()
    {
        ["the bubble of the goals' lesson"] = (2, _ => { }, LessonWait, "TutorialContinue"),
        ["the bubble of the hammer's lesson"] = (3, _ => { }, LessonWait, "TutorialContinue"),
        ["the goal details"] = (20, game => Ready(game).Click("Goals"), LongWait, "play_on"),
        ["the quit cover"] = (20, game => Ready(game).Back(), LongWait, "play_on"),
        ["the in-level shop"] = (20, game => { Ready(game); UIGameScene.instance.IAPScreenOpen(); }, LongWait, "Buy_pack1"),
        ["the out-of-moves screen"] = (20, game => game.Lose(), LongWait, "Popup_out_of_moves/Window/panel"),
        ["the won level's panel"] = (20, game => game.Win(), LongWait, "GiftTent"),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the delegates that go with them.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void APressOnWhatStandsOverTheBoardNeverPlaysIt(string place)
    {
        var (level, open, wait, control) = Places[place];
        using var game = Start(level, level == 20 ? LevelMoves.SampleLevel((0, 99)) : null, () => Save.SetAbilityCount(0, 1));
        // Levels 2 and 3 are here for their lessons, so the message box must be up as well before
        // the wait begins.
        game.RunUntil(() => Puzzle.HasLevelStarted && (level == 20 || TutorialManager.instance.TutMessageBox.Node.IsActive));
        open(game);
        game.Run(wait);
        // Taken after the wait, so whatever opening the overlay did to the board is not blamed on
        // the click.
        var (board, moves) = (Board(), Puzzle.MovesLeft);
        ClickOverABlock(game, control);

        Assert.Equal((board, moves), (Board(), Puzzle.MovesLeft));
    }

    [Fact]
    public void APressOnTheDuelsGoalDetailsNeverPlaysTheBoardOnThePlayersTurn()
    {
        using var game = InLeague();
        game.EnterDuel(DuelMoves.SampleDuel([(0, 99)], [(1, 99)]));
        game.WaitForTurn();
        game.Click("PlayerGoals");
        game.Run(LongWait);
        var (board, moves) = (Board(), Duel.MovesLeft);

        ClickOverABlock(game, "play_on");

        // The turn is compared too, since a move played by mistake could pass it to the opponent.
        Assert.Equal((board, moves, GamePlayTurn.Player_Turn), (Board(), Duel.MovesLeft, Turn));
    }

    private static void ClickOverABlock(Playtest game, string control)
    {
        var spot = Stage.FindAll(control).First(Driver.CanClick).ScreenRect.Center;
        // Without a block under the control the test would pass and prove nothing.
        Assert.Contains(Puzzle.Shapes.Blocks, block => IsUnder(block, spot));
        game.Click(control);
        // Gives a move started by mistake time to change the board.
        game.Run(2);
    }

    private static Playtest Ready(Playtest game)
    {
        game.WaitForBoard();
        return game;
    }

    /// <summary>Whether a click there would tap the block, were nothing in front of it.</summary>
    private static bool IsUnder(BaseShapePresenter block, Vector2 spot)
    {
        // Subtracting two projected points cancels the camera's position and leaves the width of
        // one cell in screen units.
        var cell = Camera.Main.WorldToScreen(new Vector2(GameConstants.CellSize, 0)).X - Camera.Main.WorldToScreen(Vector2.Zero).X;
        return Rect.Around(block.ShapeView!.Node.ScreenPosition, new Vector2(cell)).Contains(spot);
    }

    /// <summary>
    /// Written as text so that two snapshots compare by content: code 2 at row 3, column 4 reads
    /// "34:2".
    /// </summary>
    private static string Board() => string.Join(' ', Puzzle.Shapes.Blocks.Select(block => $"{block.Row}{block.Column}:{block.GeneralTypeCode}"));
}
