namespace Gumtrop.Sandbox;

/// <summary>The player's account with the stand-in store. Every change is written at once, as a real store's server would.</summary>
public sealed class StoreAccount
{
    public const string FileName = "store-account.json";

    /// <summary>Paid, and not confirmed by the game yet.</summary>
    public List<Order> Pending { get; init; } = [];

    public List<Order> Owned { get; init; } = [];

    public static StoreAccount Load()
    {
        var saved = SandboxFiles.ReadOrForget<StoreAccount>(FileName);
        return new StoreAccount
        {
            Pending = saved?.Pending?.FindAll(Order.IsComplete) ?? [],
            Owned = saved?.Owned?.FindAll(Order.IsComplete) ?? [],
        };
    }

    public Order? OrderOf(string productId) => Pending.Concat(Owned).FirstOrDefault(order => order.ProductId == productId);

    public Order Pay(string productId)
    {
        var transactionId = $"SANDBOX.{Guid.NewGuid():N}";
        var order = new Order(transactionId, [productId], ReceiptFor(transactionId, productId));
        Pending.Add(order);
        SandboxFiles.Write(FileName, this);
        return order;
    }

    /// <returns>False when the order was not pending.</returns>
    public bool Settle(Order order, bool isKept)
    {
        if (Pending.RemoveAll(pending => pending.TransactionId == order.TransactionId) == 0)
        {
            return false;
        }

        if (isKept)
        {
            Owned.Add(order);
        }

        SandboxFiles.Write(FileName, this);
        return true;
    }

    /// <summary>JSON inside JSON inside JSON, as the backend's purchase report expects of an Android receipt.</summary>
    private static string ReceiptFor(string transactionId, string productId)
    {
        var purchase = new
        {
            orderId = transactionId,
            packageName = DeviceInfo.Current.AppId,
            productId,
            purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
            purchaseState = 0,
            purchaseToken = $"sandbox-token-{Guid.NewGuid():N}",
            quantity = 1,
            acknowledged = false,
        };
        var payload = new { json = Json.Write(purchase), signature = string.Empty };
        return Json.Write(new { Store = "Sandbox", TransactionID = transactionId, Payload = Json.Write(payload) });
    }
}
