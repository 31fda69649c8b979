using Gumtrop.Online;
using Kelvo.BAuthServer.Client;

namespace KelvoApiClient;

/// <summary>The token server's client: it gets a user's first token pair, and new ones. It logs nothing and retries nothing.</summary>
public sealed class AuthServer(string baseUrl, string clientId) : IDisposable
{
    public const string ClientIdSetting = "Backend:ClientId";

    private readonly HttpClient http = Connections.NewClient(baseUrl);

    /// <summary>Made on first use, from any thread.</summary>
    public static AuthServer Instance => Host.State<State>().Server;

    /// <param name="username">The device id of the backend user.</param>
    /// <param name="password">Not used: the server issues tokens on the device id alone.</param>
    public Task<TokenData> AuthenticateAsync(string username, string? password = null) =>
        ExecuteTokenRequestAsync("/token", new FormUrlEncodedContent([new("clientId", clientId), new("deviceId", username)]));

    public async Task<TokenData> RefreshAccessTokenAsync(string? refreshToken)
    {
        if (string.IsNullOrEmpty(refreshToken))
        {
            throw new ArgumentException("refreshToken cannot be null or empty", nameof(refreshToken));
        }

        return await ExecuteTokenRequestAsync(
            "/token/refresh",
            new FormUrlEncodedContent(
                [new("grant_type", "refresh_token"), new("client_id", clientId), new("refresh_token", refreshToken)]));
    }

    public void Dispose() => http.Dispose();

    private Task<TokenData> ExecuteTokenRequestAsync(string endpoint, HttpContent content) => http.Call(async client =>
    {
        using var response = await client.PostAsync(endpoint, content);
        if (!response.IsSuccessStatusCode)
        {
            throw new AuthServerException($"Request failed. Status code: {response.StatusCode}");
        }

        if (await response.Content.ReadAsStringAsync() is not { Length: > 0 } body)
        {
            throw new AuthServerException("Response content is empty");
        }

        return TokenData.FromJson(body) is { AccessToken.Length: > 0 } tokens ? tokens : throw AuthServerException.NoAccessToken();
    });

    private sealed class State : IDisposable
    {
        public AuthServer Server { get; } = new(BackendHosts.RootOf<Configuration>(), Settings.Get(ClientIdSetting));

        public void Dispose() => Server.Dispose();
    }
}
