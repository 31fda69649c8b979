using System.Net;

namespace Gumtrop.Backend;

/// <summary>An answer, whatever the type of its data.</summary>
public interface IApiResponse
{
    Type ResponseType { get; }

    object? Content { get; }

    HttpStatusCode StatusCode { get; }

    Multimap<string, string>? Headers { get; }

    /// <summary>The reason phrase of the status line.</summary>
    string? ErrorText { get; set; }

    List<Cookie>? Cookies { get; set; }

    string? RawContent { get; }
}
