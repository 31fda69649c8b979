namespace Gumtrop.Sandbox;

/// <summary>Marks something of a vendor's that covers the game, and so takes the back button away from it.</summary>
/// <param name="onBack">What the back button does instead, if anything.</param>
public sealed class VendorSheet(Action? onBack = null) : Component
{
    internal void GoBack() => onBack?.Invoke();
}

/// <summary>Is on the stage before any of the game, so that it sees the back button first.</summary>
internal sealed class BackKeyGuard : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && Stage.FindAll<VendorSheet>() is [.., var top])
        {
            Keyboard.Swallow(Key.Escape);
            top.GoBack();
        }
    }
}
