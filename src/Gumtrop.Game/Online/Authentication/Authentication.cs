using Gumtrop.Online;
using Kelvo.BUserApi.Api;
using Kelvo.BUserApi.Model;
using UserConfiguration = Kelvo.BUserApi.Client.Configuration;

namespace KelvoApiClient;

/// <summary>Keeps the device logged in to the backend. Its two files are its only memory.</summary>
public sealed partial class Authentication
{
    internal const string GameIdKey = "X-GAME-ID";

    private static readonly Func<string> CurrentAccessToken = () => Instance.AccessToken;

    private readonly string gameId;
    private readonly Action<string, string?> logActivity;
    private readonly Action<string, string, string> saveActivity;
    private readonly ILogger logger;

    /// <param name="gameId">The game's id on the backend.</param>
    /// <param name="dataDirectory">An existing directory for the two files.</param>
    /// <param name="logActivity">Takes the name of an activity and its data.</param>
    /// <param name="saveActivity">Takes a device id, the name of an activity and a message.</param>
    /// <param name="logger">The console, unless one is given.</param>
    public Authentication(
        string gameId,
        string dataDirectory,
        Action<string, string?>? logActivity = null,
        Action<string, string, string>? saveActivity = null,
        ILogger? logger = null)
    {
        this.gameId = gameId;
        DataDirectory = dataDirectory;
        this.logger = logger ?? new ConsoleLogger();
        this.logActivity = logActivity ?? ((_, _) => { });
        this.saveActivity = saveActivity ?? ((_, _, _) => { });
    }

    /// <summary>True when a token pair has been saved, false after a logout.</summary>
    public event Action<bool> OnAuthenticationStateChanged = _ => { };

    public static Authentication Instance =>
        Host.State<State>().Instance ?? throw new InvalidOperationException("Authentication.Init has not been called.");

    public bool Authenticated => AccessToken.Length > 0;

    public string AccessToken => TokenData.AccessToken;

    public string RefreshToken => TokenData.RefreshToken;

    public bool HasUser => User.Id != Guid.Empty;

    public static void Init(
        string gameId,
        string dataDirectory,
        Action<string, string?>? logActivity,
        Action<string, string, string>? saveActivity,
        ILogger? logger) =>
        Host.State<State>().Instance = new Authentication(gameId, dataDirectory, logActivity, saveActivity, logger);

    public static Dictionary<string, string> GetApiKeyPrefix() => Instance.NewApiKeyPrefix();

    public static Func<string> TokenProvider() => CurrentAccessToken;

    public bool IsTokenExpired() => IsTokenExpired(Clock.UtcNow);

    public bool IsTokenExpired(DateTime dateTime) => TokenData.IsExpired(dateTime);

    /// <summary>Repeats an attempt that fails, with a doubling delay. A refused anonymous login does not count as failing.</summary>
    public async Task EnsureAuthenticatedWithRetry(
        string deviceId, string? vendorAdId, int maxRetries, int initialDelayMs,
        Action? callback = null, Action<Exception>? onError = null)
    {
        for (int attempt = 1, delay = initialDelayMs; attempt <= maxRetries; attempt++, delay *= 2)
        {
            try
            {
                await EnsureAuthenticated(deviceId, vendorAdId, callback, onError);
                return;
            }
            catch (Exception exception) when (attempt < maxRetries)
            {
                logger.LogWarning($"EnsureAuthenticated attempt {attempt} failed. Retrying in {delay}ms. Error: {exception.Message}");
                await Wait.Seconds(delay / 1000f, unscaled: true);
            }
            catch (Exception exception)
            {
                logger.LogError($"EnsureAuthenticated failed after {maxRetries} attempts. Last error: {exception.Message}");
                saveActivity(deviceId, ActivityNames.MaxRetriesError, exception.Message);
                throw;
            }
        }
    }

    public async Task EnsureAuthenticated(string deviceId, string? vendorAdId, Action? callback = null, Action<Exception>? onError = null)
    {
        await EnsureValidToken();
        if (Authenticated && ResumeLogin(deviceId, callback))
        {
            return;
        }

        try
        {
            logger.Log("Could not found valid AccessToken, logging in as anonymous user with DeviceId: " + deviceId.Shortened());
            await RegisterAnonymously(deviceId, vendorAdId);
            logActivity(ActivityNames.LoginAndLaunch, null);
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            // A refusal quotes the server's answer, and a request that timed out its address: either may hold the device id.
            logger.LogError("Anonymous Login Error: " + exception.Message.WithShortened(deviceId));
            saveActivity(deviceId, ActivityNames.AnonymousLoginError, exception.Message);
            onError?.Invoke(exception);
        }
    }

    public async Task<User> RegisterAnonymously(string deviceId, string? vendorAdId)
    {
        if (await UserApi(accessToken: string.Empty).Call(api => api.CreateAsync(deviceId, vendorAdId!)) is not { } user)
        {
            const string NoUser =
                "UserApi.Create() rest call returned HttpStatus.OK, but returned user data is null or it could not be deserialized.";
            saveActivity(deviceId, ActivityNames.UserCreateError, NoUser);
            throw new UserCreationException(NoUser);
        }

        // The backend is told which device it was; the log only has to tell devices apart.
        string Created(string? id) => $"User creation is successful, now acquiring tokens for user (deviceId: {id}, name: {user.Username})";
        logger.Log(Created(user.DeviceId.Shortened()));
        saveActivity(deviceId, ActivityNames.SuccessfulUserCreation, Created(user.DeviceId));

        SaveTokenResponse(await AuthServer.Instance.AuthenticateAsync(user.DeviceId ?? string.Empty));
        SaveUser(user);
        saveActivity(deviceId, ActivityNames.SuccessfulKeycloakAuthentication, "AuthServer authentication is successful");
        return user;
    }

    public async Task EnsureValidToken()
    {
        try
        {
            if (Authenticated && IsTokenExpired())
            {
                logger.LogWarning("Access Token expired, refreshing...");
                await RefreshTokens();
            }
        }
        catch (Exception exception)
        {
            logger.LogError("Failed to ensure valid token: " + exception.Message);
            Logout();
            throw;
        }
    }

    public async Task<TokenData> RefreshTokens()
    {
        if (RefreshToken is not { Length: > 0 } refreshToken)
        {
            throw new InvalidOperationException("No refresh token available");
        }

        try
        {
            var tokens = await AuthServer.Instance.RefreshAccessTokenAsync(refreshToken);

            // A server that names no new refresh token means that the old one still holds.
            tokens.RefreshToken = tokens.RefreshToken.Length > 0 ? tokens.RefreshToken : refreshToken;
            SaveTokenResponse(tokens);
            return tokens;
        }
        catch (Exception exception)
        {
            logger.LogError("Failed to refresh tokens: " + exception.Message);
            Logout();
            throw;
        }
    }

    private Dictionary<string, string> NewApiKeyPrefix() => new() { [GameIdKey] = gameId };

    private UserRestControllerApi UserApi(string accessToken) =>
        new(BackendHosts.Configure<UserConfiguration>(NewApiKeyPrefix(), accessToken));

    /// <returns>False, after a logout, when the stored login is another device's.</returns>
    private bool ResumeLogin(string deviceId, Action? callback)
    {
        logger.Log("User is already authenticated, checking DeviceId with previously logged in...");
        var storedId = User.DeviceId;
        if (storedId is null || storedId != deviceId)
        {
            logger.LogWarning(
                $"Current DeviceId({deviceId.Shortened()}) mismatch with previously logged in: {storedId.Shortened()}, so logging out...");
            Logout();
            return false;
        }

        logger.Log("AccessToken is valid and user is authenticated successfully, launching...");
        callback?.Invoke();
        logActivity(ActivityNames.Launch, null);
        return true;
    }

    private sealed class State
    {
        public Authentication? Instance;
    }
}
