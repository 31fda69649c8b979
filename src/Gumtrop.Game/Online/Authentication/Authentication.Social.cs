using System.Web;
using Kelvo.BAuthServer.Api;
using Kelvo.BAuthServer.Client;
using Kelvo.BAuthServer.Model;
using User = Kelvo.BUserApi.Model.User;

namespace KelvoApiClient;

// Linking the anonymous user to an account with a social provider. The calls block until they are answered.
public sealed partial class Authentication
{
    public static TokenControllerApi TokenApi() => new();

    public bool isUserLinked(SocialLoginRequest socialLoginRequest) => SocialLoginApi().SocialUserLinked(socialLoginRequest);

    /// <summary>Switches to the user that the account is linked to. Until that user is known, the current login stays.</summary>
    public User LinkSocialUser(SocialLoginRequest socialLoginRequest)
    {
        var provider = socialLoginRequest.Provider;
        if (SocialLoginApi().LinkUser(socialLoginRequest) is not { AccessToken: { Length: > 0 } accessToken } answer)
        {
            throw AuthServerException.NoAccessToken();
        }

        logger.Log($"User with DeviceId {User.DeviceId.Shortened()} linked with {provider}");
        var linked = UserApi(accessToken).Get() ?? throw new InvalidOperationException("The linked user cannot be fetched.");
        logger.Log($"User linked to: {$"{linked}".WithShortened(linked.DeviceId)} with {provider}");

        logger.Log("Logging out current user");
        Logout();
        logger.Log("Saving token and user data of linked user");
        SaveTokenResponse(new TokenData { AccessToken = accessToken, RefreshToken = answer.RefreshToken ?? string.Empty });
        SaveUser(linked);
        logger.Log($"Saved user and token pair of the user linked with {provider}");
        return User;
    }

    /// <summary>Takes the tokens from the address that a login in the browser returns to.</summary>
    internal void SaveSocialLoginResult(string url)
    {
        var address = new Uri(url);
        logger.Log("Social login result received at " + address.GetLeftPart(UriPartial.Path));
        var query = HttpUtility.ParseQueryString(address.Query);
        logger.Log("Social login user id: " + query["user_id"]);
        if (query["access_token"] is not { Length: > 0 } accessToken || query["refresh_token"] is not { Length: > 0 } refreshToken)
        {
            logger.LogError("The social login result holds no token pair; the current login stays.");
            return;
        }

        SaveTokenResponse(new TokenData { AccessToken = accessToken, RefreshToken = refreshToken });
        logActivity("SOCIAL_LOGIN", null);
    }

    private SocialLoginControllerApi SocialLoginApi() => new(BackendHosts.Configure<Configuration>(NewApiKeyPrefix(), AccessToken));
}
