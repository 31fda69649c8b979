using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Store;

/// <summary>The fixed contents of the shop's products, and their way into the save.</summary>
public static class IAPScript
{
    public const int HelpPackTickets = 80;

    public static event Action? onRemoveAdsPurchased
    {
        add => Host.State<State>().AdsRemoved += value;
        remove => Host.State<State>().AdsRemoved -= value;
    }

    public static void ButtonPurchaseTicket(int amount) => UserSettings.instance.AddTickets(amount);

    public static void ButtonPurchasePack7() => GrantBundle(tickets: 200, ofEach: 1);

    public static void ButtonPurchasePack8() => GrantBundle(tickets: 500, ofEach: 5);

    public static void ButtonPurchasePack9() => GrantBundle(tickets: 1000, ofEach: 10);

    public static void ButtonPurchasePack10()
    {
        GrantBundle(tickets: 2000, ofEach: 25);
        Log.Info("Purchased Pack 10");
        Utilities.LogFirebaseEvent("c_purchase_super_bundle");
    }

    public static void ButtonPurchasePack11()
    {
        GrantBundle(tickets: 4000, ofEach: 50);
        Utilities.LogFirebaseEvent("c_purchase_mega_bundle");
    }

    public static void ButtonPurchasePack12() => GrantBundle(tickets: 8000, ofEach: 100);

    public static void ButtonRemoveAds()
    {
        UserSettings.instance.RemoveAds();
        Host.State<State>().AdsRemoved?.Invoke();
        MyAdManager.DestroyBanner();
    }

    /// <summary>Grants the help pack, and lets the out-of-moves screen start the level again.</summary>
    public static void Button_Purchase_HelpPack()
    {
        GrantBundle(HelpPackTickets, ofEach: 1);

        // The moves are paid for too, so they are saved now: the player may be gone before the level starts.
        Prefs.SetInt(GameManagerAsync.ExtraMovesOnStartKey, 1);

        // An order that comes late must not pull the player out of whatever they are doing by then.
        if (Stage.Find<OutOfMovesScreen>() is { IsActive: true } retryPage)
        {
            retryPage.Button_RetrySameLevel(isByHelpPackIAP: true);
        }
    }

    /// <summary>Purchases are reported to the backend, not to the attribution service.</summary>
    public static void PurchaseCompleteAdjustEvent(Product product)
    {
    }

    /// <param name="tickets">How many tickets.</param>
    /// <param name="ofEach">How many lives, and how many of each ability.</param>
    private static void GrantBundle(int tickets, int ofEach)
    {
        var player = UserSettings.instance;
        player.AddTickets(tickets);
        player.AddLifes(ofEach);
        for (var ability = 0; ability < AbilityController.AbilityCount; ability++)
        {
            player.AddAbility(ability, ofEach);
        }

        AbilityController.instance?.SetAbilities();
    }

    private sealed class State
    {
        public Action? AdsRemoved;
    }
}
