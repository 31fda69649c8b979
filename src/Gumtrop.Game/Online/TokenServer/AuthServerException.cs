namespace KelvoApiClient;

/// <summary>The token server refused a request, or answered it without a token.</summary>
public sealed class AuthServerException(string message) : Exception(message)
{
    internal static AuthServerException NoAccessToken() => new("Response holds no access token");
}
