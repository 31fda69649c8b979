namespace Gumtrop.Menu;

/// <summary>Congratulates the player who has won the last level. Closing it leads to the menu.</summary>
public sealed class ComingSoonScreen : MenuPopup
{
    public required Button RestartButton { get; init; }

    public static void OpenUrl(string url) => KelvoCommonsStatic.OpenUrl(url);

    public void OnClick_Restart_Btn() => Hide();

    protected override void OnCreated()
    {
        RestartButton.Clicked += OnClick_Restart_Btn;
        OnHide += UIGameScene.instance.Return2MainMenu;
    }
}
