using System.Net;

namespace Gumtrop.Backend;

/// <summary>An answer with its status, headers and text. It has data only if the status was one of success.</summary>
public class ApiResponse<T>(HttpStatusCode statusCode, Multimap<string, string>? headers, T? data, string? rawContent = null)
    : IApiResponse
{
    public ApiResponse(HttpStatusCode statusCode, T? data, string? rawContent = null)
        : this(statusCode, null, data, rawContent)
    {
    }

    public HttpStatusCode StatusCode => statusCode;

    public Multimap<string, string>? Headers => headers;

    public T? Data => data;

    public string? ErrorText { get; set; }

    public List<Cookie>? Cookies { get; set; }

    public string? RawContent => rawContent;

    public Type ResponseType => typeof(T);

    public object? Content => Data;
}
