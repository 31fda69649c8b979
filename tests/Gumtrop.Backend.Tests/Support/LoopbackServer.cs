using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gumtrop.Backend.Tests;

/// <summary>A request as it stood on the wire; the line is its method and target.</summary>
internal sealed record SeenRequest(string Line, Dictionary<string, string> Headers, string Body);

/// <summary>
/// Gives every request the same answer and keeps the connection open. It reads the socket itself, because a real web server
/// would tidy up the very things under test: escapes, dot segments and trailing blanks.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private int _openConnections;

    public LoopbackServer(string body = "", int status = 200, params string[] headers)
    {
        (Body, Status, Headers) = (body, status, headers);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    public string Url { get; }

    public string Body { get; }

    public int Status { get; }

    public string[] Headers { get; }

    public bool NeverAnswers { get; init; }

    public ConcurrentQueue<SeenRequest> Requests { get; } = [];

    public int OpenConnections => Volatile.Read(ref _openConnections);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task ServeAsync(TcpClient connection)
    {
        Interlocked.Increment(ref _openConnections);
        try
        {
            // One character to a byte, so that the body's length can be counted in characters.
            using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
            while (await reader.ReadLineAsync(_stop.Token) is { } line)
            {
                Requests.Enqueue(await ReadAsync(line, reader));
                if (!NeverAnswers)
                {
                    string[] head = [$"HTTP/1.1 {Status} Reason", $"Content-Length: {Encoding.UTF8.GetByteCount(Body)}", .. Headers];
                    await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes($"{string.Join("\r\n", head)}\r\n\r\n{Body}"));
                }
            }
        }
        finally
        {
            connection.Dispose();
            Interlocked.Decrement(ref _openConnections);
        }
    }

    private static async Task<SeenRequest> ReadAsync(string line, StreamReader reader)
    {
        var headers = new Dictionary<string, string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            var parts = header.Split(": ", 2);
            headers.Add(parts[0], parts[1]);
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new SeenRequest(line[..line.LastIndexOf(' ')], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
