namespace Gumtrop.Menu;

/// <summary>A themed popup of the menu. It has a close button, and is on the back stack exactly while it is open.</summary>
public abstract class MenuPopup : BackPressablePanelBase
{
    public override void Show(Action? onComplete = null)
    {
        base.Show();
        Node.BringToFront();
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        if (IsActive)
        {
            LeaveBackStack();
            Deactivate();
            SoundController.instance?.PlaySound(GameSounds.closePopup);
            base.Hide();
        }
    }

    public void Close() => Hide();

    protected override void OnAttached()
    {
        Deactivate();
        Node.Name = GetType().Name;
        Node.Attach(new BackPressableObject());
        Node.Get<Popup>()?.AddCloseButton().OnClick(Close);
    }
}
