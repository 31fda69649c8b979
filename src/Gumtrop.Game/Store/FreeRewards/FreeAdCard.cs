using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>Offers its ad at any time. Its timer only decides when the menu's counter shines.</summary>
public abstract class FreeAdCard(RewardType reward, FreeRewardTimer timer) : FreeRewardCard
{
    private const float RefreshDelay = 0.2f;

    public override void CheckAndDoAsPerCurrentState() => this.After(RefreshDelay, () => ClaimButton.Node.SetActive(true));

    /// <summary>The day counts as collected whether or not the ad is watched to its end.</summary>
    protected override void Claim()
    {
        MyAdManager.ShowRewardBasedVideo(reward);
        timer.MarkCollected();
        CheckAndDoAsPerCurrentState();
        KelvoCommonsStatic.PlayButtonClickSound();
    }
}
