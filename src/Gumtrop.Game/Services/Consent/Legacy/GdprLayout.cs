using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.Gdpr.Scripts;

/// <summary>The older consent panel, in its full and its bare form.</summary>
internal static class GdprLayout
{
    public static GdprScript Panel(bool hasDescription)
    {
        var canvas = Canvas.Create("KelvoGdpr", Layer.Vendors);
        var popup = PrivacyLayout.Welcome(canvas, out var accept);
        return canvas.Attach(new GdprScript
        {
            Popup = popup,
            AcceptButton = accept,
            TextDescription = hasDescription ? popup.Body.Add(PrivacyLayout.Description()) : null,
        });
    }
}
