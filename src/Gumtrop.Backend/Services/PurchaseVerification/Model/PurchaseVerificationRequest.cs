/*
 * Carries one purchase as a wire object. Calling code uses the public constructor, which passes
 * the four strings through Require, while the parameterless constructor leaves the properties for
 * a serializer to fill. Both end in the same settable properties, whose setters check nothing.
 */
namespace Kelvo.BPurchaseVerificationApi.Model;

/// <summary>A confirmed purchase, to be checked against the store that sold it.</summary>
[DataContract]
public class PurchaseVerificationRequest : ApiModel
{
    public PurchaseVerificationRequest(
        string? productId = null,
        string? purchaseToken = null,
        string? transactionId = null,
        double price = 0,
        string? priceCurrencyCode = null,
        int level = 0,
        ProductTypeEnum productType = default)
    {
        ProductId = Require(productId);
        PurchaseToken = Require(purchaseToken);
        TransactionId = Require(transactionId);
        // Price, level and product type are stored as given, so an omitted price or level goes out
        // as 0.
        Price = price;
        PriceCurrencyCode = Require(priceCurrencyCode);
        Level = level;
        ProductType = productType;
    }

    /// <summary>
    /// Bypasses the Require calls above, so an instance made this way starts with null strings.
    /// </summary>
    [JsonConstructor]
    protected PurchaseVerificationRequest() { }

    /// <summary>
    /// SUBSCRIPTION has the value 0 and is therefore what an omitted productType becomes.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum ProductTypeEnum { SUBSCRIPTION, CONSUMABLE, NONCONSUMABLE }

    [DataMember(Name = "productId", Order = 2, IsRequired = true)]
    public string? ProductId { get; set; }

    [DataMember(Name = "purchaseToken", Order = 3, IsRequired = true)]
    public string? PurchaseToken { get; set; }

    [DataMember(Name = "transactionId", Order = 4, IsRequired = true)]
    public string? TransactionId { get; set; }

    [DataMember(Name = "price", Order = 5, IsRequired = true)]
    public double Price { get; set; }

    [DataMember(Name = "priceCurrencyCode", Order = 6, IsRequired = true)]
    public string? PriceCurrencyCode { get; set; }

    [DataMember(Name = "level", Order = 7, IsRequired = true)]
    public int Level { get; set; }

    /// <summary>
    /// Order 1 places this ahead of productId, although it is declared last.
    /// </summary>
    [DataMember(Name = "productType", Order = 1, IsRequired = true)]
    public ProductTypeEnum ProductType { get; set; }
}
