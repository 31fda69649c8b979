using Gumtrop.GameScene;

namespace Gumtrop.Core;

/// <summary>What buttons all over the game do: click, write to support, open the legal pages.</summary>
public static class KelvoCommonsStatic
{
    public static string TermsUrl => SitePage("terms.html");

    public static string PrivacyUrl => SitePage("privacy.html");

    public static void PlayButtonClickSound() => SoundController.instance?.PlaySound(GameSounds.buttonClick);

    public static void OpenMailApp() => SendMail.OpenFeedback($"\n\nApp Version : {UserSettings.instance.BuildNumString}");

    public static void OpenUrl(string url) => Links.Open(url);

    public static void OpenTermsAndConditionsUrl() => OpenUrl(TermsUrl);

    public static void OpenPrivacyAndPolicyUrl() => OpenUrl(PrivacyUrl);

    /// <summary>The game's own page in the store.</summary>
    public static void OpenStorePage() => OpenUrl(Settings.Get("Links:StorePage"));

    private static string SitePage(string page) => $"{Settings.Get("Links:Site").TrimEnd('/')}/{page}";
}
