namespace Gumtrop.Blocks;

/// <summary>The view of a machine that throws its product onto a plain block.</summary>
public abstract class Converter(BaseShapePresenter presenter) : RigBlock(presenter)
{
    private const float SendOffSeconds = 0.25f;

    /// <summary>
    /// Shrinks away a block that something thrown has replaced, before others fall through it. A block whose view is still
    /// waiting to be made never appears.
    /// </summary>
    public static Task SendOff(BaseShapePresenter replaced)
    {
        if (replaced.ShapeView is { } view)
        {
            BoardEffects.Puff(view.Node.Position);
            view.ScaleTo(0, SendOffSeconds).Eased(Ease.InBack).OnComplete(replaced.RemoveView);
        }
        else
        {
            replaced.RemoveView();
        }

        return Task.CompletedTask;
    }

    public sealed override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        ShowWork();
        return SendOff((BaseShapePresenter)param[0]);
    }

    protected abstract void ShowWork();
}
