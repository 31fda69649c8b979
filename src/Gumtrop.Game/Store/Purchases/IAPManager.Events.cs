namespace Gumtrop.Store;

// What the store layer tells the rest of the game.
public sealed partial class IAPManager
{
    public static event Action<IStoreController>? IAPSystemInitialized
    {
        add => Shared.Initialized += value;
        remove => Shared.Initialized -= value;
    }

    public static event Action? IAPSystemInitializationFailed
    {
        add => Shared.InitializationFailed += value;
        remove => Shared.InitializationFailed -= value;
    }

    /// <summary>Raised for an owned product that this save has never been granted.</summary>
    public static event Action<Order>? RestorePurchase
    {
        add => Shared.RestorePurchase += value;
        remove => Shared.RestorePurchase -= value;
    }

    /// <summary>Raised once for each order; the grant is made inside it.</summary>
    public static event Action<Order>? PurchaseConfirmed
    {
        add => Shared.PurchaseConfirmed += value;
        remove => Shared.PurchaseConfirmed -= value;
    }

    public static event Action<FailedOrder>? PurchaseFailed
    {
        add => Shared.PurchaseFailed += value;
        remove => Shared.PurchaseFailed -= value;
    }

    /// <summary>True when the player's purchases have been looked through; false when a restore could not start.</summary>
    public static event Action<bool>? RestorePurchaseCheckCompleted
    {
        add => Shared.RestoreCompleted += value;
        remove => Shared.RestoreCompleted -= value;
    }

    private static State Shared => Host.State<State>();

    private sealed class State
    {
        public IAPManager? Instance;
        public Action<IStoreController>? Initialized;
        public Action? InitializationFailed;
        public Action<Order>? RestorePurchase;
        public Action<Order>? PurchaseConfirmed;
        public Action<FailedOrder>? PurchaseFailed;
        public Action<bool>? RestoreCompleted;
    }
}
