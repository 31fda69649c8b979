using Gumtrop.Blocks;
using Gumtrop.Core;
using Gumtrop.Engine;
using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>The board by itself, caught in the middle of a tap, of each booster and combo, and of each ability and a shuffle.</summary>
internal sealed class BoardTour : ITour
{
    private const int Middle = 4;

    /// <summary>The two blocks in the middle of the board, and the waits from the tap to one picture and on to the next.</summary>
    private static readonly (string Name, int Tapped, int Beside, float[] Waits)[] Taps =
    [
        ("group", 2, 2, [0.15f, 0.2f]),
        ("rocket", 29, 0, [0.5f, 0.36f]),
        ("bomb", 30, 0, [0.8f, 0.35f]),
        ("tent", 32, 0, [0.45f, 0.6f]),
        ("cross-rocket", 28, 29, [0.86f]),
        ("triple-rocket", 28, 30, [0.5f, 0.36f]),
        ("big-bomb", 30, 30, [0.8f, 0.35f]),
        ("tent-bomb", 32, 30, [0.2f, 0.95f]),
        ("destroy-all", 31, 32, [0.9f, 0.65f]),
    ];

    private static readonly (AbilityType Ability, float Wait)[] Abilities =
        [(AbilityType.DestroyShape, 1.92f), (AbilityType.DestroyRow, 1.9f), (AbilityType.DestroyColumn, 1.5f)];

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        foreach (var (name, tapped, beside, waits) in Taps)
        {
            Start(game, tapped, beside);
            TapMiddle();
            foreach (var (index, wait) in waits.Index())
            {
                camera.Snap(game, $"{name}-{index + 1}", wait);
            }
        }

        foreach (var (ability, wait) in Abilities)
        {
            Start(game, 2, 0);
            AbilityController.instance.SetUsingAbilityForZarvel((int)ability);
            TapMiddle();
            camera.Snap(game, $"{ability}", wait);
        }

        // Every block of the board on its way to another cell.
        Start(game, 2, 0);
        UserSettings.instance.SetAbilityCount((int)AbilityType.Shuffle, 1);
        AbilityController.instance.UseAbilityShuffle();
        camera.Snap(game, $"{AbilityType.Shuffle}", 0.12f);
    }

    private static void TapMiddle() =>
        GameManagerAsync.instance.ClickedOnTheShape(GameManagerAsync.instance.Shapes.BlockAt(Middle, Middle)!);

    private static void Start(Playtest game, int tapped, int beside)
    {
        var level = new Level { NumberOfMoves = 20, LevelStarValue = 9000, NewBlockTypesList = [0, 1, 2, 3] };
        var dice = new Dice(3);
        foreach (var (row, column) in ShapesArray.AllCells.Where(cell => cell.Row + Math.Abs(cell.Column - Middle) <= 10))
        {
            level.GetGridTypeList()[column][row] = row > 0
                ? dice.Pick(level.NewBlockTypesList)
                : column % 2 == 0 ? BlockCodes.Cracker : 0;
            level.GetBubbleList()[column][row] = row == 1 && column < 2;
            level.GetCageList()[column][row] = row == 1 && column > 6;
        }

        (level.GetGridTypeList()[Middle][Middle], level.GetGridTypeList()[Middle + 1][Middle]) = (tapped, beside);
        game.ShowBareBoard(level);
    }
}
