using Kelvo.BAuthServer.Client;
using Kelvo.BAuthServer.Model;

namespace Kelvo.BAuthServer.Api;

/// <summary>Links social accounts to backend users.</summary>
public sealed class SocialLoginControllerApi : ServiceApi<Configuration>, ISocialLoginControllerApi
{
    public SocialLoginControllerApi(string? basePath = null) : base(basePath) { }

    public SocialLoginControllerApi(Configuration configuration) : base(configuration) { }

    public SocialLoginControllerApi(HttpClient client, HttpClientHandler? handler = null) : base(client, handler) { }

    public SocialLoginControllerApi(HttpClient client, string? basePath, HttpClientHandler? handler = null)
        : base(client, basePath, handler) { }

    public SocialLoginControllerApi(HttpClient client, Configuration configuration, HttpClientHandler? handler = null)
        : base(client, configuration, handler) { }

    public SocialLoginControllerApi(
        ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
        : base(client, asyncClient, configuration) { }

    public TokenResponse? LinkUser(SocialLoginRequest request) => LinkUserWithHttpInfo(request).Data;

    public ApiResponse<TokenResponse> LinkUserWithHttpInfo(SocialLoginRequest request) => Send(DescribeLinkUser(request));

    public Task<TokenResponse?> LinkUserAsync(SocialLoginRequest request, CancellationToken cancellationToken = default) =>
        DataOf(LinkUserWithHttpInfoAsync(request, cancellationToken));

    public Task<ApiResponse<TokenResponse>> LinkUserWithHttpInfoAsync(
        SocialLoginRequest request, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeLinkUser(request), cancellationToken);

    public bool SocialUserLinked(SocialLoginRequest request) => SocialUserLinkedWithHttpInfo(request).Data;

    public ApiResponse<bool> SocialUserLinkedWithHttpInfo(SocialLoginRequest request) => Send(DescribeSocialUserLinked(request));

    public Task<bool> SocialUserLinkedAsync(SocialLoginRequest request, CancellationToken cancellationToken = default) =>
        DataOf(SocialUserLinkedWithHttpInfoAsync(request, cancellationToken));

    public Task<ApiResponse<bool>> SocialUserLinkedWithHttpInfoAsync(
        SocialLoginRequest request, CancellationToken cancellationToken = default) =>
        SendAsync(DescribeSocialUserLinked(request), cancellationToken);

    private static Operation<TokenResponse> DescribeLinkUser(SocialLoginRequest request) =>
        new Operation<TokenResponse>(nameof(LinkUser), Verb.Post, "/social-login/link").JsonBody("request", request);

    private static Operation<bool> DescribeSocialUserLinked(SocialLoginRequest request) =>
        new Operation<bool>(nameof(SocialUserLinked), Verb.Post, "/social-login/linked").JsonBody("request", request);
}
