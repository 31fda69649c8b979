using Kelvo.BConfigApi.Client;
using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <summary>Reads the game's configurations. The requests name the game, never the player.</summary>
public sealed class GameConfigRestControllerApi : ServiceApi<Configuration>, IGameConfigRestControllerApi
{
    public GameConfigRestControllerApi(string? basePath = null) : base(basePath) { }

    public GameConfigRestControllerApi(Configuration configuration) : base(configuration) { }

    public GameConfigRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public GameConfigRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public GameConfigRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public GameConfigRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public GameConfig? GameConfig(string tag) => GameConfigWithHttpInfo(tag).Data;

    public ApiResponse<GameConfig> GameConfigWithHttpInfo(string tag) => Send(DescribeGameConfig(tag));

    public Task<GameConfig?> GameConfigAsync(string tag, CancellationToken cancellationToken = default) =>
        DataOf(GameConfigWithHttpInfoAsync(tag, cancellationToken));

    public Task<ApiResponse<GameConfig>> GameConfigWithHttpInfoAsync(string tag, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGameConfig(tag), cancellationToken);

    public Dictionary<string, Dictionary<string, object?>>? GetAllConfigs() => GetAllConfigsWithHttpInfo().Data;

    public ApiResponse<Dictionary<string, Dictionary<string, object?>>> GetAllConfigsWithHttpInfo() =>
        Send(DescribeGetAllConfigs());

    public Task<Dictionary<string, Dictionary<string, object?>>?> GetAllConfigsAsync(
        CancellationToken cancellationToken = default) =>
        DataOf(GetAllConfigsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<Dictionary<string, Dictionary<string, object?>>>> GetAllConfigsWithHttpInfoAsync(
        CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGetAllConfigs(), cancellationToken);

    public List<GameConfig>? ListConfigs() => ListConfigsWithHttpInfo().Data;

    public ApiResponse<List<GameConfig>> ListConfigsWithHttpInfo() => Send(DescribeListConfigs());

    public Task<List<GameConfig>?> ListConfigsAsync(CancellationToken cancellationToken = default) =>
        DataOf(ListConfigsWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<List<GameConfig>>> ListConfigsWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeListConfigs(), cancellationToken);

    private static Operation<GameConfig> DescribeGameConfig(string tag) =>
        new Operation<GameConfig>(nameof(GameConfig), Verb.Get, "/configs/{tag}", Credentials.Game).Path("tag", tag);

    private static Operation<Dictionary<string, Dictionary<string, object?>>> DescribeGetAllConfigs() =>
        new(nameof(GetAllConfigs), Verb.Get, "/configs/all", Credentials.Game);

    private static Operation<List<GameConfig>> DescribeListConfigs() =>
        new(nameof(ListConfigs), Verb.Get, "/configs/", Credentials.Game);
}
