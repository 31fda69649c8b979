namespace Gumtrop.Versus;

/// <summary>The leagues' page while they are locked: it says which level to reach.</summary>
public sealed class ZarvelComingSoonScreen : FullScreensMainScreensPanel
{
    private const float TabletZoom = 0.8f;

    public required Label ReachLevelText { get; init; }

    public required Node BearContainer { get; init; }

    public void SetTextDetails() => ReachLevelText.Localized("reach_level", $"{Zarvel_MenuScreen.ZarvelUnlockLevel}");

    protected override void OnFirstRun()
    {
        SetTextDetails();
        if (Utilities.IsDeviceATablet())
        {
            BearContainer.Zoom = TabletZoom;
        }
    }
}
