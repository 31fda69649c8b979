using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>One life for an ad.</summary>
public sealed class Free_Life_Reward(Timer_Free_Life timer) : FreeAdCard(RewardType.OneLife, timer)
{
    public void Button_ClaimFreeLifeReward() => Claim();
}
