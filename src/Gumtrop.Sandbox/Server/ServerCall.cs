using System.Net;

namespace Gumtrop.Sandbox;

/// <summary>A request to the local server.</summary>
/// <param name="Line">The method and the path: "POST /v2/progress".</param>
/// <param name="Values">What the path, the query and a form name.</param>
/// <param name="Body">The body as it came.</param>
/// <param name="Authorization">That header, or the empty text.</param>
/// <param name="GameId">The game-id header, or the empty text.</param>
public sealed record ServerCall(string Line, IReadOnlyDictionary<string, string> Values, string Body, string Authorization, string GameId)
{
    public string BearerToken => Authorization.Split(' ') is ["Bearer", var token] ? token : string.Empty;

    public string this[string name] => Values.GetValueOrDefault(name, string.Empty);
}

/// <summary>An answer of the local server.</summary>
public sealed record ServerReply(HttpStatusCode Status, string Body = "")
{
    public static ServerReply Ok(object value) => new(HttpStatusCode.OK, Json.Write(value));

    public static ServerReply Refusal(HttpStatusCode status, string message) => new(status, Json.Write(new { message }));
}
