/*
 * Connects a scene's nodes and keys to the audio-ad calls: the first run sets up the library,
 * ShowAudioAd creates the unit on first use and shows it on later ones, and pauses are passed on.
 * Since AudioAdSDK and most of AdUnit throw, so do start-up, pausing, creating and showing;
 * stopping and the Ad callbacks do nothing.
 */
namespace Gumtrop.Services;

/// <summary>Where audio ads would be run from. It fails with <see cref="AudioAdSDK"/>, so no scene of the game carries it.</summary>
public sealed class AudioAdController : PersistentService<AudioAdController>
{
    public Node? adPlaceholderRectTransform { get; init; }

    public Node? canvasWithYourUI { get; init; }

    public string ApiKey { get; init; } = Settings.Get("Ads:Audio:ApiKey");

    public string storeID { get; init; } = Settings.Get("Ads:Audio:StoreId");

    public AdUnit? audioAdUnit { get; private set; }

    public bool IsAdsRemoved => false;

    public bool isAudioAdCounterSmallThanFbCappingLimit => false;

    public bool isLevelSmallThanFirstInterstitialControlLevel => false;

    public void CreateAudioAd()
    {
        Log.Info("CreateAudioAd() CALLED...");
        // Stored before the logo is linked, so the unit remains set even though the link throws.
        // The next ShowAudioAd therefore takes its other branch and asks IsAdAvailable, which
        // throws too.
        audioAdUnit = new AdUnit(AudioAdSDK.AdUnitType.AudioLogoAd);
        audioAdUnit.LinkLogoToRectTransform(AudioAdSDK.Position.BottomLeft, adPlaceholderRectTransform, canvasWithYourUI);
    }

    public void ShowAudioAd()
    {
        if (audioAdUnit is null)
        {
            CreateAudioAd();
        }
        else if (audioAdUnit.IsAdAvailable())
        {
            audioAdUnit.ShowAd();
        }
    }

    public void StopAudioAd() => audioAdUnit?.CloseAd();

    // With no library there is never an ad to wait for, count or react to.
    public void IsAdAvailable()
    {
    }

    public void ResetAudioAdCounter()
    {
    }

    public void AdOnAvailabilityChanged(bool flag)
    {
    }

    public void AdOnClick()
    {
    }

    public void AdOnClose()
    {
    }

    public void AdOnShow()
    {
    }

    protected override void OnFirstRun()
    {
        Log.Info("AudioAdStart() CALLED...");
        // Throws, so Initialize below is not reached.
        AudioAdSDK.SetLogLevel(AudioAdSDK.LogLevel.Info);
        AudioAdSDK.Initialize(ApiKey, storeID);
    }

    protected override void OnPause(bool paused) => AudioAdSDK.onApplicationPause(paused);
}
