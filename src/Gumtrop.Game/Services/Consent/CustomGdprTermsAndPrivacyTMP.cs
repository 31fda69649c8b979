namespace Gumtrop.Services;

/// <summary>Opens the page of whichever link in a consent text is tapped.</summary>
public sealed class CustomGdprTermsAndPrivacyTMP(Label label) : Component
{
    protected override void OnAttached() => label.OnLink(KelvoCommonsStatic.OpenUrl);
}
