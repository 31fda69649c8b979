namespace Gumtrop.Backend;

/// <summary>
/// Carries out one HTTP exchange: builds the request, sends it within the time-out and decodes a successful answer.
/// An error status is no failure here; the service's client class decides what to make of it.
/// </summary>
public abstract partial class ApiClientBase : IDisposable
{
    private readonly ServicePackage _package;
    private readonly Transport _transport;

    private protected ApiClientBase(ServicePackage package, Transport transport)
    {
        _package = package;
        _transport = transport;
    }

    public JsonSerializerSettings SerializerSettings { get; set; } = BackendJson.NewClientSettings();

    public void Dispose()
    {
        _transport.Dispose();
        GC.SuppressFinalize(this);
    }

    private ApiResponse<T> Exec<T>(HttpMethod method, string path, RequestOptions options, IReadableConfiguration? configuration) =>
        ExecAsync<T>(method, path, options, configuration, CancellationToken.None).GetAwaiter().GetResult();

    private async Task<ApiResponse<T>> ExecAsync<T>(
        HttpMethod method, string path, RequestOptions options, IReadableConfiguration? configuration, CancellationToken token)
    {
        configuration ??= _package.GlobalConfiguration;
        var codec = new CustomJsonCodec(SerializerSettings, configuration) { Package = _package };

        // Never disposed: that would close a stream that the caller gave us to upload.
        var request = NewRequest(method, path, options, configuration, codec);
        var uri = request.RequestUri!;

        var limit = configuration.Timeout > TimeSpan.Zero ? configuration.Timeout : Timeout.InfiniteTimeSpan;
        using var timeout = new CancellationTokenSource(limit);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, timeout.Token);
        try
        {
            var response = await _transport.SendAsync(request, options.Cookies, configuration, linked.Token).ConfigureAwait(false);
            var data = response.IsSuccessStatusCode ? await DecodeAsync<T>(response, codec).ConfigureAwait(false) : default;
            return await ToApiResponse(response, data, uri).ConfigureAwait(false);
        }
        catch (OperationCanceledException error) when (timeout.IsCancellationRequested)
        {
            throw new TaskCanceledException($"[{method}] {uri} was timeout.", new TimeoutException(error.Message, error));
        }
    }

    private static async Task<T?> DecodeAsync<T>(HttpResponseMessage response, CustomJsonCodec codec)
    {
        var data = await codec.Deserialize<T>(response).ConfigureAwait(false);
        if (data is not Stream saved)
        {
            return data;
        }

        // A named download stays on disk, but the caller reads it from memory and has no file to close.
        await saved.DisposeAsync().ConfigureAwait(false);
        return (T)(object)await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
    }

    private async Task<ApiResponse<T>> ToApiResponse<T>(HttpResponseMessage response, T? data, Uri uri)
    {
        var rawContent = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        var headers = new Multimap<string, string>();
        foreach (var (name, value) in response.HeaderTexts())
        {
            headers.Add(name, value);
        }

        return new ApiResponse<T>(response.StatusCode, headers, data, rawContent)
        {
            ErrorText = response.ReasonPhrase,
            Cookies = _transport.CookiesFor(uri),
        };
    }
}
