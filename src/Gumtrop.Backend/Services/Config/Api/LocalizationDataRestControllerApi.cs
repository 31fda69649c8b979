using Kelvo.BConfigApi.Client;
using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <summary>Uploads localization files.</summary>
public sealed class LocalizationDataRestControllerApi : ServiceApi<Configuration>, ILocalizationDataRestControllerApi
{
    public LocalizationDataRestControllerApi(string? basePath = null) : base(basePath) { }

    public LocalizationDataRestControllerApi(Configuration configuration) : base(configuration) { }

    public LocalizationDataRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public LocalizationDataRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public LocalizationDataRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public LocalizationDataRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public LocalizationData? Save1(string name, string category, int level, FileParameter file) =>
        Save1WithHttpInfo(name, category, level, file).Data;

    public ApiResponse<LocalizationData> Save1WithHttpInfo(string name, string category, int level, FileParameter file) =>
        Send(DescribeSave1(name, category, level, file));

    public Task<LocalizationData?> Save1Async(
        string name, string category, int level, FileParameter file, CancellationToken cancellationToken = default) =>
        DataOf(Save1WithHttpInfoAsync(name, category, level, file, cancellationToken));

    public Task<ApiResponse<LocalizationData>> Save1WithHttpInfoAsync(
        string name, string category, int level, FileParameter file, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave1(name, category, level, file), cancellationToken);

    private static Operation<LocalizationData> DescribeSave1(string name, string category, int level, FileParameter file) =>
        new Operation<LocalizationData>(nameof(Save1), Verb.Post, "/v1/localization-data")
            .Query("name", name)
            .Query("category", category)
            .Query("level", level)
            .File("file", file);
}
