using Kelvo.BAuthServer.Model;

namespace Kelvo.BAuthServer.Api;

/// <inheritdoc cref="SocialLoginControllerApi"/>
public interface ISocialLoginControllerApi : ISocialLoginControllerApiSync, ISocialLoginControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ISocialLoginControllerApiSync : IApiAccessor
{
    TokenResponse? LinkUser(SocialLoginRequest request);
    ApiResponse<TokenResponse> LinkUserWithHttpInfo(SocialLoginRequest request);

    bool SocialUserLinked(SocialLoginRequest request);
    ApiResponse<bool> SocialUserLinkedWithHttpInfo(SocialLoginRequest request);
}

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ISocialLoginControllerApiAsync : IApiAccessor
{
    Task<TokenResponse?> LinkUserAsync(SocialLoginRequest request, CancellationToken cancellationToken = default);
    Task<ApiResponse<TokenResponse>> LinkUserWithHttpInfoAsync(
        SocialLoginRequest request, CancellationToken cancellationToken = default);

    Task<bool> SocialUserLinkedAsync(SocialLoginRequest request, CancellationToken cancellationToken = default);
    Task<ApiResponse<bool>> SocialUserLinkedWithHttpInfoAsync(
        SocialLoginRequest request, CancellationToken cancellationToken = default);
}
