namespace Gumtrop.Menu;

// Handlers for a layout that puts the settings' controls on the menu itself.
public sealed partial class UIMainMenu
{
    /// <summary>The stars chosen in such a layout's rate prompt.</summary>
    public int RateStarNo { get; set; }

    public static void ButtonSettings() => KelvoCommonsStatic.PlayButtonClickSound();

    public static void ButtonSettingsLanguage() => KelvoCommonsStatic.PlayButtonClickSound();

    public static void ButtonSettingsMusic()
    {
        UserSettings.instance.SetMusicOnOff(!UserSettings.instance.IsMusicOn());
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public static void ButtonSettingsSFX()
    {
        UserSettings.instance.SetSFXOnOff(!UserSettings.instance.IsSFXOn());
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public static void ButtonSettingsX() => BackPressManager.instance.OnBackButtonPressed();

    public static void ButtonSettingsUpdateUsernameOk() => SoundController.instance?.PlaySound(GameSounds.bouncyButton);

    public static void Button_OpenTermsOfUse() => KelvoCommonsStatic.OpenTermsAndConditionsUrl();

    public static void Button_PrivacyPolicy() => KelvoCommonsStatic.OpenPrivacyAndPolicyUrl();

    public void ButtonRatePopupRateUs() => RateUsScreen.OpenStoreIfPleased(RateStarNo);
}
