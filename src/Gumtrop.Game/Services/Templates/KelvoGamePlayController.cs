namespace RodurOroviv.KelvoLibs.General;

/// <summary>Marks a fresh install, whose milestones count only after a believable play time.</summary>
public static class KelvoGamePlayController
{
    private const string FirstInitializedKey = "AppFirstInitialized";

    public static void Init()
    {
        if (!Prefs.Has(FirstInitializedKey))
        {
            Prefs.SetInt(FirstInitializedKey, 1);
            Prefs.SetInt(AdjustEventController.PlayerPrefKeyNewUserFlag, 1);
        }
    }
}
