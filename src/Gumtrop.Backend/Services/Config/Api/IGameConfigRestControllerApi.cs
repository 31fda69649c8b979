using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <inheritdoc cref="GameConfigRestControllerApi"/>
public interface IGameConfigRestControllerApi : IGameConfigRestControllerApiSync, IGameConfigRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IGameConfigRestControllerApiSync : IApiAccessor
{
    GameConfig? GameConfig(string tag);
    ApiResponse<GameConfig> GameConfigWithHttpInfo(string tag);

    Dictionary<string, Dictionary<string, object?>>? GetAllConfigs();
    ApiResponse<Dictionary<string, Dictionary<string, object?>>> GetAllConfigsWithHttpInfo();

    List<GameConfig>? ListConfigs();
    ApiResponse<List<GameConfig>> ListConfigsWithHttpInfo();
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IGameConfigRestControllerApiAsync : IApiAccessor
{
    Task<GameConfig?> GameConfigAsync(string tag, CancellationToken cancellationToken = default);
    Task<ApiResponse<GameConfig>> GameConfigWithHttpInfoAsync(string tag, CancellationToken cancellationToken = default);

    Task<Dictionary<string, Dictionary<string, object?>>?> GetAllConfigsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<Dictionary<string, Dictionary<string, object?>>>> GetAllConfigsWithHttpInfoAsync(
        CancellationToken cancellationToken = default);

    Task<List<GameConfig>?> ListConfigsAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<GameConfig>>> ListConfigsWithHttpInfoAsync(CancellationToken cancellationToken = default);
}
