using Gumtrop.GameScene;

namespace Gumtrop.Core;

/// <summary>What buttons all over the game do: click, write to support, open the legal pages.</summary>
public static class KelvoCommonsStatic
{
    private const string Rule = "________";

    public static string TermsUrl => SitePage("terms.html");

    public static string PrivacyUrl => SitePage("privacy.html");

    public static void PlayButtonClickSound() => SoundController.instance?.PlaySound(GameSounds.buttonClick);

    public static void OpenMailApp()
    {
        var device = DeviceInfo.Current;
        var subject = Strings.GetLangValueForTheKey("FeedbackSuggestion");
        var body = $"{Strings.GetLangValueForTheKey("EnterYourMessage")}\n\n\n\n{Rule}\n\n{Strings.GetLangValueForTheKey("DoNotModify")}"
            + $"\n\nModel: {device.Model}\n\nOS: {device.OperatingSystem}"
            + $"\n\nApp Version : {UserSettings.instance.BuildNumString}\n\n{Rule}";
        OpenUrl($"mailto:{Settings.Get("Links:SupportMail")}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    public static void OpenUrl(string url) => Links.Open(url);

    public static void OpenTermsAndConditionsUrl() => OpenUrl(TermsUrl);

    public static void OpenPrivacyAndPolicyUrl() => OpenUrl(PrivacyUrl);

    /// <summary>The game's own page in the store.</summary>
    public static void OpenStorePage() => OpenUrl(Settings.Get("Links:StorePage"));

    private static string SitePage(string page) => $"{Settings.Get("Links:Site").TrimEnd('/')}/{page}";

    // Reserved characters are escaped too: a bare "&" or "#" would end the subject or the body.
    private static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
