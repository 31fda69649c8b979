using Full = RodurOroviv.KelvoLibs.Gdpr.Examples.ExampleUsingGdpr;

namespace RodurOroviv.KelvoLibs.Utilities.Gdpr;

/// <summary>Shows how a game asks for the bare form of the older panel.</summary>
public static class ExampleUsingGdpr
{
    public static void ShowGdprPanel_Clicked() => GdprController.ControlAndShowGdprPanel(Full.OnClosed);

    public static void ResetGdprSave_Clicked() => Full.ResetGdprSave_Clicked();
}
