/*
 * Loads, holds, shows and replaces the single app open ad kept in Current. LoadAd drops the held
 * ad and orders another; ShowAd presents it if it is ready, fresh and allowed, and its close or
 * failure to open leads back to LoadAd. The close also stamps LastAdClosed, which the resume
 * cooldown is measured from.
 */
using RodurOroviv.KelvoLibs.AdsManager.Core;

namespace Gumtrop.Services;

public sealed partial class AppOpenAdManager
{
    private static readonly TimeSpan AdShelfLife = TimeSpan.FromHours(4);

    private static IMobileAds Network => Host.Service<IMobileAds>();

    private static void LoadAd(Action? onAdLoaded = null)
    {
        // Comes before the permission check, so when ads are no longer allowed the held one is
        // released and none replaces it.
        DestroyAd();
        if (!IsAllowed)
        {
            return;
        }

        Network.Load(AdFormat.AppOpen, AbstractAdManager.ADManagerSettings.AdMobAppOpenAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error($"Failed to load the ad. (reason: {error})");
                return;
            }

            Log.Info($"App open ad loaded with response : {ad.ResponseInfo}");
            Current.Ad = ad;
            // Counted in UTC from the moment of loading: an ad loaded at 08:00 can be shown until
            // just before 12:00.
            Current.AdExpires = Clock.UtcNow + AdShelfLife;
            onAdLoaded?.Invoke();
        });
    }

    private static void DestroyAd()
    {
        if (Current.Ad is { } ad)
        {
            Log.Info("Destroying app open ad.");
            // Cleared before Destroy, so nothing that runs during it can find the dying ad in
            // Current.
            Current.Ad = null;
            ad.Destroy();
        }
    }

    private static void ShowAd(Action onShown)
    {
        // Permission is asked again because the answer may have changed since the load. On refusal
        // onShown does not run, so no show event is sent.
        if (Current.Ad is not { CanShow: true } ad || Clock.UtcNow >= Current.AdExpires || !IsAllowed)
        {
            Log.Error("App open ad cannot be shown!");
            return;
        }

        Log.Info("Showing app open ad.");
        ad.Opened += () =>
        {
            Log.Info("App open ad full screen content opened.");
            onShown();
        };
        ad.Closed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            Current.LastAdClosed = Clock.RealTimeSinceStart;
            Send(AD_IMPRESSION_EVENT_NAME);
            // Passes no callback, so only the load made by Init can lead to a start ad. The new
            // load also destroys the ad just closed.
            LoadAd();
        };
        ad.FailedToOpen += error =>
        {
            Log.Error($"App open ad failed to open full screen content with error : {error}");
            LoadAd();
        };
        ad.Clicked += () =>
        {
            Log.Info("App open ad was clicked.");
            Send(AD_CLICK_EVENT_NAME);
        };
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Paid += value => Log.Info($"App open ad paid {value.Value} {value.CurrencyCode}.");
        ad.Show();
    }
}
