using Kelvo.BConfigApi.Model;

namespace Kelvo.BConfigApi.Api;

/// <inheritdoc cref="LocalizationDataRestControllerApi"/>
public interface ILocalizationDataRestControllerApi
    : ILocalizationDataRestControllerApiSync, ILocalizationDataRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ILocalizationDataRestControllerApiSync : IApiAccessor
{
    LocalizationData? Save1(string name, string category, int level, FileParameter file);
    ApiResponse<LocalizationData> Save1WithHttpInfo(string name, string category, int level, FileParameter file);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ILocalizationDataRestControllerApiAsync : IApiAccessor
{
    Task<LocalizationData?> Save1Async(
        string name, string category, int level, FileParameter file, CancellationToken cancellationToken = default);
    Task<ApiResponse<LocalizationData>> Save1WithHttpInfoAsync(
        string name, string category, int level, FileParameter file, CancellationToken cancellationToken = default);
}
