/*
 * Shows the bare template without a region lookup, unless the acceptance key shared with the full
 * controller is already set, in which case the callback runs at once. A missing template throws
 * instead of calling back.
 */
using RodurOroviv.KelvoLibs.Gdpr.Scripts;
using Full = RodurOroviv.KelvoLibs.Gdpr.Scripts.GdprController;

namespace RodurOroviv.KelvoLibs.Utilities.Gdpr;

/// <summary>Has the bare form of the older panel accepted once, by everyone.</summary>
public static class GdprController
{
    public const string KEY_GDPR_CONTROL = Full.KeyGdprControl;

    public static void ControlAndShowGdprPanel(Action onContinueClicked)
    {
        if (Full.IsDone)
        {
            onContinueClicked();
            return;
        }

        var panel = Full.CreatePanel(GdprLayout.BareKey, onContinueClicked);
        (panel ?? throw new KeyNotFoundException($"There is no template \"{GdprLayout.BareKey}\".")).Show();
    }
}
