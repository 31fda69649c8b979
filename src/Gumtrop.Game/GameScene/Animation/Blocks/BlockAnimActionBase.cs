namespace Gumtrop.GameScene;

/// <summary>
/// An action on one block. Waves overlap, so each block keeps its own actions in order: they wait for its view to be made,
/// and those of one kind play as they were recorded.
/// </summary>
public abstract class BlockAnimActionBase : GameActionBase
{
    private readonly TaskCompletionSource completionTask = new();
    private bool isCanceled;

    /// <param name="shapePresenter">The block.</param>
    /// <param name="isNeedSequence">False for a kind of which only the newest matters: it cancels the one before it.</param>
    protected BlockAnimActionBase(BaseShapePresenter shapePresenter, bool isNeedSequence = true)
    {
        ShapePresenter = shapePresenter;
        var pending = shapePresenter.CurrentAnimAction;
        if (!isNeedSequence && pending.Find(IsSameKind) is { } outdated)
        {
            outdated.Cancel();
            pending.Remove(outdated);
        }

        pending.Add(this);
    }

    internal long PhaseOrder { get; set; }

    protected BaseShapePresenter ShapePresenter { get; }

    /// <summary>The block's view, unless it is on its way out.</summary>
    protected BasicShapeView? View => ShapePresenter.IsDestroyingView() ? null : ShapePresenter.ShapeView;

    public void Cancel() => isCanceled = true;

    public override async Task Execute()
    {
        while (!isCanceled && FindActionAhead() is { } ahead)
        {
            await ahead.completionTask.Task;
        }

        if (isCanceled)
        {
            Finish();
        }
        else
        {
            await base.Execute();
        }
    }

    protected override void Finish()
    {
        ShapePresenter.CurrentAnimAction.Remove(this);
        try
        {
            base.Finish();
        }
        finally
        {
            completionTask.TrySetResult();
        }
    }

    private bool IsSameKind(BlockAnimActionBase other) => other.GetType() == GetType();

    // Waiting for an action in a later phase would be waiting for ever, since that phase waits for this one.
    private BlockAnimActionBase? FindActionAhead() =>
        ShapePresenter.CurrentAnimAction
            .TakeWhile(other => other != this)
            .FirstOrDefault(other => other.PhaseOrder <= PhaseOrder && (other is CreateBlockAction || IsSameKind(other)));
}
