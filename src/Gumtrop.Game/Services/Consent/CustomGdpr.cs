/*
 * Fills the privacy popup with the device language's texts, opens it and routes its links and
 * closing. Open also registers the panel for the back button, whose press goes through
 * KelvoGdprManager, while the accept button closes the popup directly.
 */
namespace Gumtrop.Services;

/// <summary>The privacy panel with the do-not-sell switch. It only ever opens from the privacy button.</summary>
public sealed class CustomGdpr : Component, IBackPressable
{
    private const string LinkColor = "#E54C5D";

    public required Popup Popup { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label ConsentText { get; init; }

    public required Button AcceptButton { get; init; }

    Node IBackPressable.RelatedObj => Node;

    public static void Button_TermsOfUse() => KelvoCommonsStatic.OpenTermsAndConditionsUrl();

    public static void Button_PrivacyPolicy() => KelvoCommonsStatic.OpenPrivacyAndPolicyUrl();

    public static void Button_CloseGDPR() => KelvoGdprManager.CloseCustomGdpr();

    /// <summary>The links of the description lead to the same two pages as the panel's handlers, so they go through them.</summary>
    public static void OpenLink(string link)
    {
        // The match is exact, against the addresses that ConsentTexts.Description wrote into the
        // text; anything else is only logged.
        if (link == KelvoCommonsStatic.TermsUrl)
        {
            Button_TermsOfUse();
        }
        else if (link == KelvoCommonsStatic.PrivacyUrl)
        {
            Button_PrivacyPolicy();
        }
        else
        {
            Log.Warning($"The privacy panel has no page for the link \"{link}\".");
        }
    }

    public void Open()
    {
        // Read at each opening, so a changed device language shows the next time the panel opens.
        var texts = ConsentTexts.Current;
        Popup.Title.Text = texts.Header;
        DescriptionText.Text = texts.Description(LinkColor);
        ConsentText.Text = texts.DoNotSell;
        AcceptButton.Label.Text = texts.Accept;
        Popup.Open();
        AddToBackPressStack();
    }

    public void Close() => Popup.Close();

    public void AddToBackPressStack() => BackPressManager.instance?.AddToBackPressStack(this);

    public void OnBackPress() => Button_CloseGDPR();

    protected override void OnCreated() => AcceptButton.Clicked += () =>
    {
        Close();
        // Accepting does not pass through OnBackPress, so the entry that Open added has to be
        // taken off the stack here.
        BackPressManager.instance?.PopItemFromStack_Externally();
    };
}
