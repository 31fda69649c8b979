using RodurOroviv.KelvoLibs.Gdpr.Scripts;

namespace RodurOroviv.KelvoLibs.Gdpr.Examples;

/// <summary>Shows how a game asks for either form of the older panel.</summary>
public sealed class ExampleUsingGdpr(Action<Action> controlAndShowGdprPanel)
{
    public static void ResetGdprSave_Clicked() => Prefs.Delete(GdprController.KeyGdprControl);

    public void ShowGdprPanel_Clicked() => controlAndShowGdprPanel(() => Log.Info("Gdpr Closed, whatever you want..."));
}
