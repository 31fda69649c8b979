/*
 * Hands out the backend clients, and sends activity reports through one of them. Init belongs
 * before the rest: until it has run, the game id is empty and messages go to the console. It
 * stores both values in State and passes them on to Auth, together with LogActivity and
 * SaveActivity, so that Auth can report activity through this class. A factory then takes the key
 * prefixes from Auth and the token from State's provider, and BackendHosts.Configure adds the
 * service's root and proxy.
 */
using Gumtrop.Backend;
using Gumtrop.Online;
using Kelvo.BActivityApi.Api;
using Kelvo.BConfigApi.Api;
using Kelvo.BCrossPromotionApi.Api;
using Kelvo.BLeaderboardApi.Api;
using Kelvo.BLevelApi.Api;
using Kelvo.BProfileApi.Api;
using Kelvo.BPurchaseVerificationApi.Api;
using Kelvo.BTournamentApi.Api;
using Kelvo.BUserApi.Api;
using Kelvo.BWalletApi.Api;
using Auth = KelvoApiClient.Authentication;

namespace KelvoApiClient;

/// <summary>
/// The way into the backend client library. Each factory makes a new client, which keeps the access token of that moment.
/// </summary>
public static class ApiUtil
{
    /// <summary>
    /// Asks Host at each use and keeps no copy in a static field, so the state is whichever one
    /// Host returns at that moment.
    /// </summary>
    private static State Current => Host.State<State>();

    public static void Init(string? gameId, string? dataDirectory, ILogger? logger = null)
    {
        if (string.IsNullOrEmpty(gameId))
        {
            throw new ArgumentException("gameId cannot be null or empty", nameof(gameId));
        }

        if (string.IsNullOrEmpty(dataDirectory))
        {
            throw new ArgumentException("dataDirectory cannot be null or empty", nameof(dataDirectory));
        }

        // Both checks stand before the first assignment, so a refused call leaves the previous id
        // and logger in place.
        Current.GameId = gameId;
        // A null logger keeps the present one, which is a ConsoleLogger until a call has brought
        // another.
        Current.Logger = logger ?? Current.Logger;
        BackendJson.InstallDefaults();
        Auth.Init(gameId, dataDirectory, LogActivity, SaveActivity, Current.Logger);
    }

    public static Auth Authentication() => Auth.Instance;

    public static UserRestControllerApi UserApi() => new(ForPlayer<Kelvo.BUserApi.Client.Configuration>());

    public static UserTagRestControllerApi UserTagApi() => new(ForPlayer<Kelvo.BUserApi.Client.Configuration>());

    public static ProfileRestControllerApi ProfileApi() => new(ForPlayer<Kelvo.BProfileApi.Client.Configuration>());

    public static WalletRestControllerApi WalletApi() => new(ForPlayer<Kelvo.BWalletApi.Client.Configuration>());

    public static ProgressLogRestControllerV2Api ProgressLogApi() => new(ForPlayer<Kelvo.BLevelApi.Client.Configuration>());

    public static CrossPromotionRestControllerV2Api CrossPromotionApi() =>
        new(ForPlayer<Kelvo.BCrossPromotionApi.Client.Configuration>());

    public static TournamentRestControllerApi TournamentApi() => new(ForPlayer<Kelvo.BTournamentApi.Client.Configuration>());

    public static ActivityRestControllerApi ActivityApi() => new(ForPlayer<Kelvo.BActivityApi.Client.Configuration>());

    public static PurchaseVerificationRestControllerApi PurchaseVerificationApi() =>
        new(ForPlayer<Kelvo.BPurchaseVerificationApi.Client.Configuration>());

    /// <summary>The one client that never carries the player's token.</summary>
    public static GameConfigRestControllerApi GameConfigApi() =>
        new(BackendHosts.Configure<Kelvo.BConfigApi.Client.Configuration>(GetApiKeyPrefix(), accessToken: null));

    public static BuildInfoRestControllerApi BuildInfoApi() => new(ForPlayer<Kelvo.BConfigApi.Client.Configuration>());

    public static ProfilerLogRestControllerApi ProfilerApi() => new(ForPlayer<Kelvo.BConfigApi.Client.Configuration>());

    public static LeaderboardRestControllerApi LeaderboardApi() => new(ForPlayer<Kelvo.BLeaderboardApi.Client.Configuration>());

    public static RankingRestControllerApi RankingApi() => new(ForPlayer<Kelvo.BLeaderboardApi.Client.Configuration>());

    public static ScoreRestControllerApi ScoresApi() => new(ForPlayer<Kelvo.BLeaderboardApi.Client.Configuration>());

    /// <summary>
    /// The token and the game id are escaped because they stand in a query, where "&amp;", "+" or
    /// "=" would change the meaning: "a+b&amp;c" goes out as "a%2Bb%26c". The token is the one of
    /// this moment, so the text should be built just before connecting.
    /// </summary>
    public static string TournamentApiWebSocketUrl() =>
        $"wss://{IDefaults.TournamentNotificationApiUrl}/ws"
        + $"?token={Uri.EscapeDataString(Current.TokenProvider())}&gameId={Uri.EscapeDataString(Current.GameId)}";

    public static RealtimeClient WebSocketClient() => new(new Uri(TournamentApiWebSocketUrl()));

    /// <summary>The service insists on data, so an activity that has none is sent with the empty text.</summary>
    public static void LogActivity(string name, string? data) =>
        Report(api => api.CreateAsync(name, data ?? string.Empty), $"Exception occurred while logging {name} activity/event: ");

    /// <summary>
    /// The request carries the whole device id, while the complaint for the log takes only its
    /// shortened form.
    /// </summary>
    public static void SaveActivity(string deviceId, string name, string data) => Report(
        api => api.SaveAsync(deviceId, name, data), $"Exception occured while logging {name} activity/event of {deviceId.Shortened()}: ");

    private static Dictionary<string, string> GetApiKeyPrefix() => Auth.GetApiKeyPrefix();

    /// <summary>
    /// The constraints are those of BackendHosts.Configure, which creates a T and finds its root by
    /// the package that T names.
    /// </summary>
    private static T ForPlayer<T>()
        where T : ConfigurationBase<T>, IPackageConfiguration, new() =>
            BackendHosts.Configure<T>(GetApiKeyPrefix(), Current.TokenProvider());

    /// <summary>
    /// Returns without waiting for the request. The catch covers what is thrown here, while the
    /// client is being made; a failure of the request itself comes later, on a worker thread, and
    /// ends in the continuation, which reads it and logs nothing.
    /// </summary>
    private static void Report(Func<ActivityRestControllerApi, Task> send, string complaint)
    {
        try
        {
            // Looking at the failure is what keeps it from coming back as an unobserved one.
            _ = ActivityApi().Call(send).ContinueWith(sent => sent.Exception, TaskScheduler.Default);
        }
        catch (Exception exception)
        {
            Current.Logger.LogError(complaint + exception.Message);
        }
    }

    private sealed class State
    {
        public ILogger Logger { get; set; } = new ConsoleLogger();

        public string GameId { get; set; } = string.Empty;

        /// <summary>
        /// The delegate is fetched once with the state, but it is called anew for each client, so
        /// the token that it gives may differ from one client to the next.
        /// </summary>
        public Func<string> TokenProvider { get; } = Auth.TokenProvider();
    }
}
