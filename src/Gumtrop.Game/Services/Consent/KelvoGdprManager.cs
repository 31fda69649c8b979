/*
 * Asks the consent platform for an update, lets it show its form if one is required, and then runs
 * the callback given to Init and those of the subscribers. Init starts the flow; OnUpdated and
 * StartAdsIfSettled carry it on, and isInitialized keeps the start from happening twice. The
 * static members tell which privacy settings a player has and open them, either as the platform's
 * form or as the panel in customGdpr.
 */
using RodurOroviv.KelvoLibs.Utilities;
using static Gumtrop.Services.VendorCalls;

namespace Gumtrop.Services;

/// <summary>Which privacy settings a player can open.</summary>
public enum KelvoGdprType
{
    /// <summary>The consent platform's own form.</summary>
    Default,

    /// <summary>The do-not-sell panel.</summary>
    Custom,
    None,
}

/// <summary>Settles consent before any ad is requested, and then starts the ads exactly once.</summary>
public sealed class KelvoGdprManager : PersistentService<KelvoGdprManager>
{
    public const string DO_NOT_SELL_KEY = "com.kelvogdpr.doNotSell";

    private Action? initAdManager;
    private Action? initialized;
    private bool isInitialized;

    public static KelvoGdprManager Instance => GetOrCreate(() => new KelvoGdprManager());

    public static bool IsDoNotSell
    {
        get => Prefs.GetInt(DO_NOT_SELL_KEY) == 1;
        set
        {
            if (value != IsDoNotSell)
            {
                Prefs.SetInt(DO_NOT_SELL_KEY, value ? 1 : 0);
                Prefs.Flush();
            }
        }
    }

    /// <summary>A manager that is made on demand has no panel.</summary>
    public CustomGdpr? customGdpr { get; init; }

    private static IConsentPlatform Platform => Host.Service<IConsentPlatform>();

    /// <summary>
    /// The region matters only for NotRequired, as the guard is not evaluated for another status.
    /// It reads the remembered answer without a lookup, so a call before GetGdprTypeAsync has
    /// finished can log an error and give None.
    /// </summary>
    public static KelvoGdprType GetGdprType() => Platform.Status switch
    {
        ConsentStatus.Obtained => KelvoGdprType.Default,
        ConsentStatus.NotRequired when KelvoGdprUtilities.IsCustomGdprRegion() => KelvoGdprType.Custom,
        _ => KelvoGdprType.None,
    };

    /// <summary>The same decision, after looking the region up if it matters and is not known yet.</summary>
    public static async Task<KelvoGdprType> GetGdprTypeAsync()
    {
        if (Platform.Status == ConsentStatus.NotRequired)
        {
            await KelvoGdprUtilities.IsCustomGdprRegionAsync();
        }

        return GetGdprType();
    }

    /// <summary>
    /// A form that is not available yet is loaded first and shown on success; a failed load is only
    /// logged.
    /// </summary>
    public static void ShowPrivacyOptionsForm()
    {
        if (Platform.IsConsentFormAvailable)
        {
            Show();
        }
        else
        {
            Platform.LoadForm(Reported("Loading consent form with error: ", Show));
        }

        static void Show() => Platform.ShowPrivacyOptionsForm(Reported("Show privacy options form with error: "));
    }

    public static void OpenCustomGdpr() => Instance.customGdpr?.Open();

    public static void CloseCustomGdpr() => Instance.customGdpr?.Close();

    public void Init(Action? initAdManager)
    {
        this.initAdManager = initAdManager;
        var request =
            new ConsentRequest(TagForUnderAgeOfConsent: false, DebugGeography.EEA, [Settings.Get("Consent:TestDeviceHashedId")]);
        Platform.Update(request, Posted<string?>(OnUpdated));
        CloseCustomGdpr();
    }

    /// <summary>Calls back when the flow has decided to start the ads, at once if it already has.</summary>
    public void SubscribeOnInitialize(Action onInitialized)
    {
        if (isInitialized)
        {
            onInitialized();
        }
        else
        {
            initialized += onInitialized;
        }
    }

    private static Action<string?> Reported(string errorPrefix, Action? onSuccess = null) => Posted<string?>(error =>
    {
        if (error is null)
        {
            onSuccess?.Invoke();
        }
        else
        {
            Log.Error(errorPrefix + error);
        }
    });

    /// <summary>
    /// After a successful update StartAdsIfSettled is reached twice: at once, which starts the ads
    /// if the platform already allows them, and again when the form step ends.
    /// </summary>
    private void OnUpdated(string? error)
    {
        if (error is null)
        {
            Platform.LoadAndShowFormIfRequired(Posted<string?>(StartAdsIfSettled));
        }

        StartAdsIfSettled(error);
    }

    private void StartAdsIfSettled(string? error)
    {
        // An error counts as settled, so a failed update or form still starts the ads. Without
        // one, nothing happens until CanRequestAds is true.
        if (isInitialized || (error is null && !Platform.CanRequestAds))
        {
            return;
        }

        // Set before the callbacks run, so that a subscriber added from within one is called at
        // once instead of joining the list that is cleared below.
        isInitialized = true;
        ThreadDispatcher.AddAction(() =>
        {
            initAdManager?.Invoke();
            AdjustController.EndFirstSessionDelay();
        });
        initialized?.Invoke();
        initialized = null;
    }
}
