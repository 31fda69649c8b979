/*
 * Builds the three requests that the backend takes on /v3/users and hands them to the sending
 * methods of the ServiceApi base. Each call has one private Describe method that fixes its verb,
 * path and parameters, and both the blocking and the task form send what it returns, so the two
 * cannot drift apart. The WithHttpInfo methods do the sending and return the whole response; the
 * plain ones call them and keep just the data. The constructors only pass their arguments on to
 * the base.
 */
using Kelvo.BUserApi.Client;
using Kelvo.BUserApi.Model;

namespace Kelvo.BUserApi.Api;

/// <summary>Registers a device as a user, reads that user, and moves it to a new device id.</summary>
public sealed class UserRestControllerApi : ServiceApi<Configuration>, IUserRestControllerApi
{
    /// <summary>
    /// A call with no argument lands here. A bare null does not compile, since the string,
    /// Configuration and HttpClient overloads would all accept it; name the argument to choose one.
    /// </summary>
    public UserRestControllerApi(string? basePath = null) : base(basePath) { }

    public UserRestControllerApi(Configuration configuration) : base(configuration) { }

    public UserRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public UserRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public UserRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public UserRestControllerApi(ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    /// <summary>
    /// Both arguments are strings, so swapping them compiles and sends each value under the other's
    /// name.
    /// </summary>
    public User? Create(string deviceId, string vendorAdId) => CreateWithHttpInfo(deviceId, vendorAdId).Data;

    public ApiResponse<User> CreateWithHttpInfo(string deviceId, string vendorAdId) => Send(DescribeCreate(deviceId, vendorAdId));

    /// <summary>
    /// DataOf turns the task of the full response into a task of its data, as .Data does in the
    /// blocking form.
    /// </summary>
    public Task<User?> CreateAsync(string deviceId, string vendorAdId, CancellationToken cancellationToken = default) =>
        DataOf(CreateWithHttpInfoAsync(deviceId, vendorAdId, cancellationToken));

    public Task<ApiResponse<User>> CreateWithHttpInfoAsync(
        string deviceId, string vendorAdId, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeCreate(deviceId, vendorAdId), cancellationToken);

    public User? Get() => GetWithHttpInfo().Data;

    public ApiResponse<User> GetWithHttpInfo() => Send(DescribeGet());

    public Task<User?> GetAsync(CancellationToken cancellationToken = default) => DataOf(GetWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<User>> GetWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGet(), cancellationToken);

    public string? UpdateDeviceId(string deviceId) => UpdateDeviceIdWithHttpInfo(deviceId).Data;

    public ApiResponse<string> UpdateDeviceIdWithHttpInfo(string deviceId) => Send(DescribeUpdateDeviceId(deviceId));

    public Task<string?> UpdateDeviceIdAsync(string deviceId, CancellationToken cancellationToken = default) =>
        DataOf(UpdateDeviceIdWithHttpInfoAsync(deviceId, cancellationToken));

    public Task<ApiResponse<string>> UpdateDeviceIdWithHttpInfoAsync(
        string deviceId, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeUpdateDeviceId(deviceId), cancellationToken);

    /// <summary>
    /// A new Operation is made for each call, because the chained Query calls add that call's own
    /// arguments to it. Post here, Get and Put below share one path, so the verb alone tells the
    /// backend which is meant.
    /// </summary>
    private static Operation<User> DescribeCreate(string deviceId, string vendorAdId) =>
        new Operation<User>(nameof(Create), Verb.Post, "/v3/users").Query("deviceId", deviceId).Query("vendorAdId", vendorAdId);

    private static Operation<User> DescribeGet() => new(nameof(Get), Verb.Get, "/v3/users");

    /// <summary>
    /// The answer is typed as a string and not as a User; call Get to read the user after the move.
    /// </summary>
    private static Operation<string> DescribeUpdateDeviceId(string deviceId) =>
        new Operation<string>(nameof(UpdateDeviceId), Verb.Put, "/v3/users").Query("deviceId", deviceId);
}
