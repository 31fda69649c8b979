/*
 * Sends the two requests on /v1/user-tags, one that reads the tag and one that saves it. A private
 * Describe method holds the verb, path and parameters of each, and the blocking and task forms
 * both send its result through the ServiceApi base. The plain methods go through their
 * WithHttpInfo twins and drop everything but the data, so a change to a request belongs in its
 * Describe method alone.
 */
using Kelvo.BUserApi.Client;
using Kelvo.BUserApi.Model;

namespace Kelvo.BUserApi.Api;

/// <summary>Reads and sets the caller's tag.</summary>
public sealed class UserTagRestControllerApi : ServiceApi<Configuration>, IUserTagRestControllerApi
{
    public UserTagRestControllerApi(string? basePath = null) : base(basePath) { }

    public UserTagRestControllerApi(Configuration configuration) : base(configuration) { }

    public UserTagRestControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public UserTagRestControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public UserTagRestControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public UserTagRestControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public UserTag? Get1() => Get1WithHttpInfo().Data;

    public ApiResponse<UserTag> Get1WithHttpInfo() => Send(DescribeGet1());

    public Task<UserTag?> Get1Async(CancellationToken cancellationToken = default) =>
        DataOf(Get1WithHttpInfoAsync(cancellationToken));

    public Task<ApiResponse<UserTag>> Get1WithHttpInfoAsync(CancellationToken cancellationToken = default) =>
        SendAsync(DescribeGet1(), cancellationToken);

    /// <summary>
    /// Either argument may be left out, and the answer is a string rather than the saved UserTag,
    /// which Get1 reads.
    /// </summary>
    public string? Save(string? tag = null, string? company = null) => SaveWithHttpInfo(tag, company).Data;

    public ApiResponse<string> SaveWithHttpInfo(string? tag = null, string? company = null) => Send(DescribeSave(tag, company));

    /// <summary>
    /// To pass a token without a company, name it: by position, the second argument is the company.
    /// </summary>
    public Task<string?> SaveAsync(string? tag = null, string? company = null, CancellationToken cancellationToken = default) =>
        DataOf(SaveWithHttpInfoAsync(tag, company, cancellationToken));

    public Task<ApiResponse<string>> SaveWithHttpInfoAsync(
        string? tag = null, string? company = null, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSave(tag, company), cancellationToken);

    private static Operation<UserTag> DescribeGet1() => new(nameof(Get1), Verb.Get, "/v1/user-tags");

    /// <summary>
    /// OptionalQuery is used because both values may be null. The quoted names are what the backend
    /// sees, so renaming a C# parameter leaves the request unchanged, while editing a quoted name
    /// changes it.
    /// </summary>
    private static Operation<string> DescribeSave(string? tag, string? company) =>
        new Operation<string>(nameof(Save), Verb.Post, "/v1/user-tags")
            .OptionalQuery("tag", tag)
            .OptionalQuery("company", company);
}
