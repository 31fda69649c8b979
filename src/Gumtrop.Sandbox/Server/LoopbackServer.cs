using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Gumtrop.Online;
using KelvoApiClient;

namespace Gumtrop.Sandbox;

/// <summary>The ways in which a test can make the server let the game down.</summary>
public enum ServerTrouble
{
    None,
    HangsUp,
    Stalls,
    TalksRubbish,
}

/// <summary>
/// Stands in for the game server and for the backend, over real HTTP on a free port of this machine.
/// It answers one call at a time, as part of the game's host, until that ends.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>How many seconds a game-server session lasts; a minute, as on a real server, unless set.</summary>
    public const string SessionLifetimeSetting = "Sandbox:GameServerSessionSeconds";

    private readonly Lock gate = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly ExecutionContext hostContext = ExecutionContext.Capture()!;

    /// <summary>Raised on one of the server's threads, before the answer.</summary>
    public event Action<ServerCall>? Received;

    /// <summary>Null until the server has been started.</summary>
    public Uri? Address { get; private set; }

    public ServerTrouble Trouble { get; set; }

    /// <summary>Lets a test answer in the server's place; null leaves the call to the server.</summary>
    public Func<ServerCall, ServerReply?>? Intercept { get; set; }

    internal CancellationToken Stopping => stopping.Token;

    /// <summary>
    /// Fills in the hosts that the settings leave empty; if there are none, nothing is started. Only the port is opened here:
    /// calls wait on it while the server comes up in the background.
    /// </summary>
    public void Start()
    {
        var needsGameServer = Settings.Get(NakamaController.HostSetting).Length == 0;
        var needsBackend = !BackendHosts.AreSet;
        if (!(needsGameServer || needsBackend) || OpenPort() is not { LocalEndPoint: IPEndPoint port } socket)
        {
            return;
        }

        Address = new Uri($"http://{port}");
        if (needsGameServer)
        {
            Settings.All[NakamaController.SchemeSetting] = Uri.UriSchemeHttp;
            Settings.All[NakamaController.HostSetting] = port.Address.ToString();
            Settings.All[NakamaController.PortSetting] = port.Port.ToString(CultureInfo.InvariantCulture);
        }

        if (needsBackend)
        {
            Settings.All[BackendHosts.SharedRootSetting] = Address.AbsoluteUri;
        }

        _ = Task.Run(() => Serve(socket));
    }

    /// <summary>Waits for nothing but a call that is being answered. After that, no file is touched.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            _ = stopping.CancelAsync();
        }
    }

    /// <returns>Null when there is to be no answer.</returns>
    internal ServerReply? Answer(ServerCall call, Func<ServerCall, ServerReply> route)
    {
        ServerReply? reply = null;
        lock (gate)
        {
            if (!stopping.IsCancellationRequested)
            {
                ExecutionContext.Run(hostContext, _ => reply = Decide(call, route), null);
            }
        }

        return reply;
    }

    private static Socket? OpenPort()
    {
        try
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Listen();
            return socket;
        }
        catch (SocketException exception)
        {
            Log.Warning($"The local server has no port, so the game stays offline: {exception.Message}");
            return null;
        }
    }

    private ServerReply? Decide(ServerCall call, Func<ServerCall, ServerReply> route)
    {
        // A device without a network reaches no server, not even this one.
        if (!DeviceInfo.Current.IsNetworkReachable)
        {
            return null;
        }

        Received?.Invoke(call);
        return Trouble switch
        {
            ServerTrouble.None => Intercept?.Invoke(call) ?? route(call),
            ServerTrouble.TalksRubbish => new ServerReply(HttpStatusCode.OK, "<html>Welcome to the café's wireless</html>"),
            _ => null,
        };
    }

    private async Task Serve(Socket socket)
    {
        using (socket)
        {
            try
            {
                await WebFront.Run(this, socket);
            }
            catch (Exception exception)
            {
                Log.Error("The local server has stopped", exception);
            }
        }
    }
}
