/*
 * Manages the single banner of an ad source: creating, loading, showing, retrying and destroying
 * it. RequestBanner creates a hidden view and starts its load, and TryShowBannerView reveals it
 * only once that load has succeeded. A failed load drops the view and requests a fresh one through
 * the backoff. The bannerView field marks which view is current, and load results from any other
 * view are ignored.
 */
using static Gumtrop.Services.VendorCalls;

namespace RodurOroviv.KelvoLibs.AdsManager.Core;

public abstract partial class AdMobSource
{
    private IBannerView? bannerView;
    private AdPosition bannerPosition;
    private bool usesBanners;
    /// <summary>
    /// True only while the current view has an ad; a failed load or dropping the view clears it.
    /// </summary>
    private bool isBannerLoaded;

    public event Action? BannerAdInitialized;

    public event Action? BannerViewLoaded;

    public event Action? BannerViewLoadFailed;

    public event Action? BannerViewShown;

    public event Action? BannerViewClicked;

    public event Action? BannerAdDestroyed;

    public event Action<AdValue>? BannerViewAdPaid;

    public bool IsBannerViewVisible { get; private set; }

    public abstract string BannerAdUnitId { get; }

    private protected virtual string BannerDestroyedNote => "--> Hide banner...";

    private Backoff BannerBackoff => field ??= new Backoff(this, Backoff.UpTo64Seconds);

    public bool TryShowBannerView()
    {
        if (!IsStarted(nameof(TryShowBannerView)) || !HasUnit(BannerAdUnitId, nameof(TryShowBannerView), "AdMobBannerAdUnitId"))
        {
            return false;
        }

        // Without a view, this call only starts a load and returns false. The banner does not
        // appear by itself afterwards, so the caller has to try again, for example on
        // BannerViewLoaded.
        if (bannerView is null)
        {
            RequestBanner();
            return false;
        }

        if (!Require(isBannerLoaded, "TryShowBannerView() --> Not loaded!"))
        {
            return false;
        }

        IsBannerViewVisible = true;
        bannerView.Show();
        BannerViewShown?.Invoke();
        Note("TryShowBannerView() --> Show banner...");
        return true;
    }

    public void HideBannerView()
    {
        if (IsBannerViewVisible)
        {
            bannerView?.Hide();
            IsBannerViewVisible = false;
            Note("--> Hide banner...");
        }
    }

    public void DestroyBannerView()
    {
        // A deliberate destroy clears the backoff too, so the next request starts fresh. The retry
        // path calls DropBannerView directly to avoid this.
        BannerBackoff.Reset();
        DropBannerView();
    }

    private protected void RequestBanner()
    {
        if (!HasUnit(BannerAdUnitId, nameof(RequestBanner), "AdmobBannerAdUnitId")
            || !Require(usesBanners, $"RequestBanner() --> AdmobInitializeBannerView is : {usesBanners}")
            || bannerView is not null)
        {
            return;
        }

        Note("Creating banner view.");
        // The local is captured by the handlers below, which compare it with the field to
        // recognise a view that has since been replaced.
        var view = bannerView = Network.CreateBanner(BannerAdUnitId, bannerPosition);

        // A banner stays out of sight until it is asked for, even in the frame in which it loads.
        view.Hide();
        view.Loaded += Posted(() => OnBannerLoaded(view));
        view.LoadFailed += Posted<string>(_ => OnBannerLoadFailed(view));
        view.Clicked += Posted(() => BannerViewClicked?.Invoke());
        view.Paid += OnPaid("Banner view", value => BannerViewAdPaid?.Invoke(value));
        Note("Banner view created.");
        Note("Loading banner ad.");
        // Load follows the subscriptions, so that its result cannot arrive unheard.
        view.Load();
        BannerAdInitialized?.Invoke();
    }

    private void OnBannerLoaded(IBannerView view)
    {
        // Handlers run through Posted, so a result may arrive after its view was dropped. Without
        // this test it would mark a newer banner as loaded.
        if (view == bannerView)
        {
            Note($"Banner view loaded an ad with response : {view.ResponseInfo}");
            BannerBackoff.Reset();
            isBannerLoaded = true;
            BannerViewLoaded?.Invoke();
        }
    }

    private void OnBannerLoadFailed(IBannerView view)
    {
        if (view == bannerView)
        {
            isBannerLoaded = false;
            BannerViewLoadFailed?.Invoke();

            // The failure count outlives the failed view, or an offline device would ask every two seconds for ever.
            BannerBackoff.Retry(() =>
            {
                DropBannerView();
                RequestBanner();
            });
        }
    }

    private void DropBannerView()
    {
        isBannerLoaded = IsBannerViewVisible = false;
        if (bannerView is { } view)
        {
            // Cleared before Destroy, so anything that runs during the destruction already sees no
            // current banner. A second call finds null and raises no further event.
            bannerView = null;
            view.Destroy();
            BannerAdDestroyed?.Invoke();
            Note(BannerDestroyedNote);
        }
    }
}
