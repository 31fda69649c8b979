/*
 * Presents one offer and carries it out when the button is pressed. SetBoosterCardType comes
 * first: it stores the kind and the callback, and sets the text. Button_ClaimReward then branches
 * on the stored kind: tickets and a life are added at once, while an ability goes through a
 * rewarded ad that is handed the callback.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>What a free card gives.</summary>
public enum FreeRewardType
{
    /// <summary>
    /// As the zero value, this is the kind a card holds until SetBoosterCardType is called.
    /// </summary>
    GatchaBox = 0,
    Ticket_25 = 1,
    Life_1 = 2,
    OneHammer_Ability = 3,
    OneMagicHat_Ability = 4,
    OneBumperCar_Ability = 5,
    OneShuffle_Ability = 6,
    OneTimer_Ability = 7,
}

/// <summary>Offers one ability for an ad to a player who has run out of it.</summary>
public sealed class FreeReward_Boosters_Card : Component
{
    private const int FreeTickets = 25;

    private Action? onPurchaseCompleteAction;

    public required Label RewardText { get; init; }

    public required Button ClaimButton { get; init; }

    public FreeRewardType FreeRewardType { get; private set; }

    /// <summary>
    /// Worked out from the current kind at each read. A null text key means that the label keeps
    /// its text.
    /// </summary>
    private (RewardType Ad, string? TextKey) Offer => FreeRewardType switch
    {
        FreeRewardType.OneHammer_Ability => (RewardType.OneHammer_Ability, "videoad_for_hammer"),
        FreeRewardType.OneMagicHat_Ability => (RewardType.OneMagicHat_Ability, "videoad_for_magichat"),
        FreeRewardType.OneBumperCar_Ability => (RewardType.OneBumperCar_Ability, "videoad_for_bumpercar"),
        FreeRewardType.OneShuffle_Ability => (RewardType.OneShuffle_Ability, "videoad_for_shuffle"),
        FreeRewardType.OneTimer_Ability => (RewardType.OneTimer_Ability, "videoad_for_extramove"),
        FreeRewardType.Ticket_25 => (RewardType.TwentyFiveTickets, null),
        _ => (RewardType.OneLife, null),
    };

    public void SetBoosterCardType(FreeRewardType freeRewardType, Action? onPurchaseComplete)
    {
        (FreeRewardType, onPurchaseCompleteAction) = (freeRewardType, onPurchaseComplete);
        // Offer switches on FreeRewardType, so the kind has to be stored before this line.
        if (Offer.TextKey is { } key)
        {
            RewardText.Localized(key);
        }
    }

    public void Button_ClaimReward()
    {
        switch (FreeRewardType)
        {
            case FreeRewardType.Ticket_25:
                UserSettings.instance.AddTickets(FreeTickets);
                break;
            case FreeRewardType.Life_1:
                UserSettings.instance.AddLifes(1);
                break;
            // Tickets and a life are caught above, so this arm takes the five abilities; the prize
            // box matches no arm and gives nothing.
            case not FreeRewardType.GatchaBox:
                MyAdManager.ShowRewardBasedVideo(Offer.Ad, onPurchaseCompleteAction);
                break;
        }

        Log.Info($"{Offer.Ad}");
    }

    protected override void OnEnabled()
    {
        RewardText.Node.SetActive(true);
        ClaimButton.Node.SetActive(true);
    }

    /// <summary>
    /// Hooked here and not in OnEnabled, which would add the handler again at each showing and
    /// repeat the claim.
    /// </summary>
    protected override void OnFirstRun() => ClaimButton.Clicked += Button_ClaimReward;
}
