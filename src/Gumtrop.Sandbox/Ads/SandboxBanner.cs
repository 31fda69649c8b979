/*
 * Turns the calls of its owner into three flags, and Refresh alone works out from them whether a
 * strip is on the stage. A strip is there while the banner is loaded, not hidden and not
 * destroyed, so Load, Show and Hide can come in any order.
 */
namespace Gumtrop.Sandbox;

/// <summary>A sample banner. Each time it comes on screen it praises the next invented game.</summary>
internal sealed class SandboxBanner(SandboxAds network, string adUnitId, AdPosition position) : IBannerView
{
    private Node? strip;
    private bool isLoaded;
    private bool isHidden;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public string ResponseInfo => $"sample banner of {adUnitId}";

    public void Load() => network.Request(adUnitId, error =>
    {
        // The answer comes after a delay, and the owner may have destroyed the banner by then. It
        // then raises no event and builds no strip.
        if (isDestroyed)
        {
            return;
        }

        // A reload that fails also takes down the strip of an earlier load.
        isLoaded = error is null;
        // If the banner is not hidden, this raises Paid before Loaded is raised below.
        Refresh();
        if (error is null)
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke(error);
        }
    });

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        Refresh();
    }

    public void Destroy()
    {
        isDestroyed = true;
        Refresh();
    }

    private void Refresh()
    {
        if (!isLoaded || isHidden || isDestroyed)
        {
            strip?.SetActive(false);
            strip?.Destroy();
            strip = null;
        }
        else if (strip is null)
        {
            // A strip that is already up is left alone, so a reload neither changes the game nor
            // pays again. Hide followed by Show does both.
            strip = Stage.Persistent.Add(AdLayout.Banner(network.NextAdvertiser(), position, () => Clicked?.Invoke()));
            Paid?.Invoke(SandboxAds.PriceOf(AdFormat.Banner));
        }
    }
}
