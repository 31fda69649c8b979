using Gumtrop.Core;
using Gumtrop.Sandbox;

namespace Gumtrop.Desktop;

/// <summary>Puts the game together with what stands in for its vendors. The window, the tests and the workbench all start here.</summary>
public static class Composition
{
    /// <param name="host">A new host.</param>
    /// <param name="prepare">Runs when the vendors are there and the game has not started yet.</param>
    public static void Boot(Host host, Action? prepare = null)
    {
        SandboxVendors.Install(host);
        prepare?.Invoke();
        GumtropApp.Start();
    }
}
