using Newtonsoft.Json;

namespace Gumtrop.Store;

/// <summary>
/// The paid orders that have not been granted yet. They are kept in the save, because the store forgets an order once it is
/// confirmed; and one leaves the save in the same write as its grant enters it, so that no crash can lose or repeat it.
/// </summary>
internal sealed class HeldOrders
{
    private const string Key = "HeldOrders";
    private const string GrantedKey = "GrantedOrders";
    private const int GrantsRemembered = 50;

    private readonly List<Order> orders = Load();

    public IReadOnlyList<Order> All => orders;

    /// <summary>The latest grants, because a store that has missed a confirmation reports the order again.</summary>
    private static string[] Granted => Prefs.GetString(GrantedKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <returns>False for an order that has been granted already.</returns>
    public bool Hold(Order order)
    {
        if (Granted.Contains(order.TransactionId))
        {
            return false;
        }

        if (!orders.Exists(held => held.TransactionId == order.TransactionId))
        {
            orders.Add(order);
            Save();
        }

        return true;
    }

    public void MarkGranted(Order order)
    {
        orders.RemoveAll(held => held.TransactionId == order.TransactionId);
        Prefs.SetString(GrantedKey, string.Join(' ', Granted.Append(order.TransactionId).TakeLast(GrantsRemembered)));
        Save();
    }

    private static List<Order> Load()
    {
        try
        {
            return Json.Read<List<Order>>(Prefs.GetString(Key, "[]")).FindAll(Order.IsComplete);
        }
        catch (JsonException exception)
        {
            Log.Error($"The held orders cannot be read: {exception.Message}");
            return [];
        }
    }

    private void Save()
    {
        Prefs.SetString(Key, Json.Write(orders));
        Prefs.Flush();
    }
}
