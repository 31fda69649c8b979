namespace Gumtrop.Platform.Device;

/// <summary>Hands an address to the operating system.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

/// <summary>The one way out of the game to a browser or a mail program.</summary>
public static class Links
{
    private const string StoreScheme = "market";

    private static readonly string[] SafeSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <returns>False, with nothing opened, for an empty address or one that is not http, https, mailto or a store page.</returns>
    public static bool Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == StoreScheme)
        {
            Host.FindService<IAppStore>()?.OpenPage(uri);
            return true;
        }

        if (uri is null || !SafeSchemes.Contains(uri.Scheme))
        {
            Log.Warning($"Not opening \"{address}\": it is no web or mail address.");
            return false;
        }

        Host.FindService<ILinkOpener>()?.Open(uri);
        return true;
    }

    /// <summary>A desktop has no share sheet; a new mail is the nearest thing.</summary>
    /// <param name="subject">The subject of the mail.</param>
    /// <param name="text">Its body.</param>
    /// <param name="title">What a share sheet would be headed with. It is only logged.</param>
    public static bool Share(string subject, string text, string title = "Share")
    {
        Log.Info(title);
        return Open($"mailto:?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}");
    }
}
