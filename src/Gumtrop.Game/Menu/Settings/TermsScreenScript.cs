namespace Gumtrop.Menu;

/// <summary>The card in the settings that asks the player to accept the terms and the privacy policy, until that is done.</summary>
public sealed class TermsScreenScript : Component
{
    private const string AcceptedKey = "terms_privacy_accepted";

    public required Button AcceptButton { get; init; }

    public static void ButtonTerms() => KelvoCommonsStatic.OpenTermsAndConditionsUrl();

    public static void ButtonPrivacy() => KelvoCommonsStatic.OpenPrivacyAndPolicyUrl();

    public void ButtonAccept()
    {
        Prefs.SetInt(AcceptedKey, 1);
        Prefs.Flush();
        Node.SetActive(false);
    }

    protected override void OnFirstRun()
    {
        AcceptButton.Clicked += ButtonAccept;
        Node.SetActive(Prefs.GetInt(AcceptedKey) != 1);
    }
}
