namespace Gumtrop.Store;

/// <summary>A reward's popup. The back button leaves it, but never while a prize is on its way to the player.</summary>
public abstract class RewardPanel : BackPressablePanelBase, IBackPressable
{
    public Node RelatedObj => Node;

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        Node.BringToFront();
        Activate();
    }

    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        BackPressManager.instance?.RemoveFromStack(this);
        Deactivate();
    }

    public void AddToBackPressStack() => BackPressManager.instance?.AddToBackPressStack(this);

    public void OnBackPress()
    {
        BackPressManager.instance?.DisablePopBecauseOfButton();
        LeaveIfIdle();
    }

    protected static void Play(GameSounds sound, float afterSeconds = 0) => SoundController.instance?.PlaySound(sound, afterSeconds);

    protected abstract void LeaveIfIdle();
}
