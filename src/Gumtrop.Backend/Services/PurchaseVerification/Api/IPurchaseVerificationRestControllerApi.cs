/*
 * Offers the purchase checks for two stores, in a blocking and a task-based interface that a third
 * one joins. Both stores use the same request type, so the choice of method is what tells the
 * service which store a purchase belongs to.
 */
using Kelvo.BPurchaseVerificationApi.Model;

namespace Kelvo.BPurchaseVerificationApi.Api;

/// <inheritdoc cref="PurchaseVerificationRestControllerApi"/>
public interface IPurchaseVerificationRestControllerApi
    : IPurchaseVerificationRestControllerApiSync, IPurchaseVerificationRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IPurchaseVerificationRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// Gives no result, so returning normally is all the caller learns; the WithHttpInfo form
    /// exposes the response.
    /// </summary>
    void VerifyAppStorePurchase(PurchaseVerificationRequest purchaseVerificationRequest);
    ApiResponse<object> VerifyAppStorePurchaseWithHttpInfo(PurchaseVerificationRequest purchaseVerificationRequest);

    void VerifyGooglePurchase(PurchaseVerificationRequest purchaseVerificationRequest);
    ApiResponse<object> VerifyGooglePurchaseWithHttpInfo(PurchaseVerificationRequest purchaseVerificationRequest);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IPurchaseVerificationRestControllerApiAsync : IApiAccessor
{
    /// <summary>
    /// The task carries no value but must be awaited, or a failure goes unnoticed.
    /// </summary>
    Task VerifyAppStorePurchaseAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> VerifyAppStorePurchaseWithHttpInfoAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default);

    /// <summary>
    /// The token is optional, and leaving it out means that the caller cannot cancel the call.
    /// </summary>
    Task VerifyGooglePurchaseAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> VerifyGooglePurchaseWithHttpInfoAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default);
}
