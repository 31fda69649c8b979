using KelvoApi.Core;
using KelvoApiClient;

namespace Gumtrop.Online;

/// <summary>The online clients that wake with the first scene. One that has no server to talk to is left out.</summary>
internal static class OnlineLayout
{
    public static void Build(Node root)
    {
        if (NakamaController.FindServer() is { } address)
        {
            root.Add(new NakamaController(address));
        }

        if (BackendHosts.AreSet)
        {
            root.Add(new KelvoSdk());
        }
    }
}
