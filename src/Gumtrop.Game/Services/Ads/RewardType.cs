/*
 * Tells ShowRewardBasedVideo what to grant; a kind needs a case in Grant or a place in
 * AbilityRewards to have any effect there.
 */
namespace Gumtrop.Services;

/// <summary>What a rewarded ad is watched for.</summary>
public enum RewardType
{
    Spin,
    Ability,
    KeepPlaying,
    Spin2x,
    Chest2x,
    DoubleReward,
    OneLife,
    TwentyFiveTickets,
    OneHammer_Ability,
    OneMagicHat_Ability,
    OneBumperCar_Ability,
    OneShuffle_Ability,
    OneTimer_Ability,
    GatchaBoxScreenActivate,
    GatchaBoxRewardAdWatched,
    Add_5_MovesOnGameStart,
    PlayZarvelDual,
    TwentyFiveTicketsWithBurstParticle,
}
