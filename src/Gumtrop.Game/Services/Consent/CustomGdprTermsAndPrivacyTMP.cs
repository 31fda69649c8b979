namespace Gumtrop.Services;

/// <summary>Hands whichever link of a consent text is tapped to the panel that shows the text.</summary>
public sealed class CustomGdprTermsAndPrivacyTMP(Label label, Action<string> open) : Component
{
    protected override void OnAttached() => label.OnLink(open);
}
