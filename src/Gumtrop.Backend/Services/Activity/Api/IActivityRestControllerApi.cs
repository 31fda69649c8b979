namespace Kelvo.BActivityApi.Api;

/// <inheritdoc cref="ActivityRestControllerApi"/>
public interface IActivityRestControllerApi : IActivityRestControllerApiSync, IActivityRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IActivityRestControllerApiSync : IApiAccessor
{
    string? Create(string name, string data);
    ApiResponse<string> CreateWithHttpInfo(string name, string data);

    string? Create1(string name, string data);
    ApiResponse<string> Create1WithHttpInfo(string name, string data);

    string? Save(string deviceId, string name, string data);
    ApiResponse<string> SaveWithHttpInfo(string deviceId, string name, string data);

    string? Save1(string deviceId, string name, string data);
    ApiResponse<string> Save1WithHttpInfo(string deviceId, string name, string data);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IActivityRestControllerApiAsync : IApiAccessor
{
    Task<string?> CreateAsync(string name, string data, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> CreateWithHttpInfoAsync(string name, string data, CancellationToken cancellationToken = default);

    Task<string?> Create1Async(string name, string data, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> Create1WithHttpInfoAsync(string name, string data, CancellationToken cancellationToken = default);

    Task<string?> SaveAsync(string deviceId, string name, string data, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> SaveWithHttpInfoAsync(
        string deviceId, string name, string data, CancellationToken cancellationToken = default);

    Task<string?> Save1Async(string deviceId, string name, string data, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> Save1WithHttpInfoAsync(
        string deviceId, string name, string data, CancellationToken cancellationToken = default);
}
