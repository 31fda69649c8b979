using System.Net.WebSockets;

namespace KelvoApiClient;

/// <summary>A WebSocket that knows its address, and stays unconnected until it is asked.</summary>
public sealed class RealtimeClient(Uri address) : IDisposable
{
    /// <summary>It carries the player's token: keep it out of the log.</summary>
    public Uri Address => address;

    public ClientWebSocket Socket { get; } = new();

    public Task ConnectAsync(CancellationToken cancel = default) => Socket.ConnectAsync(address, cancel);

    public void Dispose() => Socket.Dispose();
}
