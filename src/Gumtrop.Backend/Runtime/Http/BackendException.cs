namespace Gumtrop.Backend;

/// <summary>Maps an operation's answer to the error to raise for it, if any.</summary>
public delegate Exception? ExceptionFactory(string methodName, IApiResponse response);

/// <summary>A call that was refused or whose answer could not be read. Every package's <c>ApiException</c> is one.</summary>
public class BackendException(int errorCode, string? message, object? errorContent = null, Multimap<string, string>? headers = null)
    : Exception(message)
{
    /// <summary>The HTTP status; or 400 for a bad parameter and 500 for an unreadable answer.</summary>
    public int ErrorCode { get; set; } = errorCode;

    /// <summary>The text of the answer, if there was one.</summary>
    public object? ErrorContent { get; } = errorContent;

    public Multimap<string, string>? Headers { get; } = headers;
}
