/*
 * Declares the cross-promotion calls as a blocking set and a task set, joined by one interface for
 * callers that want both. Each operation appears in two forms per set: a short one that gives the
 * data or nothing, and a WithHttpInfo one that gives the whole ApiResponse. An operation added
 * here needs all four forms to keep the sets matched, and CrossPromotionRestControllerV2Api must
 * implement them.
 */
using Kelvo.BCrossPromotionApi.Model;

namespace Kelvo.BCrossPromotionApi.Api;

/// <inheritdoc cref="CrossPromotionRestControllerV2Api"/>
public interface ICrossPromotionRestControllerV2Api
    : ICrossPromotionRestControllerV2ApiSync, ICrossPromotionRestControllerV2ApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ICrossPromotionRestControllerV2ApiSync : IApiAccessor
{
    /// <summary>
    /// The blocking calls take no cancellation token, so a caller that may need to give up should
    /// use the task set.
    /// </summary>
    CrossPromotion? Award(Guid game);
    ApiResponse<CrossPromotion> AwardWithHttpInfo(Guid game);

    CrossPromotion? AwardTargetGame();
    ApiResponse<CrossPromotion> AwardTargetGameWithHttpInfo();

    CrossPromotion? Create(Guid game);
    ApiResponse<CrossPromotion> CreateWithHttpInfo(Guid game);

    /// <summary>
    /// Void here and object in the twin below stand for the same thing: no typed body is expected.
    /// </summary>
    void Delete(Guid game);
    ApiResponse<object> DeleteWithHttpInfo(Guid game);

    List<CrossPromotion>? FindAll();
    ApiResponse<List<CrossPromotion>> FindAllWithHttpInfo();

    void Launch();
    ApiResponse<object> LaunchWithHttpInfo();

    List<CrossPromotionInfo>? ListCrossPromotionInfos();
    ApiResponse<List<CrossPromotionInfo>> ListCrossPromotionInfosWithHttpInfo();

    /// <summary>
    /// The only call of the set that is keyed by a device string instead of a game id.
    /// </summary>
    SseEmitter? ListenEvents(string deviceId);
    ApiResponse<SseEmitter> ListenEventsWithHttpInfo(string deviceId);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ICrossPromotionRestControllerV2ApiAsync : IApiAccessor
{
    /// <summary>
    /// The default token is filled in from the type the caller holds, so the default here and the
    /// one in the class should stay equal.
    /// </summary>
    Task<CrossPromotion?> AwardAsync(Guid game, CancellationToken cancellationToken = default);
    Task<ApiResponse<CrossPromotion>> AwardWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default);

    Task<CrossPromotion?> AwardTargetGameAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<CrossPromotion>> AwardTargetGameWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<CrossPromotion?> CreateAsync(Guid game, CancellationToken cancellationToken = default);
    Task<ApiResponse<CrossPromotion>> CreateWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default);

    /// <summary>
    /// A plain Task carries completion and failure but no value; the response is reachable only
    /// through the twin.
    /// </summary>
    Task DeleteAsync(Guid game, CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> DeleteWithHttpInfoAsync(Guid game, CancellationToken cancellationToken = default);

    Task<List<CrossPromotion>?> FindAllAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<CrossPromotion>>> FindAllWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task LaunchAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<object>> LaunchWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<List<CrossPromotionInfo>?> ListCrossPromotionInfosAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<List<CrossPromotionInfo>>> ListCrossPromotionInfosWithHttpInfoAsync(
        CancellationToken cancellationToken = default);

    /// <summary>
    /// The task ends with one SseEmitter, so repeated events cannot come through this signature.
    /// </summary>
    Task<SseEmitter?> ListenEventsAsync(string deviceId, CancellationToken cancellationToken = default);
    Task<ApiResponse<SseEmitter>> ListenEventsWithHttpInfoAsync(string deviceId, CancellationToken cancellationToken = default);
}
