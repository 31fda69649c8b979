namespace RodurOroviv.KelvoLibs.Gdpr.Scripts;

/// <summary>Has the older panel accepted once, by players in the regions that need it.</summary>
public static class GdprController
{
    public const string KeyGdprControl = "Gdpr_Control";

    internal static bool IsDone => Prefs.GetInt(KeyGdprControl) != 0;

    public static void ControlAndShowGdprPanel(Action onContinueClicked)
    {
        Log.Info("ControlAndShowGdprPanel called");
        if (IsDone)
        {
            onContinueClicked();
        }
        else if (CreatePanel(GdprLayout.FullKey, onContinueClicked) is { } panel)
        {
            panel.ShowGdprPanel().Forget();
        }
        else
        {
            Log.Error("Gdpr prefab could not find.");
            onContinueClicked();
        }
    }

    /// <returns>Null when there is no such template.</returns>
    internal static GdprScript? CreatePanel(string template, Action onContinueClicked)
    {
        var panel = Template.Find(template)?.Instantiate().Get<GdprScript>();
        panel?.OnAcceptAndContinueClicked += onContinueClicked;
        return panel;
    }
}
