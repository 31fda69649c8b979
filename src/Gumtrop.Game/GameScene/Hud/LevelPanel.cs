namespace Gumtrop.GameScene;

/// <summary>A panel over the level. It pops in and fades out, and is on the back stack exactly while it is open.</summary>
public abstract class LevelPanel : BackPressablePanelBase
{
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.15f;
    private const float SmallScale = 0.7f;

    /// <summary>What pops, in front of the shade.</summary>
    public required Node Card { get; init; }

    /// <summary>False for the panel that the back button opens when nothing else is open.</summary>
    protected virtual bool LeavesBackStack => true;

    public override void Show(Action? onComplete = null)
    {
        base.Show(onComplete);
        this.KillTweens();
        Activate();
        this.TweenValue(SmallScale, 1, PopSeconds, scale => Card.Scale = new Vector2(scale)).Eased(Ease.OutBack);
    }

    public override void Hide(Action? onComplete = null)
    {
        var wasOpen = IsActive;
        base.Hide(onComplete);
        if (!wasOpen)
        {
            return;
        }

        if (LeavesBackStack && Node.Get<IBackPressable>() is { } item)
        {
            BackPressManager.instance?.RemoveFromStack(item);
        }

        // It stops taking taps at once, and only the picture lingers.
        this.KillTweens();
        Deactivate();
        Node.Alpha = 1;
        this.FadeTo(0, FadeSeconds);
        this.TweenValue(1, SmallScale, FadeSeconds, scale => Card.Scale = new Vector2(scale)).Eased(Ease.InQuad);
    }

    protected override void OnAttached() => Deactivate();
}
