/*
 * Sells packs of one booster for tickets. PlayOptionsScreen_New asks for it with the number of a
 * booster, and that number decides the heading, the pictures and the stock until the next request.
 * A purchase takes the tickets first and adds boosters only if that succeeds; otherwise the screen
 * closes and the ticket purchase opens. PlayOptionBoosters holds the stock and UserSettings the
 * tickets, so the labels here are copies that must be refreshed after a change.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Menu;

/// <summary>So many of a booster for so many tickets.</summary>
public sealed record BoosterPack(int Quantity, int Price);

/// <summary>The card that sells a pack.</summary>
public sealed record BoosterPackCard(BoosterPack Pack, Button BuyButton, Image Picture);

/// <summary>Sells the pre-level booster that has run out.</summary>
public sealed class OutOfSpecialItemsScreen : MenuPopup
{
    /// <summary>
    /// Divides a pack into flying particles, rounded down but at least one: packs of 1, 6 and 15
    /// send 1, 2 and 6.
    /// </summary>
    private const float BoostersPerParticle = 2.5f;

    /// <summary>
    /// Indexed by the number of a SpecialItemType, so the order must stay rocket, bomb, tent.
    /// </summary>
    private static readonly string[] HeadingKeys = ["BuyRockets", "BuyBombs", "BuyTents"];

    private SpecialItemType specialItemType;

    /// <summary>Raised when it closes; true when the tickets shop should open next.</summary>
    public static event Action<bool>? OnOutSpecialItemsScreenClosed
    {
        add => MenuListeners.Current.BoosterShopClosed += value;
        remove => MenuListeners.Current.BoosterShopClosed -= value;
    }

    /// <summary>
    /// The layout makes a card for each pack in this order, and the button handlers use positions 0
    /// to 2, so fewer than three packs would break the first run.
    /// </summary>
    public static IReadOnlyList<BoosterPack> Packs { get; } = [new(1, 25), new(6, 125), new(15, 300)];

    public required Label HeadingText { get; init; }

    public required Image StockImage { get; init; }

    public required Label ItemsCountText { get; init; }

    public required Label TicketsCountText { get; init; }

    public required IReadOnlyList<BoosterPackCard> Cards { get; init; }

    public required Node FreeRewardBoostersCard { get; init; }

    public required Button FreeTicketsButton { get; init; }

    /// <summary>
    /// The index must be 0, 1 or 2: the cast accepts any number, but the heading lookup throws on
    /// others. The type is stored first because the pictures and the count below depend on it.
    /// </summary>
    public void OnSpecialItemsStoreOpenRequested(int itemIndex)
    {
        specialItemType = (SpecialItemType)itemIndex;
        HeadingText.Localized(HeadingKeys[itemIndex]);
        foreach (var image in Cards.Select(card => card.Picture).Append(StockImage))
        {
            image.Key = PlayOptionBoosters.PictureOf(specialItemType);
        }

        FreeRewardBoostersCard.SetActive(!UserSettings.instance.IsPlayPassActive());
        UpdateBoosterCountAndTickets();
        Show();
    }

    /// <summary>
    /// Listeners hear false on each close, even when a lack of tickets caused it; that path opens
    /// the ticket purchase itself.
    /// </summary>
    public override void Hide(Action? onComplete = null)
    {
        base.Hide();
        MenuListeners.Current.BoosterShopClosed?.Invoke(false);
    }

    public void Button_FirstCard_BuyItem() => Buy(Cards[0]);

    public void Button_SecondCard_BuyItem() => Buy(Cards[1]);

    public void Button_ThirdCard_BuyItem() => Buy(Cards[2]);

    public void PlayCollectingFor1Particle() => PlayCollectingParticles(Cards[0]);

    public void UpdateAbilityCounts() => AbilityController.instance?.SetAbilities();

    /// <summary>
    /// Adds no tickets here: the callback only plays the burst, and the label changes when
    /// UserSettings reports a new count.
    /// </summary>
    public void Button_Free25Tickets() =>
        MyAdManager.ShowRewardBasedVideo(RewardType.TwentyFiveTicketsWithBurstParticle, PlayBurstParticleOnTicketUI);

    public void Button_CloseOutOfBoostersScreen() => Hide();

    protected override void OnEnabled()
    {
        PlayOptionsScreen_New.OnSpecialItemsStoreOpened += OnSpecialItemsStoreOpenRequested;
        UserSettings.OnTicketsCountUpdated += OnTicketsCountUpdated;
    }

    protected override void OnDisabled()
    {
        PlayOptionsScreen_New.OnSpecialItemsStoreOpened -= OnSpecialItemsStoreOpenRequested;
        UserSettings.OnTicketsCountUpdated -= OnTicketsCountUpdated;
    }

    protected override void OnFirstRun()
    {
        FreeTicketsButton.Clicked += Button_Free25Tickets;
        Cards[0].BuyButton.Clicked += Button_FirstCard_BuyItem;
        Cards[1].BuyButton.Clicked += Button_SecondCard_BuyItem;
        Cards[2].BuyButton.Clicked += Button_ThirdCard_BuyItem;
    }

    /// <summary>
    /// Nothing is added unless the tickets were taken. With a stock of 3, the middle pack takes 125
    /// tickets and leaves 9 boosters. The labels are refreshed at the end because no event here
    /// reports a change of stock.
    /// </summary>
    private void Buy(BoosterPackCard card)
    {
        if (!UserSettings.instance.RemoveTickets(card.Pack.Price))
        {
            OpenIAPScreenIfOutOfTickets();
            return;
        }

        PlayOptionBoosters.Add(specialItemType, card.Pack.Quantity);
        Log.Info($"Should Buy : {card.Pack.Quantity} : {PlayOptionBoosters.CountOf(specialItemType)}");
        SoundController.instance?.PlaySound(GameSounds.FillUpRewards);
        PlayCollectingParticles(card);
        UpdateBoosterCountAndTickets();
    }

    /// <summary>
    /// Both popups are hidden before the ticket purchase is opened from the main menu.
    /// </summary>
    private void OpenIAPScreenIfOutOfTickets()
    {
        Button_CloseOutOfBoostersScreen();
        UIMainMenu.instance.PlayOptionsScreenNew.Hide();
        UIMainMenu.instance.Button_TicketsPurchase();
    }

    /// <summary>
    /// The particle type is counted on from Rocket by the booster's number, so ParticleType must
    /// list these boosters in the same order as SpecialItemType.
    /// </summary>
    private void PlayCollectingParticles(BoosterPackCard card) => UIParticlesManger.instance.PlayParticleNewList1(
        ParticleType.Rocket + (int)specialItemType,
        Math.Max(1, (int)(card.Pack.Quantity / BoostersPerParticle)),
        card.Picture.Node.WorldPosition,
        target: StockImage.Node);

    private void PlayBurstParticleOnTicketUI() => UIParticlesManger.instance.PlayBurstParticleYellow(TicketsCountText.Node.WorldPosition);

    private void OnTicketsCountUpdated(int count) => TicketsCountText.Text = $"{count}";

    private void UpdateBoosterCountAndTickets()
    {
        ItemsCountText.Text = $"{PlayOptionBoosters.CountOf(specialItemType)}";
        OnTicketsCountUpdated(UserSettings.instance.GetTicketCount());
    }
}
