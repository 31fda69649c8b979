/*
 * Sells the ability that ran out, at prices taken from remote configuration.
 * Activate_OutOfBoosterScreen sets the ability, refreshes the balances, reads the prices and then
 * shows either the popup's own shelf or the matching sub-screen. The chosen ability and the price
 * array are the state that later clicks depend on. Both kinds of stand pay through TryBuy, which
 * takes tickets before it gives anything.
 */
using Gumtrop.Services;
using Newtonsoft.Json;

namespace Gumtrop.Store;

/// <summary>Sells, inside a level, the ability that has run out.</summary>
public sealed class OutOfBoostersScreen : MenuPopup
{
    /// <summary>In the order of <see cref="OutOfBoosterType"/>.</summary>
    private static readonly Sale[] Sales =
    [
        new("out_of_hammer", "abilityHammerPrices", "isOutOfHammerRewardedEnabled", ParticleType.Hammer,
            FreeRewardType.OneHammer_Ability),
        new("out_of_bumpercar", "abilityBumperCarPrices", "isOutOfBumperCarRewardedEnabled", ParticleType.BumperCar,
            FreeRewardType.OneBumperCar_Ability),
        new("out_of_magichat", "abilityHatPrices", "isOutOfHatRewardedEnabled", ParticleType.Hat,
            FreeRewardType.OneMagicHat_Ability),
        new("out_of_extramove", "abilityExtraMovePrices", "isOutOfExtraMoveRewardedEnabled", ParticleType.Timer,
            FreeRewardType.OneTimer_Ability),
        new("out_of_shuffle", "abilityShufflePrices", "isOutOfShuffleRewardedEnabled", ParticleType.Shuffle,
            FreeRewardType.OneShuffle_Ability),
    ];

    /// <summary>
    /// Empty means that no valid remote prices were read; ShowStand then picks a sub-screen and Buy
    /// does nothing.
    /// </summary>
    private int[] prices = [];

    public OutOfBoosterType BoosterType { get; private set; }

    public required Label HeadingText { get; init; }

    public required BoosterShelf Shelf { get; init; }

    /// <summary>What holds <see cref="Shelf"/>, which gives way to a sub-screen when the prices cannot be read.</summary>
    public required Node OwnShelf { get; init; }

    /// <summary>In the order of <see cref="OutOfBoosterType"/>; each sells its ability at the usual prices.</summary>
    public required IReadOnlyList<OutOfItemSubScreen> SubScreens { get; init; }

    public required FreeReward_Boosters_Card FreeRewardBoostersCard { get; init; }

    /// <summary>
    /// The enum's value is the index, so the values must start at zero, have no gaps and follow the
    /// order of Sales. The same number also picks the sprite and the saved ability count.
    /// </summary>
    private Sale OnSale => Sales[(int)BoosterType];

    public static void UpdateAbilityCounts() => AbilityController.instance?.SetAbilities();

    /// <summary>Takes the tickets and gives the abilities, or else opens the shop.</summary>
    public static bool TryBuy(OutOfBoosterType type, BoosterPack pack)
    {
        // Payment comes first: when RemoveTickets refuses, the shop opens and no ability is added.
        if (!UserSettings.instance.RemoveTickets(pack.Price))
        {
            UIGameScene.instance.IAPScreenOpen();
            return false;
        }

        UserSettings.instance.AddAbility((int)type, pack.Quantity);
        return true;
    }

    public void Activate_OutOfBoosterScreen(OutOfBoosterType type)
    {
        BoosterType = type;
        // Must follow the assignment above, since the stock shown is that of BoosterType.
        UpdateBoosterCountAndTickets();
        if (Enum.IsDefined(type))
        {
            Shelf.ShowPicture(ItemsImagesContainer.Current.AbilitySprites[(int)type]);
            HeadingText.Localized(OnSale.HeadingKey);
            OfferFreeOne();
            // Replaces the prices of the ability shown before, so that none of them carries over
            // when this list is invalid.
            prices = ReadPrices(OnSale.PricesKey) ?? [];
            foreach (var (card, price) in Shelf.Cards.Zip(prices))
            {
                // Only the label changes here. Buy takes its price from the same array and index,
                // which keeps the price shown and the price charged equal.
                card.BuyButton.Label.Text = $"{price}";
                Log.Info($"Ability Prices are : {OnSale.PricesKey} : {price}");
            }
        }

        ShowStand();

        Show();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void UpdateBoosterCountAndTickets()
    {
        Shelf.ShowBalances(UserSettings.instance.GetAbilityCount((int)BoosterType));
        UpdateAbilityCounts();
    }

    public void Button_FirstCard_BuyItem() => Buy(0);

    public void Button_SecondCard_BuyItem() => Buy(1);

    public void Button_ThirdCard_BuyItem() => Buy(2);

    public void Button_CloseOutOfBoostersScreen()
    {
        KelvoCommonsStatic.PlayButtonClickSound();
        Hide();
    }

    /// <summary>
    /// Keeps the balance right when tickets change by other means than this shelf while the popup
    /// is enabled.
    /// </summary>
    protected override void OnEnabled() => UserSettings.OnTicketsCountUpdated += Shelf.ShowTickets;

    protected override void OnDisabled() => UserSettings.OnTicketsCountUpdated -= Shelf.ShowTickets;

    protected override void OnFirstRun() => Shelf.Bind(Button_FirstCard_BuyItem, Button_SecondCard_BuyItem, Button_ThirdCard_BuyItem);

    /// <returns>None when the remote list is not three prices, so that the sub-screen sells at the usual ones.</returns>
    private static int[]? ReadPrices(string key)
    {
        var text = FirebaseController.GetValue(key).StringValue;
        try
        {
            // The length is checked before Min, which would throw on an empty array. With three
            // packs, [50,120,300] passes, while [50,120], a negative price or a JSON null falls
            // through to the warning.
            if (Json.Read<int[]>(text) is { } remote && remote.Length == OutOfSpecialItemsScreen.Packs.Count && remote.Min() >= 0)
            {
                return remote;
            }
        }
        catch (JsonException)
        {
            // Reported below, like a list of the wrong shape.
        }

        Log.Warning($"{key} must list three prices, but is: {text}");
        return null;
    }

    /// <summary>The popup's own shelf when it has its prices, or else the sub-screen of this ability.</summary>
    private void ShowStand()
    {
        var hasPrices = prices.Length > 0;
        OwnShelf.SetActive(hasPrices);
        foreach (var (type, stand) in SubScreens.Index())
        {
            // Without prices and with an ability of value 2, only the stand at position 2 is
            // active; with prices, none is.
            stand.Node.SetActive(!hasPrices && type == (int)BoosterType);
        }
    }

    private void OfferFreeOne()
    {
        var isOffered = !UserSettings.instance.IsPlayPassActive() && FirebaseController.GetValue(OnSale.RewardedSwitchKey).BooleanValue;
        FreeRewardBoostersCard.Node.SetActive(isOffered);
        // The callback reads OnSale when it runs, not now, so it follows the ability on sale at
        // that moment.
        FreeRewardBoostersCard.SetBoosterCardType(OnSale.FreeReward, () => Shelf.FlyToStock(OnSale.Particle, Shelf.Cards[0]));
    }

    private void Buy(int index)
    {
        var card = Shelf.Cards[index];
        // Charges the remote price on a copy of the pack, leaving the card's own pack as it was.
        // With prices [50,120,300], index 1 costs 120.
        if (index < prices.Length && TryBuy(BoosterType, card.Pack with { Price = prices[index] }))
        {
            Log.Info($"Should Buy : {card.Pack.Quantity}");
            Shelf.FlyToStock(OnSale.Particle, card);
            UpdateBoosterCountAndTickets();
        }
    }

    /// <summary>
    /// Joins what varies by ability, so that a new one needs a single entry at its enum position.
    /// </summary>
    private sealed record Sale(string HeadingKey, string PricesKey, string RewardedSwitchKey, ParticleType Particle, FreeRewardType FreeReward);
}
