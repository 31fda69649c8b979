/*
 * Runs the local server's HTTP side on a socket that is already bound and listening. Run maps the
 * game-server and backend routes, which share one ServerMemory, then serves until the server's
 * Stopping token is cancelled. Each request goes through Handle: Read turns it into a ServerCall,
 * LoopbackServer.Answer decides under its lock, and the reply is written as JSON. A null answer
 * becomes a broken connection, at once or after a stall.
 */
using System.Net;
using System.Net.Mime;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Newtonsoft.Json;

namespace Gumtrop.Sandbox;

/// <summary>The web application around the routes. It is a class of its own so that loading it costs the main thread nothing.</summary>
internal static class WebFront
{
    private const int LargestBody = 4 << 20;

    public static async Task Run(LoopbackServer server, Socket listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            // The endpoint must be listed for Kestrel to ask for a listening socket at all; the
            // factory below then hands over the open one, so calls already queued on it are kept.
            kestrel.Listen(listener.LocalEndPoint!);
        });
        builder.Services.Configure<SocketTransportOptions>(transport => transport.CreateBoundListenSocket = _ => listener);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GameLifetime>();

        await using var app = builder.Build();
        var memory = ServerMemory.Load();
        foreach (var (line, route) in new GameServerRoutes(memory).All.Concat(new BackendRoutes(memory).All))
        {
            // "POST /v2/progress" gives the method in parts[0] and the pattern in parts[1].
            var parts = line.Split(' ');
            app.MapMethods(parts[1], [parts[0]], context => Handle(context, server, route));
        }

        // Unknown paths pass through Handle too, so Trouble, Received and Intercept apply to them
        // as well.
        app.MapFallback("{*path}", context => Handle(context, server, _ => ServerReply.Refusal(HttpStatusCode.NotFound, "Not found")));
        await app.StartAsync();
        await Until(server.Stopping);
        // The token is already cancelled here, so stopping does not wait for open requests to
        // finish.
        await app.StopAsync(server.Stopping);
    }

    private static async Task Handle(HttpContext context, LoopbackServer server, Func<ServerCall, ServerReply> route)
    {
        // The body is read before Answer takes its lock, so a slow sender does not hold up other
        // calls.
        if (server.Answer(await Read(context.Request), call => Checked(call, route)) is { } reply)
        {
            context.Response.StatusCode = (int)reply.Status;
            context.Response.ContentType = MediaTypeNames.Application.Json;
            await context.Response.WriteAsync(reply.Body);
            return;
        }

        if (server.Trouble == ServerTrouble.Stalls)
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, server.Stopping);
            await Until(patience.Token);
        }

        // Returning without this would send an empty 200, which the game would take for an answer.
        context.Abort();
    }

    /// <summary>
    /// Wraps the route alone: a JsonException from Intercept is not turned into a 400.
    /// </summary>
    private static ServerReply Checked(ServerCall call, Func<ServerCall, ServerReply> route)
    {
        try
        {
            return route(call);
        }
        catch (JsonException)
        {
            return ServerReply.Refusal(HttpStatusCode.BadRequest, "The body is malformed");
        }
    }

    private static async Task<ServerCall> Read(HttpRequest request)
    {
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync();
        var values = new Dictionary<string, string>();
        // Later sources win: form over query, and path over both. With "{id}" in the pattern,
        // "/x/2?id=1" yields "2". A name repeated within one source is joined by commas.
        foreach (var (name, value) in request.Query.Concat(request.HasFormContentType ? QueryHelpers.ParseQuery(body) : []))
        {
            values[name] = value.ToString();
        }

        foreach (var (name, value) in request.RouteValues)
        {
            values[name] = $"{value}";
        }

        return new ServerCall(
            $"{request.Method} {request.Path}", values, body, $"{request.Headers.Authorization}", $"{request.Headers["X-GAME-ID"]}");
    }

    /// <summary>
    /// Cancellation is the normal end of this wait, so it is kept from throwing.
    /// </summary>
    private static async Task Until(CancellationToken cancel) =>
        await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    /// <summary>The stock lifetime would take Ctrl+C and the termination signal away from the game.</summary>
    private sealed class GameLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
