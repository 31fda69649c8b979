namespace KelvoApiClient;

/// <summary>A refused request of a <see cref="RestClient"/>. Its message is the body of the answer.</summary>
public sealed class RequestException(string message, int statusCode) : Exception(message)
{
    public int StatusCode => statusCode;
}
