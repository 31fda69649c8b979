/*
 * Builds the popup for either template key. Only FullKey adds the description with its links; the
 * bare form gets null there, which also keeps GdprScript from sending events. Both use FullKey as
 * the canvas name.
 */
using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.Gdpr.Scripts;

/// <summary>The older consent panel, in its full and its bare form.</summary>
internal static class GdprLayout
{
    public const string FullKey = "KelvoGdpr";
    public const string BareKey = "Gdpr/Prefabs/Gdpr";

    [Template(FullKey, BareKey)]
    private static GdprScript Panel(string key)
    {
        var canvas = Canvas.Create(FullKey, Layer.Vendors);
        var popup = PrivacyLayout.Welcome(canvas, out var accept);
        return canvas.Attach(new GdprScript
        {
            Popup = popup,
            AcceptButton = accept,
            TextDescription = key == FullKey ? popup.Body.Add(PrivacyLayout.Description(KelvoCommonsStatic.OpenUrl)) : null,
        });
    }
}
