/*
 * Turns request objects into JSON text and response bodies into the type an operation declares.
 * Deserialize tests the types that aren't parsed as JSON first, in a fixed order: byte array,
 * FileParameter, Stream, then string and nullable value types. Whatever is left goes to Json.NET
 * with the serializer settings given at construction. Only that last step turns a failure into an
 * API exception; errors from the earlier branches reach the caller unchanged.
 */
using System.Globalization;
using System.Net;
using System.Net.Mime;

namespace Gumtrop.Backend;

/// <summary>Writes request bodies as JSON, and reads the body of a successful answer as an operation's result.</summary>
public class CustomJsonCodec(JsonSerializerSettings serializerSettings, IReadableConfiguration configuration)
{
    public CustomJsonCodec(IReadableConfiguration configuration)
        : this(BackendJson.NewClientSettings(), configuration)
    {
    }

    public string? RootElement { get; set; }

    public string? Namespace { get; set; }

    public string? DateFormat { get; set; }

    public string ContentType
    {
        get => MediaTypeNames.Application.Json;
        set => throw new InvalidOperationException("Not allowed to set content type.");
    }

    /// <summary>Whose <c>ApiException</c> reports an unreadable answer.</summary>
    internal ServicePackage? Package { get; init; }

    /// <summary>
    /// A schema wrapper writes itself through its own ToJson, so the settings held here don't apply
    /// to it.
    /// </summary>
    public string Serialize(object? obj) =>
        obj is AbstractApiSchema schema ? schema.ToJson() : JsonConvert.SerializeObject(obj, serializerSettings);

    public async Task<T?> Deserialize<T>(HttpResponseMessage response) =>
        (T?)await Deserialize(response, typeof(T)).ConfigureAwait(false);

    public async Task<object?> Deserialize(HttpResponseMessage response, Type type)
    {
        var body = response.Content;
        if (type == typeof(byte[]))
        {
            return await body.ReadAsByteArrayAsync().ConfigureAwait(false);
        }

        if (type == typeof(FileParameter))
        {
            var content = await body.ReadAsStreamAsync().ConfigureAwait(false);
            return Downloads.FileNameOf(response) is { } name ? new FileParameter(name, content) : new FileParameter(content);
        }

        if (type == typeof(Stream))
        {
            var bytes = await body.ReadAsByteArrayAsync().ConfigureAwait(false);
            return Downloads.Open(bytes, Downloads.FileNameOf(response), configuration.TempFolderPath);
        }

        // GetUnderlyingType yields null for a plain int or a class, so only string and types such
        // as int? or DateTime? are converted from the raw text; a plain int is parsed as JSON
        // below.
        if ((type == typeof(string) ? type : Nullable.GetUnderlyingType(type)) is { } plainType)
        {
            var text = await body.ReadAsStringAsync().ConfigureAwait(false);
            return plainType == typeof(DateTime)
                ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                : Convert.ChangeType(text, plainType, CultureInfo.InvariantCulture);
        }

        try
        {
            return JsonConvert.DeserializeObject(await body.ReadAsStringAsync().ConfigureAwait(false), type, serializerSettings);
        }
        catch (Exception error)
        {
            // The status reported is fixed at 500 and doesn't come from the response, which may
            // well have been a success.
            const HttpStatusCode Code = HttpStatusCode.InternalServerError;
            throw Package?.LocalError(Code, error.Message) ?? new BackendException((int)Code, error.Message);
        }
    }
}
