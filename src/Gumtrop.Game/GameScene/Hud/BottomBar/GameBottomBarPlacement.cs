/*
 * Sets the Y of the bottom bar, the skip button and the settings container from the banner's
 * height, so that they stand above it. When ads are on, enabling applies the height saved in Prefs
 * and subscribes to the banner events. Each showing then starts FollowBanner, which measures,
 * places and saves the new height for the next visit.
 */
using System.Collections;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.GameScene;

/// <summary>Keeps the bottom bar, and what stands on it, clear of the banner ad.</summary>
public sealed class GameBottomBarPlacement : Component
{
    /// <summary>The room that a banner takes at the foot of a phone's screen.</summary>
    public const float BannerRoom = 150;

    public const float SkipButtonOffset = 250;

    private const string LastBannerHeightKey = "LastBannerHeight";
    private const float TabletBannerRoom = 50;
    private const int Measurements = 5;

    private float bottomBarOffset = BannerRoom;
    private Routine? placing;
    private bool isBannerShown;

    public required Node SkipButton { get; init; }

    public required Node SettingsContainer { get; init; }

    protected override void OnEnabled()
    {
        if (!UserSettings.instance.IsShowAds())
        {
            return;
        }

        if (Prefs.Has(LastBannerHeightKey))
        {
            Place(Prefs.GetFloat(LastBannerHeightKey));
        }

        if (DeviceTypeChecker.IsTabletDevice())
        {
            bottomBarOffset = TabletBannerRoom;
        }

        MyAdManager.BannerAdShown += OnBannerShown;
        MyAdManager.BannerAdHidden += OnBannerHidden;
    }

    protected override void OnDisabled()
    {
        placing?.Stop();
        // Runs even if OnEnabled returned before subscribing, since removing a handler that was
        // not added does nothing.
        MyAdManager.BannerAdShown -= OnBannerShown;
        MyAdManager.BannerAdHidden -= OnBannerHidden;
    }

    protected override void OnFirstRun()
    {
        if (UIGameScene.IsDeviceATablet())
        {
            Place(MyAdManager.GetBannerLayoutHeight());
        }
    }

    private void OnBannerShown()
    {
        isBannerShown = true;
        // Ends an earlier loop first, so that two of them don't measure side by side.
        placing?.Stop();
        placing = Routine.Start(this, FollowBanner());
    }

    /// <summary>
    /// Clearing the flag ends FollowBanner at its next check; the bar stays where it was last
    /// placed.
    /// </summary>
    private void OnBannerHidden() => isBannerShown = false;

    /// <summary>A banner learns its height only once it has been filled, so it is measured several times.</summary>
    private IEnumerator FollowBanner()
    {
        yield return new WaitSeconds(1);
        // Measures about 1, 5, 9, 13 and 17 seconds after the banner shows, or until it is hidden.
        for (var measured = 0; measured < Measurements && isBannerShown; measured++)
        {
            var height = MyAdManager.GetBannerLayoutHeight();
            Place(height);
            Prefs.SetFloat(LastBannerHeightKey, height);
            Log.Info($"Banner height : {height}");
            yield return new WaitSeconds(4);
        }
    }

    private void Place(float bannerHeight)
    {
        // With the phone's offset of 150, a banner of 120 puts the bar at 270 and the other two at
        // 520.
        var y = bottomBarOffset + bannerHeight;
        Node.Position = Node.Position with { Y = y };
        SkipButton.Position = SkipButton.Position with { Y = y + SkipButtonOffset };
        SettingsContainer.Position = SettingsContainer.Position with { Y = y + SkipButtonOffset };
    }
}
