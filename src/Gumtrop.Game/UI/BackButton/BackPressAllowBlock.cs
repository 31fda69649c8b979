namespace Gumtrop.UI;

/// <summary>Keeps the back button dead while a screen is shown.</summary>
public sealed class BackPressAllowBlock : Component
{
    public bool BlockBackPressOnEnable { get; init; } = true;

    public bool AllowBackPressOnDisable { get; init; } = true;

    /// <summary>A screen that hides by fading stays active, and so blocks and allows by its own calls.</summary>
    public bool OperateOnCanvasGroup { get; init; } = true;

    public void BlockBackPress() => BackPressManager.instance?.BlockAllowBackPressExternally = true;

    public void AllowBackPress() => BackPressManager.instance?.BlockAllowBackPressExternally = false;

    protected override void OnEnabled()
    {
        if (!OperateOnCanvasGroup && BlockBackPressOnEnable)
        {
            BlockBackPress();
        }
    }

    protected override void OnDisabled()
    {
        if (!OperateOnCanvasGroup && AllowBackPressOnDisable)
        {
            AllowBackPress();
        }
    }
}
