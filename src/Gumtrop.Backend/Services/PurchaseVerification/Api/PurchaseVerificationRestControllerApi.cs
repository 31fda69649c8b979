/*
 * Posts purchases for checking, to one route for the App Store and another for Google. The public
 * methods build an operation through the Describe method of their store and run it with Send or
 * SendAsync, so the blocking and task forms make the same request. The short forms only drop the
 * response. No purchase is remembered here, so a repeated call sends the request again.
 */
using Kelvo.BPurchaseVerificationApi.Client;
using Kelvo.BPurchaseVerificationApi.Model;

namespace Kelvo.BPurchaseVerificationApi.Api;

/// <summary>Reports confirmed purchases for checking.</summary>
public sealed class PurchaseVerificationRestControllerApi : ServiceApi<Configuration>, IPurchaseVerificationRestControllerApi
{
    public PurchaseVerificationRestControllerApi(string? basePath = null) : base(basePath) { }

    public PurchaseVerificationRestControllerApi(Configuration configuration) : base(configuration) { }

    /// <summary>
    /// A call with just an HttpClient binds here, since the longer overloads require a second
    /// argument.
    /// </summary>
    public PurchaseVerificationRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public PurchaseVerificationRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public PurchaseVerificationRestControllerApi(
        HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Accepts clients made elsewhere, which lets tests replace the network.
    /// </summary>
    public PurchaseVerificationRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// The response is discarded, so a caller who wants its status or content must use the
    /// WithHttpInfo form.
    /// </summary>
    public void VerifyAppStorePurchase(PurchaseVerificationRequest purchaseVerificationRequest) =>
        VerifyAppStorePurchaseWithHttpInfo(purchaseVerificationRequest);

    public ApiResponse<object> VerifyAppStorePurchaseWithHttpInfo(PurchaseVerificationRequest purchaseVerificationRequest) =>
        Send(DescribeVerifyAppStorePurchase(purchaseVerificationRequest));

    /// <summary>
    /// Returns the inner task itself, typed as plain Task, so failure and cancellation reach
    /// whoever awaits it.
    /// </summary>
    public Task VerifyAppStorePurchaseAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default) =>
        VerifyAppStorePurchaseWithHttpInfoAsync(purchaseVerificationRequest, cancellationToken);

    public Task<ApiResponse<object>> VerifyAppStorePurchaseWithHttpInfoAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeVerifyAppStorePurchase(purchaseVerificationRequest), cancellationToken);

    public void VerifyGooglePurchase(PurchaseVerificationRequest purchaseVerificationRequest) =>
        VerifyGooglePurchaseWithHttpInfo(purchaseVerificationRequest);

    /// <summary>
    /// Nothing here checks that the request really holds a Google purchase; the compiler would
    /// accept an App Store one just as well.
    /// </summary>
    public ApiResponse<object> VerifyGooglePurchaseWithHttpInfo(PurchaseVerificationRequest purchaseVerificationRequest) =>
        Send(DescribeVerifyGooglePurchase(purchaseVerificationRequest));

    public Task VerifyGooglePurchaseAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default) =>
        VerifyGooglePurchaseWithHttpInfoAsync(purchaseVerificationRequest, cancellationToken);

    public Task<ApiResponse<object>> VerifyGooglePurchaseWithHttpInfoAsync(
        PurchaseVerificationRequest purchaseVerificationRequest, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeVerifyGooglePurchase(purchaseVerificationRequest), cancellationToken);

    /// <summary>
    /// The string "purchaseVerificationRequest" names the argument and the object after it is the
    /// body. The operation name comes from the blocking method, even when the task form is called.
    /// </summary>
    private static Operation<object> DescribeVerifyAppStorePurchase(PurchaseVerificationRequest purchaseVerificationRequest) =>
        new Operation<object>(nameof(VerifyAppStorePurchase), Verb.Post, "/v1/verification/appstore")
            .JsonBody("purchaseVerificationRequest", purchaseVerificationRequest);

    /// <summary>
    /// Differs from the App Store description only in its name and the end of its route, so a
    /// change to how the body is sent has to be made in both.
    /// </summary>
    private static Operation<object> DescribeVerifyGooglePurchase(PurchaseVerificationRequest purchaseVerificationRequest) =>
        new Operation<object>(nameof(VerifyGooglePurchase), Verb.Post, "/v1/verification/google")
            .JsonBody("purchaseVerificationRequest", purchaseVerificationRequest);
}
