namespace Gumtrop.Platform.Vendors;

/// <summary>An interstitial, rewarded or app-open ad of <see cref="IMobileAds"/>. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    event Action? Clicked;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    /// <summary>Raised by rewarded ads only, and by some networks a little after <see cref="Closed"/>.</summary>
    event Action<AdReward>? RewardEarned;

    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
