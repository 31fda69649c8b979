using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Gumtrop.Backend;

public abstract partial class ApiClientBase
{
    private HttpRequestMessage NewRequest(
        HttpMethod method, string path, RequestOptions options, IReadableConfiguration configuration, CustomJsonCodec codec)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(options);

        var request = new HttpRequestMessage(method, NewUri(path, options)) { Content = NewBody(options, codec) };
        if (configuration.UserAgent is not null)
        {
            request.Headers.TryAddWithoutValidation("User-Agent", configuration.UserAgent);
        }

        foreach (var (name, value) in configuration.DefaultHeaders ?? new Dictionary<string, string>())
        {
            request.Headers.Add(name, value);
        }

        // "Content-Type" is turned away here, as a header of the body; NewBody has seen to it.
        foreach (var (name, values) in options.HeaderParameters ?? [])
        {
            request.Headers.TryAddWithoutValidation(name, values);
        }

        return request;
    }

    private string NewUri(string path, RequestOptions options)
    {
        // Escaping leaves full stops alone, and a segment of one or two would lead to another resource.
        foreach (var (name, value) in options.PathParameters)
        {
            if (value is "." or "..")
            {
                throw _package.LocalError(HttpStatusCode.BadRequest, $"Path parameter '{name}' cannot be '{value}'");
            }
        }

        var builder = new WebRequestPathBuilder(_transport.BaseUrl, path);
        builder.AddPathParameters(options.PathParameters);
        builder.AddQueryParameters(options.QueryParameters);
        return builder.GetFullUri();
    }

    private static HttpContent? NewBody(RequestOptions options, CustomJsonCodec codec)
    {
        var contentType = options.HeaderParameters is { } headers && headers.TryGetValue("Content-Type", out var values)
            ? values.FirstOrDefault()
            : null;

        return (contentType, options.Data) switch
        {
            (MediaTypeNames.Multipart.FormData, _) => PrepareMultipartFormDataContent(options),
            (MediaTypeNames.Application.FormUrlEncoded, _) => new FormUrlEncodedContent(options.FormParameters),
            (_, FileParameter file) => NewStreamBody(file.Content, contentType ?? MediaTypeNames.Application.Octet),
            (_, { } data) => new StringContent(codec.Serialize(data), Encoding.UTF8, codec.ContentType),
            _ => null,
        };
    }

    private static MultipartFormDataContent PrepareMultipartFormDataContent(RequestOptions options)
    {
        var body = new MultipartFormDataContent("---------" + Guid.NewGuid().ToString().ToUpperInvariant());
        foreach (var (name, text) in options.FormParameters)
        {
            body.Add(new StringContent(text), name);
        }

        foreach (var (name, files) in options.FileParameters)
        {
            foreach (var file in files)
            {
                body.Add(NewStreamBody(file.Content, file.ContentType), name, file.Name);
            }
        }

        return body;
    }

    private static StreamContent NewStreamBody(Stream content, string contentType) =>
        new(content) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
}
