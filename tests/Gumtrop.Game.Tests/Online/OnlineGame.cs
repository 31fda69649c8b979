using System.Collections.Concurrent;
using Gumtrop.Sandbox;
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Online;

/// <summary>The whole game with the local server, and a record of every call that reaches it.</summary>
internal sealed class OnlineGame : IDisposable
{
    private readonly ConcurrentQueue<ServerCall> calls = new();

    public OnlineGame(Action? prepare = null, HostOptions? options = null) => Game = Playtest.Boot(prepare, options, everyStart: () =>
    {
        calls.Clear();
        OnlineMoves.Server.Received += calls.Enqueue;
        NextStart?.Invoke();
        OnlineMoves.StartServer();
    });

    public Playtest Game { get; }

    /// <summary>Runs before each restart's first scene.</summary>
    public Action? NextStart { get; set; }

    /// <summary>A game that has logged in, with the calls of its start forgotten.</summary>
    public static OnlineGame LoggedIn(int level = 1, HostOptions? options = null)
    {
        var online = new OnlineGame(() => MenuMoves.SaveAtLevel(level), options);
        online.Game.WaitForLogin();
        online.ForgetCalls();
        return online;
    }

    /// <summary>The calls since the last start whose method and path hold a text.</summary>
    public List<ServerCall> Calls(string text) => [.. calls.Where(call => call.Line.Contains(text))];

    public List<string> Lines(string text) => [.. Calls(text).Select(call => call.Line)];

    public void ForgetCalls() => calls.Clear();

    public void WaitForCalls(string text, int count = 1) => Game.RunInRealTimeUntil(() => Calls(text).Count >= count);

    public int Logged(string text) => Game.LogLines.Count(line => line.Contains(text));

    public void WaitForLog(string text, int count = 1) => Game.RunInRealTimeUntil(() => Logged(text) >= count);

    /// <summary>Restarts, and waits until the backend's login has ended, one way or the other.</summary>
    public void RestartAndLogIn(TimeSpan away = default)
    {
        var logins = Logged("Authenticated : ");
        Game.Restart(away);
        WaitForLog("Authenticated : ", logins + 1);
    }

    public void Dispose() => Game.Dispose();
}
