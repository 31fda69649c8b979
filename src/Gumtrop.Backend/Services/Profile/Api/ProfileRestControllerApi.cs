/*
 * Reads the caller's profile with GET, replaces it with PUT on the same route, and reads public
 * profiles by user id. The methods come in blocking and task forms that meet in a Describe method,
 * which fixes the verb, route and arguments; Send or SendAsync then carries out the operation. The
 * short methods unwrap the data of the WithHttpInfo ones. To change one field, call Get first,
 * alter the returned object and pass it to Update, since the body is a whole profile.
 */
using Kelvo.BProfileApi.Client;
using Kelvo.BProfileApi.Model;

namespace Kelvo.BProfileApi.Api;

/// <summary>Reads and replaces the caller's profile, and reads the public profiles of others.</summary>
public sealed class ProfileRestControllerApi : ServiceApi<Configuration>, IProfileRestControllerApi
{
    /// <summary>
    /// Serves the call without arguments, since the other constructors have at least one required
    /// parameter.
    /// </summary>
    public ProfileRestControllerApi(string? basePath = null) : base(basePath) { }

    public ProfileRestControllerApi(Configuration configuration) : base(configuration) { }

    public ProfileRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public ProfileRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public ProfileRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    /// <summary>
    /// Lets a caller plug in its own clients, for example in tests, instead of having them made
    /// from a path or an HttpClient.
    /// </summary>
    public ProfileRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public Profile? Get() => GetWithHttpInfo().Data;

    public ApiResponse<Profile> GetWithHttpInfo() => Send(DescribeGet());

    public Task<Profile?> GetAsync(CancellationToken cancellationToken = default) =>
        DataOf(GetWithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<Profile>> GetWithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGet(), cancellationToken);

    /// <summary>
    /// The result may be null as well as empty, so check before looping over it.
    /// </summary>
    public List<PublicProfile>? PublicProfilesOf(List<Guid> userIds) => PublicProfilesOfWithHttpInfo(userIds).Data;

    public ApiResponse<List<PublicProfile>> PublicProfilesOfWithHttpInfo(List<Guid> userIds) =>
        Send(DescribePublicProfilesOf(userIds));

    public Task<List<PublicProfile>?> PublicProfilesOfAsync(List<Guid> userIds, CancellationToken cancellationToken = default) =>
        DataOf(PublicProfilesOfWithHttpInfoAsync(userIds, cancellationToken));

    public Task<ApiResponse<List<PublicProfile>>> PublicProfilesOfWithHttpInfoAsync(
        List<Guid> userIds, CancellationToken cancellationToken = default) =>
        SendAsync(DescribePublicProfilesOf(userIds), cancellationToken);

    /// <summary>
    /// Returns the profile from the service's answer, not the object passed in, so use the result
    /// for what was stored.
    /// </summary>
    public Profile? Update(Profile profile) => UpdateWithHttpInfo(profile).Data;

    public ApiResponse<Profile> UpdateWithHttpInfo(Profile profile) => Send(DescribeUpdate(profile));

    public Task<Profile?> UpdateAsync(Profile profile, CancellationToken cancellationToken = default) =>
        DataOf(UpdateWithHttpInfoAsync(profile, cancellationToken));

    public Task<ApiResponse<Profile>> UpdateWithHttpInfoAsync(Profile profile, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeUpdate(profile), cancellationToken);

    /// <summary>
    /// Nothing here tells whose profile is meant, so the identity must come with the request from
    /// elsewhere, such as a default header in the settings.
    /// </summary>
    private static Operation<Profile> DescribeGet() => new(nameof(Get), Verb.Get, "/v1/profiles");

    /// <summary>
    /// The name given to Path must match the placeholder in the route. The ids are part of the URL,
    /// so it grows with the list, and a large set is better split over several calls.
    /// </summary>
    private static Operation<List<PublicProfile>> DescribePublicProfilesOf(List<Guid> userIds) =>
        new Operation<List<PublicProfile>>(nameof(PublicProfilesOf), Verb.Get, "/v1/profiles/public/{userIds}")
            .Path("userIds", userIds);

    /// <summary>
    /// Shares its route with DescribeGet; only the verb tells reading from replacing.
    /// </summary>
    private static Operation<Profile> DescribeUpdate(Profile profile) =>
        new Operation<Profile>(nameof(Update), Verb.Put, "/v1/profiles").JsonBody("profile", profile);
}
