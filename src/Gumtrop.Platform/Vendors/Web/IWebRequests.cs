using System.Text;

namespace Gumtrop.Platform.Vendors;

/// <summary>The body of a download, or why there is none.</summary>
public sealed record WebResult(byte[] Body, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebResult Failed(string error) => new([], error);
}

/// <summary>Plain downloads. Connection and protocol errors are answers, never exceptions.</summary>
public interface IWebRequests
{
    Task<WebResult> GetAsync(string url, string? accept = null, TimeSpan? timeout = null);
}
