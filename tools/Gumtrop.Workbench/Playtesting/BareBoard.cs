/*
 * Shows a level's board on a stage without the rest of the game scene, builds such levels from
 * rows of codes, and hits its blocks in one wave.
 */
using Gumtrop.Core;
using Gumtrop.Engine;
using Gumtrop.GameScene;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>A scene of only the board and a backdrop, for looking at blocks and effects.</summary>
internal static class BareBoard
{
    public static void ShowBareBoard(this Playtest game, Level level)
    {
        game.Step();
        Stage.Register(nameof(BareBoard), root =>
        {
            root.Add(Canvas.Create("Backdrop", Layer.Backdrop)).Add(Theme.Backdrop("backgrounds/level-1"));
            GameSceneLayout.BuildBoard(root);
        });
        // The level is set before the load, so that the board built by the scene's callback finds
        // it.
        LevelManager.instance.SetLoadedLevel(level);
        Stage.LoadNow(nameof(BareBoard));
        game.Run(0.6f);
    }

    /// <param name="rows">Block codes, top row first.</param>
    public static Level LevelOf(int[][] rows)
    {
        var level = new Level { NewBlockTypesList = [0, 1, 2, 3], NumberOfMoves = 20, LevelStarValue = 90000 };
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            // Row 0 is the bottom one, so it takes the last array given: rows[^1] for row 0,
            // rows[^2] for row 1.
            level.GetGridTypeList()[column][row] = rows[^(row + 1)][column];
        }

        return level;
    }

    public static void StrikeEveryObstacle()
    {
        var engine = GameManagerAsync.instance;
        GameAnimationContext.CreateNewActionWave();
        engine.NewDestroyWave();
        // The copy lets hits change the block list during the loop. The filter runs lazily, so a
        // block that an earlier hit has begun to destroy is skipped.
        foreach (var block in engine.Shapes.Blocks.ToList().Where(block => !block.IsDestroying))
        {
            block.HitShape(directHit: true, block.Type, GameAnimPhase.Destroy, 0);
        }

        engine.TryRearrangeBoard();
        FindMatchesAsync.FindAllMatches();
        GameAnimationContext.RunAllAnimation().Forget();
    }
}
