namespace Gumtrop.Platform.Widgets;

/// <summary>A button that is on or off.</summary>
/// <param name="show">Makes it look on or off.</param>
public sealed class Toggle(Action<bool> show) : Button
{
    /// <summary>Raised when the player switches it, not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set => show(field = value);
    }

    protected internal override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
        Changed?.Invoke(IsOn);
    }

    protected override void OnAttached() => show(IsOn);
}
