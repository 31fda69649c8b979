/*
 * Sends a real HTTP request to a small server on the loopback address, to show that SandboxWeb
 * goes to the network for a host it has no prepared answer for. The server runs on another thread,
 * so the game is stepped in real time until both sides are done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Gumtrop.Sandbox;

namespace Gumtrop.Game.Tests.Services;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData("200 OK", "hi", null)]
    [InlineData("503 Busy", "", "503 Busy")]
    public void AHostThatTheUserSetIsReallyAsked(string status, string body, string? error)
    {
        using var game = new Driver();
        using var web = new SandboxWeb();
        // Port 0 lets the system pick a free one; the URL below reads it back from the listener.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var heard = Task.Run(() => AnswerOnce(server, $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        var request = web.GetAsync($"http://{server.LocalEndpoint}/list", "application/json");
        game.RunInRealTimeUntil(() => request.IsCompleted && heard.IsCompleted);

        Assert.Contains("Accept: application/json", game.Await(heard));
        // A failure gives its status code and reason as the error.
        Assert.Equal((body, error), (game.Await(request).Text, game.Await(request).Error));
    }

    /// <returns>The lines of the request.</returns>
    private static List<string> AnswerOnce(TcpListener server, string response)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var lines = new List<string>();
        // An empty line ends the headers of a request. Reading on would wait for more while the
        // client waits for its answer.
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            lines.Add(line);
        }

        client.GetStream().Write(Encoding.ASCII.GetBytes(response));
        return lines;
    }
}
