using Full = RodurOroviv.KelvoLibs.Gdpr.Scripts.GdprController;

namespace RodurOroviv.KelvoLibs.Utilities.Gdpr;

/// <summary>Has the bare form of the older panel accepted once, by everyone.</summary>
public static class GdprController
{
    public const string KEY_GDPR_CONTROL = Full.KeyGdprControl;

    public static void ControlAndShowGdprPanel(Action onContinueClicked) =>
        Full.CreateUnlessDone(hasDescription: false, onContinueClicked)?.Show();
}
