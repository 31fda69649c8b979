namespace Gumtrop.GameScene;

/// <summary>A panel over the level that is on the back stack exactly while it is open, however it gets closed.</summary>
public abstract class LevelPanel : BackPressablePanelBase
{
    /// <summary>False for the panel that the back button opens when nothing else is open.</summary>
    protected virtual bool LeavesBackStack => true;

    public override void Show(Action? onComplete = null)
    {
        base.Show(onComplete);
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide(onComplete);
        if (IsActive && LeavesBackStack && Node.Get<IBackPressable>() is { } item)
        {
            BackPressManager.instance?.RemoveFromStack(item);
        }

        Deactivate();
    }

    protected override void OnAttached() => Deactivate();
}
