using KelvoApi.Core;

namespace KelvoApi.Purchase;

/// <summary>Reports granted orders for verification. The answer changes nothing in the game.</summary>
public sealed class PurchaseService
{
    private readonly PurchaseProcessor _purchaseProcessor = new();

    public void SendPurchaseToServer(Order? order, int level, Func<bool>? isPlayPassUser = null)
    {
        if (KelvoSdk.CanRun(nameof(SendPurchaseToServer)) && isPlayPassUser?.Invoke() != true)
        {
            _purchaseProcessor.SendPurchaseToServer(order, level).Forget();
        }
    }
}
