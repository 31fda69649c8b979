/*
 * Declares the user operations twice, once blocking and once task-based, with an empty interface
 * joining both halves. Each plain method has a WithHttpInfo partner that returns the whole
 * response instead of its data alone.
 */
using Kelvo.BUserApi.Model;

namespace Kelvo.BUserApi.Api;

/// <inheritdoc cref="UserRestControllerApi"/>
public interface IUserRestControllerApi : IUserRestControllerApiSync, IUserRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IUserRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// Both arguments are strings, so swapping them still compiles; keep the device id first.
    /// </summary>
    User? Create(string deviceId, string vendorAdId);
    ApiResponse<User> CreateWithHttpInfo(string deviceId, string vendorAdId);

    /// <summary>
    /// Takes no id, so the signature does not show which user is meant.
    /// </summary>
    User? Get();
    ApiResponse<User> GetWithHttpInfo();

    /// <summary>
    /// Returns a string, not the updated User.
    /// </summary>
    string? UpdateDeviceId(string deviceId);
    ApiResponse<string> UpdateDeviceIdWithHttpInfo(string deviceId);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IUserRestControllerApiAsync : IApiAccessor
{
    /// <summary>
    /// The optional token follows two strings, and it is the only means of cancelling, as the
    /// blocking form has none.
    /// </summary>
    Task<User?> CreateAsync(string deviceId, string vendorAdId, CancellationToken cancellationToken = default);
    Task<ApiResponse<User>> CreateWithHttpInfoAsync(
        string deviceId, string vendorAdId, CancellationToken cancellationToken = default);

    Task<User?> GetAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<User>> GetWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<string?> UpdateDeviceIdAsync(string deviceId, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> UpdateDeviceIdWithHttpInfoAsync(string deviceId, CancellationToken cancellationToken = default);
}
