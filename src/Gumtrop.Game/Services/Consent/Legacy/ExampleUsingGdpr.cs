using RodurOroviv.KelvoLibs.Gdpr.Scripts;

namespace RodurOroviv.KelvoLibs.Gdpr.Examples;

/// <summary>Shows how a game asks for the older panel.</summary>
public static class ExampleUsingGdpr
{
    public static void ShowGdprPanel_Clicked() => GdprController.ControlAndShowGdprPanel(OnClosed);

    public static void ResetGdprSave_Clicked() => Prefs.Delete(GdprController.KeyGdprControl);

    internal static void OnClosed() => Log.Info("Gdpr Closed, whatever you want...");
}
