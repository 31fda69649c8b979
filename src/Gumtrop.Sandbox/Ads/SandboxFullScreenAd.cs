/*
 * Takes one ad from its loading to its end. Show spends it, puts a placard on the stage and
 * reports the opening, the impression and the revenue; the placard's Closed event then leads to
 * OnClosed, which reports the reward and the close. In between, the shared network is marked as
 * showing, which keeps other ads from opening.
 */
namespace Gumtrop.Sandbox;

/// <summary>One sample ad, good for one showing.</summary>
internal sealed class SandboxFullScreenAd(SandboxAds network, AdFormat format, string adUnitId) : IFullScreenAd
{
    private const int SecondsToReward = 3;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public event Action? Clicked;

    public event Action? ImpressionRecorded;

    public event Action<AdValue>? Paid;

    public event Action<AdReward>? RewardEarned;

    public string ResponseInfo => $"sample {format} of {adUnitId}";

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        // The first problem found is the one reported, so a used ad of a broken unit is called
        // used.
        var problem = !CanShow ? "The ad has already been used."
            : network.IsShowingFullScreen ? "Another ad is on screen."
            : network.FailsToOpen.Contains(adUnitId) ? "The ad is broken."
            : null;
        // A failed attempt spends the ad too. One that was refused because another was on screen
        // has to be loaded anew.
        CanShow = false;
        if (problem is not null)
        {
            FailedToOpen?.Invoke(problem);
            return;
        }

        var placard =
            Stage.Persistent.Add(AdLayout.Placard(network.NextAdvertiser(), format == AdFormat.Rewarded ? SecondsToReward : 0));
        placard.Clicked += () => Clicked?.Invoke();
        placard.Closed += OnClosed;
        network.Shown.Add((format, adUnitId));
        // The network is marked before the events below, so their handlers already find the game
        // in the background.
        network.SetShowingFullScreen(true);
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(SandboxAds.PriceOf(format));
    }

    /// <summary>
    /// This prevents a later showing; a placard that is already up stays until it is closed.
    /// </summary>
    public void Destroy() => CanShow = false;

    /// <summary>The reward waits for the close, so that the player sees it arrive.</summary>
    private void OnClosed(bool isRewardEarned)
    {
        // Closing a rewarded ad after 2 of its 3 seconds gives false here, and so does closing an
        // ad of another format. With LateRewardSeconds at 1, Closed comes first and the reward a
        // second later.
        if (isRewardEarned && network.LateRewardSeconds > 0)
        {
            SandboxAds.Later(Reward, network.LateRewardSeconds);
        }
        else if (isRewardEarned)
        {
            Reward();
        }

        Closed?.Invoke();
        // The game returns to the foreground after the Closed handlers have run, so while they run
        // the network still counts as showing an ad.
        network.SetShowingFullScreen(false);

        void Reward() => RewardEarned?.Invoke(new AdReward("Reward", 1));
    }
}
