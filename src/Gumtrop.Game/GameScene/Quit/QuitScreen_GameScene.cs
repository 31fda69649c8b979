namespace Gumtrop.GameScene;

/// <summary>Asks before a running level is left. It lies at the bottom of the back stack, so the back button opens it.</summary>
public sealed class QuitScreen_GameScene : LevelPanel
{
    /// <summary>The warning of a normal level, which costs a life to leave.</summary>
    public required Node BrokenHeart { get; init; }

    /// <summary>The warning of a duel.</summary>
    public required Node AiAvatar { get; init; }

    protected override bool LeavesBackStack => false;

    public void ShowHideQuitGameScreen() => Show();

    public override void Show(Action? onComplete = null)
    {
        SetAsPerGameType();
        base.Show(onComplete);
    }

    public void SetAsPerGameType()
    {
        var isDuel = GameController.instance.IsZarvelMode();
        AiAvatar.SetActive(isDuel);
        BrokenHeart.SetActive(!isDuel);
    }

    public void Button_Close() => Hide();

    public Task _QuitScreenPassive()
    {
        Hide();
        return Task.CompletedTask;
    }

    public void Button_Quit()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        Hide();
        UserSettings.instance.IncrementWinStreakOrResetIt(false);
        UIGameScene.instance.ButtonQuitScreenQuitGame();
    }

    protected override void OnCreated() =>
        Node.Get<BackPressableObject>()?.OnRemoveFromStack += () => BackPressManager.instance.DisablePopBecauseOfButton();
}
