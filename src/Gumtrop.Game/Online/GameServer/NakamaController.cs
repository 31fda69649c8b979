using Gumtrop.Services;
using Nakama;

namespace Gumtrop.Online;

/// <summary>The game server's client: it signs the device in, and writes and reads the leaderboards.</summary>
public sealed partial class NakamaController : PersistentService<NakamaController>
{
    public const string PrefKeyName = "nakama.session";
    public const string SchemeSetting = "GameServer:Scheme";
    public const string HostSetting = "GameServer:Host";
    public const string PortSetting = "GameServer:Port";
    public const string KeySetting = "GameServer:Key";

    private ISession? session;
    private CancellationTokenSource? _cancellationTokenSourceStart;
    private CancellationTokenSource? _cancellationTokenSourceOther;

    public NakamaController(Uri server)
    {
        var adapter = new HttpRequestAdapter(Own(Connections.NewClient(server.AbsoluteUri)));
        client = new Client(server, Settings.Get(KeySetting), adapter, autoRefreshSession: false);
    }

    public IClient client { get; }

    public IApiAccount? account { get; private set; }

    /// <summary>The player's id on the server. A session restored from the save leaves it unset.</summary>
    public string? OwnerId { get; private set; }

    private ISession Session => session ?? throw new InvalidOperationException("The device has not signed in to the game server.");

    /// <returns>Null when the settings name no game server.</returns>
    public static Uri? FindServer()
    {
        if (Settings.Get(HostSetting) is not { Length: > 0 } host)
        {
            return null;
        }

        // Plain by default; a deployment that puts the server behind TLS says so.
        var scheme = Settings.Get(SchemeSetting) is { Length: > 0 } chosen ? chosen : Uri.UriSchemeHttp;
        if (scheme != Uri.UriSchemeHttp && scheme != Uri.UriSchemeHttps)
        {
            Log.Error($"{SchemeSetting} must be {Uri.UriSchemeHttp} or {Uri.UriSchemeHttps}.");
            return null;
        }

        if (!Uri.TryCreate($"{scheme}://{host}:{Settings.Get(PortSetting)}", UriKind.Absolute, out var address)
            || address.PathAndQuery != "/")
        {
            Log.Error($"{HostSetting} and {PortSetting} must be a bare host name and a port number.");
            return null;
        }

        return address;
    }

    public async Task<bool> AuthenticateAndListAllScores(CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return false;
        }

        await WaitForNetwork(cancellationToken);
        await SignIn(cancellationToken);
        return await ListAllScores(cancellationToken);
    }

    /// <summary>Once begun, it goes on though the screen closes, so that the next scores have a session.</summary>
    public Task<bool> AuthenticateAndListAllScores_FromLeaderboardScript(CancellationToken cancellationToken) =>
        cancellationToken.IsCancellationRequested
            ? Task.FromResult(false)
            : AuthenticateAndListAllScores(NewCanceller(ref _cancellationTokenSourceOther));

    public void CancelOnGoingAsyncTasks()
    {
        Log.Info("LeaderboardController : " + SceneDirector.CurrentSceneName);
        if (_cancellationTokenSourceStart is not null)
        {
            _cancellationTokenSourceStart.Cancel();
            _cancellationTokenSourceOther?.Cancel();
        }
    }

    protected override void OnFirstRun()
    {
        if (RestoreSession() is { } saved && !saved.HasExpired(Clock.UtcNow))
        {
            session = saved;
        }
        else
        {
            AuthenticateAndListAllScores(NewCanceller(ref _cancellationTokenSourceStart)).LogFailure();
        }
    }

    /// <summary>The device sign-in of every start, without the listing that follows it there.</summary>
    private async Task SignIn(CancellationToken cancellationToken) =>
        await ReadAccount(await Authenticate(cancellationToken), cancellationToken);

    /// <returns>The new session, which is the current one from now on.</returns>
    private async Task<ISession> Authenticate(CancellationToken cancellationToken)
    {
        var deviceId = DeviceInfo.Current.UniqueId;
        return session = await client.Call(server => server.AuthenticateDeviceAsync(deviceId, create: true, canceller: cancellationToken));
    }

    /// <summary>Only a session whose account has been read is saved for the next start.</summary>
    private async Task ReadAccount(ISession signedIn, CancellationToken cancellationToken)
    {
        account = await client.Call(server => server.GetAccountAsync(signedIn, canceller: cancellationToken));
        Prefs.SetString(PrefKeyName, signedIn.AuthToken);
        Prefs.Flush();
        OwnerId = signedIn.UserId;
    }

    private static ISession? RestoreSession()
    {
        try
        {
            return Prefs.GetString(PrefKeyName) is { Length: > 0 } token ? Nakama.Session.Restore(token) : null;
        }
        catch (Exception)
        {
            // The client library throws whatever its parser happens to trip over.
            Log.Warning("The saved game-server session cannot be read, and counts as expired.");
            return null;
        }
    }

    private static CancellationToken NewCanceller(ref CancellationTokenSource? source)
    {
        source?.Dispose();
        source = new CancellationTokenSource();
        return source.Token;
    }

    private Task WaitForNetwork(CancellationToken cancel) => Utilities.IsInternet_NOT_Reachable()
        ? Wait.Until(() => !Utilities.IsInternet_NOT_Reachable(), this, cancel)
        : Task.CompletedTask;
}
