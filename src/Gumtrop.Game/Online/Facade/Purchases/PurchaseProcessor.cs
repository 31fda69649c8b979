/*
 * Checks the platform and the product, unpacks the receipt, and sends the request to the
 * verification call of the platform's store. The receipt is JSON within JSON: its "Payload" is a
 * string that holds an object, whose "json" is again a string, with the purchase data. ReadObject
 * opens the two outer layers and gives null for what it cannot use, while a fault in the innermost
 * one throws and ends in the catch of SendPurchaseToServer.
 */
using Gumtrop.Online;
using Kelvo.BPurchaseVerificationApi.Model;
using KelvoApiClient;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Kelvo.BPurchaseVerificationApi.Model.PurchaseVerificationRequest;

namespace KelvoApi.Purchase;

/// <summary>Digs the purchase token out of an order's receipt, and sends it with the product's details.</summary>
public sealed class PurchaseProcessor
{
    /// <summary>
    /// A type without a case of its own counts as consumable.
    /// </summary>
    public static ProductTypeEnum GetProductType(Product product) => product.Definition.Type switch
    {
        ProductType.Subscription => ProductTypeEnum.SUBSCRIPTION,
        ProductType.NonConsumable => ProductTypeEnum.NONCONSUMABLE,
        _ => ProductTypeEnum.CONSUMABLE,
    };

    public static PurchaseVerificationRequest CreateVerificationRequest(
        ProductTypeEnum productType, string productId, string? purchaseToken, string transactionId,
        double price, string? currencyCode, int level) =>
        new(productId, purchaseToken, transactionId, price, currencyCode, level, productType);

    /// <summary>
    /// On another platform this throws at once, before there is a task. SendPurchaseToServer has
    /// ruled that out, so it concerns direct callers.
    /// </summary>
    public static Task SendIapDataToServer(PurchaseVerificationRequest request) => DeviceInfo.Current.Platform switch
    {
        DeviceInfo.Android => ApiUtil.PurchaseVerificationApi().Call(api => api.VerifyGooglePurchaseAsync(request)),
        DeviceInfo.Ios => ApiUtil.PurchaseVerificationApi().Call(api => api.VerifyAppStorePurchaseAsync(request)),
        var platform => throw new ArgumentOutOfRangeException(nameof(platform), platform, "No store verifies purchases here."),
    };

    /// <summary>Never fails: a report that goes wrong is logged and dropped.</summary>
    public async Task SendPurchaseToServer(Order? order, int level)
    {
        // Declared outside the try so that the catch can shorten the token in its message; it is
        // still null if the failure came earlier.
        string? token = null;
        try
        {
            // The order of the tests matters: the null check protects order.ProductId, and "is not
            // true" covers both a missing manager and an unknown product, so product is set on
            // every path past this point.
            if (DeviceInfo.Current.Platform is not (DeviceInfo.Android or DeviceInfo.Ios)
                || order is null
                || IAPManager.Instance?.TryGetOfferProductWithID(order.ProductId, out var product) is not true)
            {
                return;
            }

            Log.Info($"IAP Def Type : {product.Definition.Type}");
            // The casts with "as" turn a missing "Payload", or one that is not a string, into
            // null, which ends in the same branch as unreadable text.
            if (ReadObject((ReadObject(order.Receipt)?["Payload"] as JValue)?.Value as string) is not { } payload)
            {
                Log.Error("Payload is null!!!");
                return;
            }

            token = Json.Read<PurchasePayload>((string?)payload["json"] ?? throw new KeyNotFoundException("The payload has no \"json\"."))
                .purchaseToken;
            // A product without metadata is reported with price 0 and no currency.
            var price = (double)(product.Metadata?.LocalizedPrice ?? 0);
            var request = CreateVerificationRequest(
                GetProductType(product), product.Definition.Id, token, order.TransactionId,
                price, product.Metadata?.IsoCurrencyCode, level);
            Log.Info($"TEST_IAP : {request}".WithShortened(token));
            await SendIapDataToServer(request);
        }
        catch (Exception exception)
        {
            // A refusal quotes the server's answer, which may quote the token.
            Log.Error($"The purchase cannot be reported: {exception}".WithShortened(token));
        }
    }

    /// <summary>
    /// Gives null both for text that is not JSON and for JSON that is no object, such as "[1]", so
    /// the caller has one case to test.
    /// </summary>
    private static JObject? ReadObject(string? json)
    {
        try
        {
            return Json.Read<JToken>(json ?? string.Empty) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
