namespace RodurOroviv.KelvoLibs.Gdpr.Scripts;

/// <summary>Has the older panel accepted once, by players in the regions that need it.</summary>
public static class GdprController
{
    public const string KeyGdprControl = "Gdpr_Control";

    public static void ControlAndShowGdprPanel(Action onContinueClicked)
    {
        Log.Info("ControlAndShowGdprPanel called");
        CreateUnlessDone(hasDescription: true, onContinueClicked)?.ShowGdprPanel().Forget();
    }

    /// <returns>Null, after calling back, when there is nothing left to ask.</returns>
    internal static GdprScript? CreateUnlessDone(bool hasDescription, Action onContinueClicked)
    {
        if (Prefs.GetInt(KeyGdprControl) != 0)
        {
            onContinueClicked();
            return null;
        }

        var panel = Stage.Root.Add(GdprLayout.Panel(hasDescription));
        panel.OnAcceptAndContinueClicked += onContinueClicked;
        return panel;
    }
}
