using System.ComponentModel;
using System.Diagnostics;

namespace Gumtrop.Desktop;

/// <summary>Gives an address to the system's opener as one argument, with no shell in between.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Cannot open {address.Scheme} links: {exception.Message}");
        }
    }
}
