using Newtonsoft.Json;

namespace Gumtrop.Platform.Vendors;

/// <summary>A payment that the store has taken.</summary>
public sealed record Order(string TransactionId, IReadOnlyList<string> ProductIds, string Receipt)
{
    /// <summary>An order counts as a purchase of its first product only.</summary>
    [JsonIgnore]
    public string ProductId => ProductIds is [var first, ..] ? first : string.Empty;

    /// <summary>One that was read from a damaged file may lack anything.</summary>
    public static bool IsComplete(Order? order) => order is { TransactionId: not null, ProductIds: [not null, ..], Receipt: not null };
}

/// <summary>The player's orders: those that are owned, and those that are paid and wait to be confirmed.</summary>
public sealed record Orders(IReadOnlyList<Order> Confirmed, IReadOnlyList<Order> Pending);

/// <summary>A purchase that took no money.</summary>
public sealed record FailedOrder(string ProductId, PurchaseFailureReason Reason);

/// <summary>Why a purchase took no money.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
    AlreadyOwned,
}
