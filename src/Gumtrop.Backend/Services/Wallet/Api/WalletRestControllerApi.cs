/*
 * Sends the four wallet requests through the ServiceApi base. Two of them address the whole store
 * at /v1/wallets and two a single entry at /v1/wallets/{key}; the verb separates the calls that
 * share a path. Every request is described once, in a private Describe method, and sent from there
 * by both the blocking and the task-based form. The plain methods call their WithHttpInfo
 * counterparts and return only the data, so they add no request of their own.
 */
using Kelvo.BWalletApi.Client;
using Kelvo.BWalletApi.Model;

namespace Kelvo.BWalletApi.Api;

/// <summary>Reads and changes the player's key-value store on the backend.</summary>
public sealed class WalletRestControllerApi : ServiceApi<Configuration>, IWalletRestControllerApi
{
    public WalletRestControllerApi(string? basePath = null) : base(basePath) { }

    public WalletRestControllerApi(Configuration configuration) : base(configuration) { }

    public WalletRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public WalletRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public WalletRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public WalletRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// The result is the data of the response and may be null; use the WithHttpInfo form to look at
    /// the response itself.
    /// </summary>
    public Wallet? DeleteValue(string key) => DeleteValueWithHttpInfo(key).Data;

    public ApiResponse<Wallet> DeleteValueWithHttpInfo(string key) => Send(DescribeDeleteValue(key));

    public Task<Wallet?> DeleteValueAsync(string key, CancellationToken cancellationToken = default) =>
        DataOf(DeleteValueWithHttpInfoAsync(key, cancellationToken));

    public Task<ApiResponse<Wallet>> DeleteValueWithHttpInfoAsync(string key, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeDeleteValue(key), cancellationToken);

    public Dictionary<string, object?>? GetData() => GetDataWithHttpInfo().Data;

    public ApiResponse<Dictionary<string, object?>> GetDataWithHttpInfo() => Send(DescribeGetData());

    public Task<Dictionary<string, object?>?> GetDataAsync(CancellationToken cancellationToken = default) =>
        DataOf(GetDataWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<Dictionary<string, object?>>> GetDataWithHttpInfoAsync(
        CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGetData(), cancellationToken);

    /// <summary>
    /// The declared type is object because an entry can hold any kind of value, and a null result
    /// has to be expected.
    /// </summary>
    public object? GetValue(string key) => GetValueWithHttpInfo(key).Data;

    public ApiResponse<object> GetValueWithHttpInfo(string key) => Send(DescribeGetValue(key));

    public Task<object?> GetValueAsync(string key, CancellationToken cancellationToken = default) =>
        DataOf(GetValueWithHttpInfoAsync(key, cancellationToken));

    public Task<ApiResponse<object>> GetValueWithHttpInfoAsync(string key, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGetValue(key), cancellationToken);

    /// <summary>
    /// Takes a plain dictionary but gives back a Wallet, whose Data holds the entries.
    /// </summary>
    public Wallet? UpdateData(Dictionary<string, object?> requestBody) => UpdateDataWithHttpInfo(requestBody).Data;

    public ApiResponse<Wallet> UpdateDataWithHttpInfo(Dictionary<string, object?> requestBody) =>
        Send(DescribeUpdateData(requestBody));

    public Task<Wallet?> UpdateDataAsync(
        Dictionary<string, object?> requestBody, CancellationToken cancellationToken = default) =>
        DataOf(UpdateDataWithHttpInfoAsync(requestBody, cancellationToken));

    public Task<ApiResponse<Wallet>> UpdateDataWithHttpInfoAsync(
        Dictionary<string, object?> requestBody, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeUpdateData(requestBody), cancellationToken);

    /// <summary>
    /// The name given to Path must match the placeholder in braces, or the key has no place to go.
    /// With the key "coins" the request is DELETE /v1/wallets/coins.
    /// </summary>
    private static Operation<Wallet> DescribeDeleteValue(string key) =>
        new Operation<Wallet>(nameof(DeleteValue), Verb.Delete, "/v1/wallets/{key}").Path("key", key);

    /// <summary>
    /// No key and no parameters: the path without its last segment is what asks for the whole
    /// store.
    /// </summary>
    private static Operation<Dictionary<string, object?>> DescribeGetData() => new(nameof(GetData), Verb.Get, "/v1/wallets");

    /// <summary>
    /// Shares its path template with DescribeDeleteValue and differs in the verb, so a change to
    /// the route has to be made in both.
    /// </summary>
    private static Operation<object> DescribeGetValue(string key) =>
        new Operation<object>(nameof(GetValue), Verb.Get, "/v1/wallets/{key}").Path("key", key);

    /// <summary>
    /// The entries travel as a JSON body, unlike the keys above, which are part of the path.
    /// "requestBody" repeats the name of the C# parameter.
    /// </summary>
    private static Operation<Wallet> DescribeUpdateData(Dictionary<string, object?> requestBody) =>
        new Operation<Wallet>(nameof(UpdateData), Verb.Put, "/v1/wallets").JsonBody("requestBody", requestBody);
}
