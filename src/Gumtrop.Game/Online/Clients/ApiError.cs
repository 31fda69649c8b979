using System.Net;

namespace KelvoApiClient;

/// <summary>A refused call with its answer, for users of the library to raise.</summary>
public sealed class ApiError(string message, string responseContent, HttpStatusCode statusCode) : Exception(message)
{
    public string ResponseContent { get; set; } = responseContent;

    public HttpStatusCode StatusCode { get; set; } = statusCode;
}
