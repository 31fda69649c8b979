/*
 * Declares the wallet calls in a blocking and a task-based set, joined by one interface so that a
 * caller can depend on either half or on both. Each call comes as a pair: the plain form yields
 * just the data, the WithHttpInfo form the whole ApiResponse around it.
 */
using Kelvo.BWalletApi.Model;

namespace Kelvo.BWalletApi.Api;

/// <inheritdoc cref="WalletRestControllerApi"/>
public interface IWalletRestControllerApi : IWalletRestControllerApiSync, IWalletRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IWalletRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// Deleting one key answers with a Wallet, not with the removed value.
    /// </summary>
    Wallet? DeleteValue(string key);
    ApiResponse<Wallet> DeleteValueWithHttpInfo(string key);

    /// <summary>
    /// Reading everything gives the bare dictionary, whereas the changing calls wrap theirs in a
    /// Wallet.
    /// </summary>
    Dictionary<string, object?>? GetData();
    ApiResponse<Dictionary<string, object?>> GetDataWithHttpInfo();

    /// <summary>
    /// Values have no fixed type, so the caller must test what it gets before casting it.
    /// </summary>
    object? GetValue(string key);
    ApiResponse<object> GetValueWithHttpInfo(string key);

    Wallet? UpdateData(Dictionary<string, object?> requestBody);
    ApiResponse<Wallet> UpdateDataWithHttpInfo(Dictionary<string, object?> requestBody);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IWalletRestControllerApiAsync : IApiAccessor
{
    Task<Wallet?> DeleteValueAsync(string key, CancellationToken cancellationToken = default);
    Task<ApiResponse<Wallet>> DeleteValueWithHttpInfoAsync(string key, CancellationToken cancellationToken = default);

    Task<Dictionary<string, object?>?> GetDataAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<Dictionary<string, object?>>> GetDataWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<object?> GetValueAsync(string key, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> GetValueWithHttpInfoAsync(string key, CancellationToken cancellationToken = default);

    /// <summary>
    /// The token comes last and is optional, as in the other task-based calls here.
    /// </summary>
    Task<Wallet?> UpdateDataAsync(Dictionary<string, object?> requestBody, CancellationToken cancellationToken = default);
    Task<ApiResponse<Wallet>> UpdateDataWithHttpInfoAsync(
        Dictionary<string, object?> requestBody, CancellationToken cancellationToken = default);
}
