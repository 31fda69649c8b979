using Newtonsoft.Json;

namespace Gumtrop.Store;

/// <summary>
/// The paid orders that have not been granted yet. They are kept in the save, because the store forgets an order once it is
/// confirmed; and one leaves the save in the same write as its grant enters it, so that no crash can lose or repeat it.
/// </summary>
internal sealed class HeldOrders
{
    private const string Key = "HeldOrders";

    private readonly List<Order> orders = Load();

    public IReadOnlyList<Order> All => orders;

    public bool Contains(Order order) => orders.Exists(held => held.TransactionId == order.TransactionId);

    public void Add(Order order)
    {
        if (!Contains(order))
        {
            orders.Add(order);
            Save();
        }
    }

    public void Remove(Order order)
    {
        orders.RemoveAll(held => held.TransactionId == order.TransactionId);
        Save();
    }

    private static List<Order> Load()
    {
        try
        {
            return [.. Json.Read<List<Order?>>(Prefs.GetString(Key, "[]")).OfType<Order>()];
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
