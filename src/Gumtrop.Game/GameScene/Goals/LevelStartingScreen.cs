/*
 * Counts the goals as their slots are filled, then runs one timed sequence: wait, fit the well to
 * the count, show, hide. The goals have to be activated before the first wait of 0.4 seconds ends,
 * or the well is sized without them. Zarvel mode skips the sequence.
 */
namespace Gumtrop.GameScene;

/// <summary>The banner that shows the goals for a moment as a normal level begins.</summary>
public sealed class LevelStartingScreen : LevelPanel
{
    private const float OneRowHeight = 350;
    private const float TwoRowsHeight = 550;
    private const float MeasureDelay = 0.4f;
    private const float ShowDelay = 0.2f;
    private const float ShownSeconds = 1.8f;

    private int goalsActiveCount;

    public required IReadOnlyList<GoalSlot> Slots { get; init; }

    public required Node BgForBlocks { get; init; }

    public void ActivateGoalImage(Sprite? goalSprite, int reqAmount, int index)
    {
        if (index < Slots.Count)
        {
            Slots[index].Show(goalSprite, reqAmount);
            goalsActiveCount++;
        }
    }

    public void DeactivateAllGoalImages()
    {
        foreach (var slot in Slots)
        {
            slot.Node.SetActive(false);
        }
    }

    protected override void OnFirstRun() => ShowAndTakeAway().Forget();

    private async Task ShowAndTakeAway()
    {
        if (GameController.instance.IsZarvelMode())
        {
            return;
        }

        await Delay(MeasureDelay);
        // The grid has two columns, so one or two goals fill a single row; any other count, zero
        // included, gets the taller well.
        BgForBlocks.Size = BgForBlocks.Size with { Y = goalsActiveCount is 1 or 2 ? OneRowHeight : TwoRowsHeight };
        await Delay(ShowDelay);
        Show();
        await Delay(ShownSeconds);
        Hide();
    }
}
