namespace Gumtrop.Blocks;

// What several kinds do to the board around them.
public partial class BaseShapePresenter
{
    private const int PickAttempts = 10;

    private static readonly Footprint BlastArea = new(5, 5, OwnRow: 2, OwnColumn: 2);

    /// <summary>From the start of an explosion's animation until the blocks around it go.</summary>
    public static float BlastDelay => GameConstants.BombInitialDelay * 0.2f + 0.2f;

    protected static ColoredTypes DrawColor() => (ColoredTypes)Chance.Rules.Range(0, BlockCodes.ColorCount);

    /// <summary>Takes a random plain block off the board without credit. Its view stays until the caller's view sends it off.</summary>
    /// <returns>None when a few draws find no plain block.</returns>
    protected static BaseShapePresenter? TakePlainBlock(GameAnimPhase phase, float delay)
    {
        for (var attempt = 0; attempt < PickAttempts; attempt++)
        {
            var row = Chance.Rules.Range(0, GameConstants.Rows);
            var column = Chance.Rules.Range(0, GameConstants.Columns);
            if (Board.BlockAt(row, column) is { } block && BlockCodes.IsPlain(block.GeneralTypeCode))
            {
                block.DontCheckRequirementWhenDestroy();
                block.DestroyShape(phase, delay);
                return block;
            }
        }

        return null;
    }

    /// <summary>Counts a block of another kind as collected from this cell, for the goals and the score.</summary>
    protected void Credit(int code, GameAnimPhase phase, float delay)
    {
        if (BlockPresenterFactory.CreateShapePresenter(code) is { } collected)
        {
            collected.Row = Row;
            collected.Column = Column;
            collected.DestroyShape(phase, delay);
        }
    }

    /// <summary>Strikes the five by five cells around a cell. Boosters are spared, though not their cages.</summary>
    protected static void Blast_5x5_Blocks(int row, int column, GameAnimPhase currentAnimPhase, float delayTime)
    {
        foreach (var cell in BlastArea.CellsAround(row, column))
        {
            if (Board.FreeBlockAt(cell.Row, cell.Column) is not { IsBooster: true })
            {
                Board.RemoveShape(cell.Row, cell.Column, isCreatingBooster: false, currentAnimPhase, delayTime + BlastDelay);
            }
        }
    }

    /// <summary>Has the view show a change that comes at the end of a move and is no hit.</summary>
    protected void RecordCue<TView>(Action<TView> cue)
        where TView : BasicShapeView => GameAnimationContext.AppendActionToLatestPhase(GameAnimPhase.Destroy, () => new CommonAction(() =>
        {
            if (!isDestroyingView && ShapeView is TView view)
            {
                cue(view);
            }

            return Task.CompletedTask;
        }));
}
