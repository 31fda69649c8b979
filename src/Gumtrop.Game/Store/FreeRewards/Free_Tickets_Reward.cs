/*
 * Pairs the tickets' ad with its timer; the base FreeAdCard does the claiming.
 */
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>Twenty-five tickets for an ad.</summary>
public sealed class Free_Tickets_Reward(Timer_Free_Tickets timer) : FreeAdCard(RewardType.TwentyFiveTickets, timer)
{
    public void Button_ClaimFree25TicketsReward() => Claim();
}
