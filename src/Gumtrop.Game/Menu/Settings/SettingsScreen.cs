/*
 * Runs the settings popup: it copies the saved state into the controls when shown, and writes
 * changes back as they are clicked. Clicks are wired once in OnFirstRun, while the events from the
 * top panel, the name popup and the language panel are followed between OnEnabled and OnDisabled.
 * The component therefore has to be enabled before the top panel's button can open it. The name on
 * its button comes through ShowName on opening, after a rename and after a change of language.
 */
using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>The menu's settings: sound and music, language, name, and the ways out to support and the social pages.</summary>
public sealed partial class SettingsScreen : MenuPopup
{
    public required Toggle Music { get; init; }

    public required Toggle Sound { get; init; }

    public required Button LanguageButton { get; init; }

    public required Button NameButton { get; init; }

    public required LanguageSelectPanel LanguagePanel { get; init; }

    public required UserNamePopup UserNamePopup { get; init; }

    public required PrivacySettingsButton ConsentButton { get; init; }

    public required Label BuildNumberText { get; init; }

    public override void Show(Action? onComplete = null)
    {
        // Read again at each opening, so the switches match the saved settings even if those were
        // changed elsewhere.
        Music.IsOn = UserSettings.instance.IsMusicOn();
        Sound.IsOn = UserSettings.instance.IsSFXOn();
        ShowName(PlayerName.Current);

        // Most players have no consent to change, and for them its place takes no room.
        ConsentButton.Sized(0, ConsentButton.Button.Node.IsActive ? ConsentButton.Button.Node.Size.Y : 0);
        base.Show();
    }

    public override void Hide(Action? onComplete = null)
    {
        // The picker is a popup of its own and would otherwise stay open after the settings close.
        LanguagePanel.Hide();
        base.Hide();
    }

    public void OnSettingsBtnClicked() => Show();

    public void Button_Close() => Hide();

    public void Button_MusicToggle()
    {
        // The new state is the opposite of the saved one, not of the switch: with music saved as
        // on, the switch and the setting both become off.
        UserSettings.instance.SetMusicOnOff(Music.IsOn = !UserSettings.instance.IsMusicOn());
        Prefs.Flush();
    }

    public void Button_SFXToggle()
    {
        UserSettings.instance.SetSFXOnOff(Sound.IsOn = !UserSettings.instance.IsSFXOn());
        Prefs.Flush();
    }

    /// <summary>
    /// With the picker already open, a second press goes to the panel's Button_SetLanguage instead
    /// of opening it again.
    /// </summary>
    public void Button_ChangeLanguage()
    {
        if (LanguagePanel.IsActive)
        {
            LanguagePanel.Button_SetLanguage();
        }
        else
        {
            LanguagePanel.Show();
        }
    }

    public void Button_UpdateUserName()
    {
        // Closes the picker first, so the two popups are not open together.
        LanguagePanel.Hide();
        UserNamePopup.Show();
    }

    protected override void OnEnabled()
    {
        MenuTopPanel.OnSettingsBtnClicked += OnSettingsBtnClicked;
        UserNamePopup.ONUsernameUpdated += ShowName;
        LanguageSelectPanel.ONLanguageChanged += OnLanguageChanged;
    }

    /// <summary>
    /// Must mirror OnEnabled line for line. A handler left behind would keep a disabled screen
    /// reacting, and one added twice would run twice.
    /// </summary>
    protected override void OnDisabled()
    {
        MenuTopPanel.OnSettingsBtnClicked -= OnSettingsBtnClicked;
        UserNamePopup.ONUsernameUpdated -= ShowName;
        LanguageSelectPanel.ONLanguageChanged -= OnLanguageChanged;
    }

    protected override void OnFirstRun()
    {
        BuildNumberText.Text = UserSettings.instance.BuildNumString;
        Music.Clicked += Button_MusicToggle;
        Sound.Clicked += Button_SFXToggle;
        LanguageButton.Clicked += Button_ChangeLanguage;
        NameButton.Clicked += Button_UpdateUserName;
        SetUpLinks();
    }

    private void OnLanguageChanged(LanguageType language) => ShowName(PlayerName.Current);

    private void ShowName(string name) => NameButton.Label.Text = name;
}
