namespace KelvoApi.Purchase;

/// <summary>The store's own data inside a receipt.</summary>
public sealed class PurchasePayload
{
    public string? orderId { get; set; }

    public string? packageName { get; set; }

    public string? productId { get; set; }

    public long purchaseTime { get; set; }

    public int purchaseState { get; set; }

    public string? purchaseToken { get; set; }

    public int quantity { get; set; }

    public bool acknowledged { get; set; }
}

/// <summary>A purchase in the snake-case form, which the verification report does not use.</summary>
public sealed class PurchaseVerificationRequestData
{
    public string? product_id { get; set; }

    public string? purchase_token { get; set; }

    public string? transaction_id { get; set; }

    public double price { get; set; }

    public string? price_currency_code { get; set; }

    public string? receipt { get; set; }

    public string? product_type { get; set; }

    public string? store_name { get; set; }

    public string? environment { get; set; }
}
