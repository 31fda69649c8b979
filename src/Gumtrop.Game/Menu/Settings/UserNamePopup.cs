/*
 * Fills the field with the current or a suggested name when shown, and on OK or Enter stores the
 * trimmed name, tells the listeners and passes it to the online account. It then locks itself and
 * closes after a short delay.
 */
using Gumtrop.Online;

namespace Gumtrop.Menu;

/// <summary>Lets the player choose a name, and suggests one to a player who has none.</summary>
public sealed class UserNamePopup : MenuPopup
{
    private const int ShortestName = 2;
    private const float ClosingDelay = 0.5f;

    public static event Action<string>? ONUsernameUpdated
    {
        add => MenuListeners.Current.NameUpdated += value;
        remove => MenuListeners.Current.NameUpdated -= value;
    }

    public required TextInput NameInputField { get; init; }

    public required Button OkButton { get; init; }

    public override void Show(Action? onComplete = null)
    {
        base.Show();
        var name = PlayerName.IsSet ? PlayerName.Current : Chance.Decoration.Pick(NewUserNames.Current.playerNames);
        // Stored placeholder names are swapped for the translated "new_user" text.
        NameInputField.Text = name is "" or "New User" or "New User " or "NotFound" ? Strings.GetLangValueForTheKey("new_user") : name;
        NameInputField.Focus();
    }

    public void Button_OkUpdateName()
    {
        var name = NameInputField.Text.Trim();
        // Length is counted after trimming, so " A " is one character and the popup simply stays
        // open.
        if (name.Length < ShortestName)
        {
            return;
        }

        PlayerName.Current = name;
        MenuListeners.Current.NameUpdated.RaiseSafely(listener => listener(name));
        NakamaController.instance?.UpdateNkUserName(name).Forget();
        // OnFrame checks this flag, so Enter cannot submit again during the half second before
        // closing.
        Node.Interactable = false;
        this.After(ClosingDelay, () => Hide());
    }

    protected override void OnFirstRun() => OkButton.Clicked += Button_OkUpdateName;

    protected override void OnFrame()
    {
        if (IsActive && Node.Interactable && Keyboard.WasPressed(Key.Enter))
        {
            Button_OkUpdateName();
        }
    }
}
