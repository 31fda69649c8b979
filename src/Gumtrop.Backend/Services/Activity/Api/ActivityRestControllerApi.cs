/*
 * Posts activity records to four endpoints, each offered as a blocking and an asynchronous call,
 * with or without the full response. A private Describe method fixes the verb, path and query of
 * each request, and the base class's Send or SendAsync performs it. The forms without HttpInfo
 * call their counterpart and keep only Data. The arguments travel in the query string although the
 * requests are POSTs, so there is no body.
 */
using Kelvo.BActivityApi.Client;

namespace Kelvo.BActivityApi.Api;

/// <summary>Logs launches, logins and login errors. The operations that end in 1 are the same requests on the newer path.</summary>
public sealed class ActivityRestControllerApi : ServiceApi<Configuration>, IActivityRestControllerApi
{
    /// <summary>
    /// Without a base path the new configuration carries null there, and the base class merges it
    /// over the package's global configuration.
    /// </summary>
    public ActivityRestControllerApi(string? basePath = null) : base(basePath) { }

    public ActivityRestControllerApi(Configuration configuration) : base(configuration) { }

    public ActivityRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public ActivityRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public ActivityRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public ActivityRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public string? Create(string name, string data) => CreateWithHttpInfo(name, data).Data;

    /// <summary>
    /// A null name or data raises the package's exception for a bad request before anything is
    /// sent.
    /// </summary>
    public ApiResponse<string> CreateWithHttpInfo(string name, string data) => Send(DescribeCreate(name, data));

    /// <summary>
    /// Not async itself, yet a missing argument still surfaces through the task: describing only
    /// notes it, and SendAsync throws inside its own task.
    /// </summary>
    public Task<string?> CreateAsync(string name, string data, CancellationToken cancellationToken = default) =>
        DataOf(CreateWithHttpInfoAsync(name, data, cancellationToken));

    public Task<ApiResponse<string>> CreateWithHttpInfoAsync(
        string name, string data, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeCreate(name, data), cancellationToken);

    /// <summary>
    /// Differs from Create only in the path and in the operation name that errors carry.
    /// </summary>
    public string? Create1(string name, string data) => Create1WithHttpInfo(name, data).Data;

    public ApiResponse<string> Create1WithHttpInfo(string name, string data) => Send(DescribeCreate1(name, data));

    public Task<string?> Create1Async(string name, string data, CancellationToken cancellationToken = default) =>
        DataOf(Create1WithHttpInfoAsync(name, data, cancellationToken));

    public Task<ApiResponse<string>> Create1WithHttpInfoAsync(
        string name, string data, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeCreate1(name, data), cancellationToken);

    public string? Save(string deviceId, string name, string data) => SaveWithHttpInfo(deviceId, name, data).Data;

    public ApiResponse<string> SaveWithHttpInfo(string deviceId, string name, string data) =>
        Send(DescribeSave(deviceId, name, data));

    public Task<string?> SaveAsync(string deviceId, string name, string data, CancellationToken cancellationToken = default) =>
        DataOf(SaveWithHttpInfoAsync(deviceId, name, data, cancellationToken));

    /// <summary>
    /// The token goes to the asynchronous client along with the request; describing the operation
    /// doesn't look at it.
    /// </summary>
    public Task<ApiResponse<string>> SaveWithHttpInfoAsync(
        string deviceId, string name, string data, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave(deviceId, name, data), cancellationToken);

    public string? Save1(string deviceId, string name, string data) => Save1WithHttpInfo(deviceId, name, data).Data;

    public ApiResponse<string> Save1WithHttpInfo(string deviceId, string name, string data) =>
        Send(DescribeSave1(deviceId, name, data));

    public Task<string?> Save1Async(string deviceId, string name, string data, CancellationToken cancellationToken = default) =>
        DataOf(Save1WithHttpInfoAsync(deviceId, name, data, cancellationToken));

    public Task<ApiResponse<string>> Save1WithHttpInfoAsync(
        string deviceId, string name, string data, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave1(deviceId, name, data), cancellationToken);

    /// <summary>
    /// The operation name is that of the short form, so all four variants report errors as Create.
    /// With name "login" and data "a b", WebRequestPathBuilder turns the path and query into
    /// /v1.0.8/activities?name=login&amp;data=a%20b.
    /// </summary>
    private static Operation<string> DescribeCreate(string name, string data) =>
        new Operation<string>(nameof(Create), Verb.Post, "/v1.0.8/activities").Query("name", name).Query("data", data);

    /// <summary>
    /// No credentials are passed, so the default GameAndPlayer applies: the game id and the bearer
    /// token are added when the configuration has them.
    /// </summary>
    private static Operation<string> DescribeCreate1(string name, string data) =>
        new Operation<string>(nameof(Create1), Verb.Post, "/v2/activities").Query("name", name).Query("data", data);

    /// <summary>
    /// The order of the Query calls decides which parameter an error names: if several are null,
    /// only the first is reported, here deviceId before name and data.
    /// </summary>
    private static Operation<string> DescribeSave(string deviceId, string name, string data) =>
        new Operation<string>(nameof(Save), Verb.Post, "/v1.0.8/activities/save")
            .Query("deviceId", deviceId)
            .Query("name", name)
            .Query("data", data);

    /// <summary>
    /// Keep the parameter names in step with DescribeSave, since both send the same three values
    /// and differ only in path and operation name.
    /// </summary>
    private static Operation<string> DescribeSave1(string deviceId, string name, string data) =>
        new Operation<string>(nameof(Save1), Verb.Post, "/v2/activities/save")
            .Query("deviceId", deviceId)
            .Query("name", name)
            .Query("data", data);
}
