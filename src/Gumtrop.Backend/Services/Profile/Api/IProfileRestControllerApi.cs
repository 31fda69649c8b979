/*
 * Splits the profile calls into a blocking and a task-based interface and joins them in a third,
 * so a consumer can depend on just the style it uses. In both, a short method gives the data alone
 * and its WithHttpInfo partner gives the whole response.
 */
using Kelvo.BProfileApi.Model;

namespace Kelvo.BProfileApi.Api;

/// <inheritdoc cref="ProfileRestControllerApi"/>
public interface IProfileRestControllerApi : IProfileRestControllerApiSync, IProfileRestControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface IProfileRestControllerApiSync : IApiAccessor
{
    /// <summary>
    /// Takes no user id, because it reads the caller's own profile; null means that the answer held
    /// no data.
    /// </summary>
    Profile? Get();
    ApiResponse<Profile> GetWithHttpInfo();

    /// <summary>
    /// Returns PublicProfile objects, which carry a user id for matching them to the request; the
    /// contract promises no order.
    /// </summary>
    List<PublicProfile>? PublicProfilesOf(List<Guid> userIds);
    ApiResponse<List<PublicProfile>> PublicProfilesOfWithHttpInfo(List<Guid> userIds);

    Profile? Update(Profile profile);
    ApiResponse<Profile> UpdateWithHttpInfo(Profile profile);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface IProfileRestControllerApiAsync : IApiAccessor
{
    Task<Profile?> GetAsync(CancellationToken cancellationToken = default);
    Task<ApiResponse<Profile>> GetWithHttpInfoAsync(CancellationToken cancellationToken = default);

    Task<List<PublicProfile>?> PublicProfilesOfAsync(List<Guid> userIds, CancellationToken cancellationToken = default);
    Task<ApiResponse<List<PublicProfile>>> PublicProfilesOfWithHttpInfoAsync(
        List<Guid> userIds, CancellationToken cancellationToken = default);

    /// <summary>
    /// Takes a full Profile, not a set of changes.
    /// </summary>
    Task<Profile?> UpdateAsync(Profile profile, CancellationToken cancellationToken = default);
    Task<ApiResponse<Profile>> UpdateWithHttpInfoAsync(Profile profile, CancellationToken cancellationToken = default);
}
