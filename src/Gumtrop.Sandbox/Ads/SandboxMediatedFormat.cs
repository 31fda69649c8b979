/*
 * Serves one ad format through calls that name a unit by its id. Banners live in one dictionary
 * from CreateBanner to DestroyBanner, and full-screen ads in another from the moment their load
 * succeeds. The events of either are subscribed to once, when the object arrives, and raised again
 * with the unit's id in front. The parameters belong to SandboxMediation, which gives the same
 * dictionary to its three formats.
 */
namespace Gumtrop.Sandbox;

/// <summary>Holds the sample ads of one format by their unit's id, and passes on what they report under that id.</summary>
internal sealed class SandboxMediatedFormat(
    SandboxAds network,
    AdFormat format,
    Dictionary<string, object?> parameters) : IMediatedFormat
{
    /// <summary>
    /// Ad values count millionths of a dollar: 12,000 for a full-screen ad becomes 0.012, and 500
    /// for a banner becomes 0.0005.
    /// </summary>
    private const double MicrosPerDollar = 1_000_000;

    /// <summary>
    /// Holds the latest ad loaded for each unit. A used ad stays until the next load replaces it,
    /// which is why IsReady asks for CanShow as well.
    /// </summary>
    private readonly Dictionary<string, IFullScreenAd> ads = [];

    public event Action<string>? Loaded;

    public event Action<string, string>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string, string>? DisplayFailed;

    public event Action<string>? Hidden;

    public event Action<string>? Clicked;

    public event Action<string>? RewardReceived;

    public event Action<string, MediatedAdInfo>? RevenuePaid;

    public Dictionary<string, IBannerView> Banners { get; } = [];

    public void CreateBanner(string adUnitId, AdPosition position)
    {
        // A unit has one banner at most. Without this, an earlier one would stay on screen with
        // nothing here left to take it down.
        DestroyBanner(adUnitId);
        var banner = Banners[adUnitId] = new SandboxBanner(network, adUnitId, position);
        // A new banner starts hidden, so a finished load does not bring it on screen before Show
        // is called.
        banner.Hide();
        banner.Loaded += () => Loaded?.Invoke(adUnitId);
        banner.LoadFailed += error => LoadFailed?.Invoke(adUnitId, error);
        banner.Clicked += () => Clicked?.Invoke(adUnitId);
        banner.Paid += value => Pay(adUnitId, value);
    }

    public void DestroyBanner(string adUnitId)
    {
        // An unknown id gives null here, and the call does nothing.
        Banners.Remove(adUnitId, out var banner);
        banner?.Destroy();
    }

    public void Load(string adUnitId)
    {
        if (format == AdFormat.Banner)
        {
            // A banner has to be created before it can load; without one, no event follows.
            Banners.GetValueOrDefault(adUnitId)?.Load();
        }
        else
        {
            network.Load(format, adUnitId, (ad, error) => OnResult(adUnitId, ad, error));
        }
    }

    public bool IsReady(string adUnitId) => ads.GetValueOrDefault(adUnitId) is { CanShow: true };

    public void Show(string adUnitId)
    {
        // A format fills one of the two dictionaries, so at most one of these calls finds
        // something. For an id that is in neither, no event is raised.
        Banners.GetValueOrDefault(adUnitId)?.Show();
        ads.GetValueOrDefault(adUnitId)?.Show();
    }

    public void SetExtraParameter(string adUnitId, string key, string value) => SetLocalExtraParameter(adUnitId, key, value);

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) => parameters[$"{adUnitId}/{key}"] = value;

    private void OnResult(string adUnitId, IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            // The network answers with either an ad or an error, so the error is there when the ad
            // is not.
            LoadFailed?.Invoke(adUnitId, error!);
            return;
        }

        ads[adUnitId] = ad;
        ad.Opened += () => Displayed?.Invoke(adUnitId);
        ad.FailedToOpen += reason => DisplayFailed?.Invoke(adUnitId, reason);
        ad.Closed += () => Hidden?.Invoke(adUnitId);
        ad.Clicked += () => Clicked?.Invoke(adUnitId);
        ad.RewardEarned += _ => RewardReceived?.Invoke(adUnitId);
        ad.Paid += value => Pay(adUnitId, value);
        // Loaded comes last, so a handler that shows the ad at once finds it stored and its events
        // connected.
        Loaded?.Invoke(adUnitId);
    }

    private void Pay(string adUnitId, AdValue value) =>
        RevenuePaid?.Invoke(adUnitId, new MediatedAdInfo(adUnitId, format.ToString(), "Sample", value.Value / MicrosPerDollar));
}
