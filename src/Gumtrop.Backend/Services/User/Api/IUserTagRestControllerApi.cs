using Kelvo.BUserApi.Model;

namespace Kelvo.BUserApi.Api;

/// <inheritdoc cref="UserTagRestControllerApi"/>
public interface IUserTagRestControllerApi : IUserTagRestControllerApiSync, IUserTagRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IUserTagRestControllerApiSync : IApiAccessor
{
    UserTag? Get1();
    ApiResponse<UserTag> Get1WithHttpInfo();

    string? Save(string? tag = null, string? company = null);
    ApiResponse<string> SaveWithHttpInfo(string? tag = null, string? company = null);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IUserTagRestControllerApiAsync : IApiAccessor
{
    Task<UserTag?> Get1Async(CancellationToken cancellationToken = default);
    Task<ApiResponse<UserTag>> Get1WithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<string?> SaveAsync(string? tag = null, string? company = null, CancellationToken cancellationToken = default);
    Task<ApiResponse<string>> SaveWithHttpInfoAsync(
        string? tag = null, string? company = null, CancellationToken cancellationToken = default);
}
