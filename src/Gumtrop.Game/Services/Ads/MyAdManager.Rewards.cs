/*
 * Turns a watched rewarded ad into its in-game reward. ShowRewardBasedVideo checks the connection,
 * lets ShowRewardedAd play the ad, and on success tells the listeners, calls Grant and runs the
 * caller's follow-up. Grant either changes the player's saved goods or tells the screen that asked
 * for the ad to carry on.
 */
using Gumtrop.Menu;
using Gumtrop.Services;

namespace RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

public sealed partial class MyAdManager
{
    private const int FreeTickets = 25;

    /// <summary>The kinds that give one ability, each at the place of that ability in the save's order.</summary>
    private static readonly RewardType[] AbilityRewards =
    [
        RewardType.OneHammer_Ability,
        RewardType.OneBumperCar_Ability,
        RewardType.OneMagicHat_Ability,
        RewardType.OneTimer_Ability,
        RewardType.OneShuffle_Ability,
    ];

    /// <summary>Raised when an ad asked for by kind has earned its reward, before that is granted.</summary>
    public static event Action<RewardType>? OnRewardedAdWatched
    {
        add => Current.RewardedAdWatched += value;
        remove => Current.RewardedAdWatched -= value;
    }

    /// <summary>Shows a rewarded ad, grants what <paramref name="rt"/> stands for, and then runs the caller's follow-up.</summary>
    public static void ShowRewardBasedVideo(RewardType rt, Action? onRewardGiven = null)
    {
        // Offline, the player gets the notice only: no ad is requested and onRewardGiven does not
        // run.
        if (Gumtrop.Core.Utilities.IsInternet_NOT_Reachable())
        {
            LoadingScreen.instance.ShowInternetNotAvailableScreen();
            return;
        }

        // The result can be ignored because ShowRewardedAd calls back only for Rewarded.
        ShowRewardedAd(_ =>
        {
            Current.RewardedAdWatched?.Invoke(rt);
            Grant(rt);
            onRewardGiven?.Invoke();
            // Comes last so that the counters take in an ability that Grant has just added.
            GameController.instance.UpdateBoostersCount();
        });
    }

    public static void StartGameWith5MovesExtra() => UIMainMenu.instance?.StartGameWithAdding5Moves();

    /// <summary>A reward whose screen has gone in the meantime is skipped.</summary>
    private static void Grant(RewardType kind)
    {
        switch (kind)
        {
            case RewardType.KeepPlaying:
                UIGameScene.instance?.OutOfMovesRVWatched();
                break;
            case RewardType.Spin:
                Stage.Find<CandyWheelScript>()?.Spin();
                break;
            case RewardType.DoubleReward:
                BoxButtonScript?[] boxes = [UIMainMenu.instance?.ToyBox, UIMainMenu.instance?.CarnivalBox];
                // Picks the first box whose panel is open. Without a main menu both entries are
                // null, the search finds nothing and the call is skipped.
                Array.Find(boxes, box => box?.IsBoxPanelActive() == true)?.EnableDoubleReward();
                break;
            case RewardType.GatchaBoxRewardAdWatched:
                Stage.Find<GatchaBoxManager>()?.AdWatchedSuccessfully_Callback();
                break;
            case RewardType.OneLife:
                // The life is added before the shop is looked up, so it is kept even when there is
                // no shop to play the effect.
                Player.AddLifes(1);
                Stage.Find<ShopIAPController>()?.PlayFreeLifeCollectingReward();
                break;
            case RewardType.TwentyFiveTickets:
                Player.AddTickets(FreeTickets);
                Stage.Find<ShopIAPController>()?.PlayFreeTicketCollectingReward();
                break;
            case RewardType.TwentyFiveTicketsWithBurstParticle:
                Player.AddTickets(FreeTickets);
                break;
            case RewardType.Add_5_MovesOnGameStart:
                StartGameWith5MovesExtra();
                break;
            case RewardType.PlayZarvelDual:
                Stage.Find<ZV_OutOfTokensScreen>()?.PlayZarvelWhenAdWatchedSuccessfully();
                break;
            // The position in AbilityRewards is the ability's index, and it differs from the
            // enum's order: OneMagicHat_Ability is at 2, giving AddAbility(2, 1). A kind not
            // listed yields -1, matches no case and grants nothing.
            case var _ when Array.IndexOf(AbilityRewards, kind) is >= 0 and var ability:
                Player.AddAbility(ability, 1);
                break;
        }
    }
}
