namespace Gumtrop.Blocks;

// The link to the block's view, which is made later than the block and outlives it.
public partial class BaseShapePresenter
{
    private TaskCompletionSource<BasicShapeView>? initShapeViewTask;
    private List<BlockAnimActionBase>? currentAnimAction;
    private bool isDestroyingView;

    /// <summary>The block's view while it is on screen.</summary>
    public BasicShapeView? ShapeView
    {
        get => field is { IsAlive: true } ? field : null;
        set
        {
            field = value;
            if (value is not null)
            {
                (initShapeViewTask ??= new()).TrySetResult(value);
            }
        }
    }

    /// <summary>The block's unfinished animation actions, in the order they were recorded.</summary>
    internal List<BlockAnimActionBase> CurrentAnimAction => currentAnimAction ??= [];

    public Task<BasicShapeView> GetShapeViewAsync() => (initShapeViewTask ??= new()).Task;

    public bool IsDestroyingView() => isDestroyingView;

    public bool HasPendingAction<TAction>()
        where TAction : BlockAnimActionBase => currentAnimAction?.Exists(action => action is TAction) ?? false;

    public Task ChangePosition(int newRow, int newCol, ChangePositionType changeType) =>
        !isDestroyingView && ShapeView is { } view ? view.ChangePosition(newRow, newCol, changeType) : Task.CompletedTask;

    /// <summary>Shows or hides the hint of the booster that a group of <paramref name="listCount"/> blocks would leave.</summary>
    public Task ChangeSprite(bool toBooster, int listCount)
    {
        if (!IsColorBlock || ShapeView is not { } view)
        {
            return Task.CompletedTask;
        }

        if (!toBooster)
        {
            return view.SpriteChangeAnim(StaticData.SpriteName);
        }

        return MiscParamDatabase.Current.BoosterFor(listCount) is { } booster
            ? view.SpriteChangeAnim(BlockSprites.Hint(booster, Type))
            : Task.CompletedTask;
    }

    public Task DestroyView(bool isCreatingBooster)
    {
        isDestroyingView = true;
        return ShapeView?.DestroyView(isCreatingBooster) ?? Task.CompletedTask;
    }

    /// <summary>Takes the view away without a burst. If it has not been made yet, it never will be.</summary>
    public void RemoveView()
    {
        isDestroyingView = true;
        ShapeView?.Node.Destroy();
    }
}
