/*
 * Formats parameter values as culture-independent text and chooses the media types for the
 * Content-Type and Accept headers. ParameterToString is the common base: Operation uses it for
 * path values, ParameterToMultiMap for query pairs, and WireEnumConverter for both writing and
 * matching enumeration members. A change to its output therefore alters addresses and JSON alike.
 */
using System.Collections;
using System.Globalization;
using System.Net.Mime;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Gumtrop.Backend;

/// <summary>Turns parameter values into the texts that travel in a path, a query or a header, and picks media types.</summary>
public static partial class ClientUtils
{
    internal const string RoundTripFormat = "o";

    /// <summary>
    /// Accepts application/json and types with a +json suffix, with or without parameters:
    /// "application/problem+json; charset=utf-8" matches, "text/json" doesn't.
    /// </summary>
    [GeneratedRegex("(?i)^(application/json|[^;/ \t]+/[^;/ \t]+[+]json)[ \t]*(;.*)?$", RegexOptions.CultureInvariant)]
    public static partial Regex JsonRegex { get; }

    /// <summary>
    /// The bool case is needed because the fallback would write "True". Lists recurse, so a list of
    /// 1 and true gives "1,true". An enumeration member without a declared wire text falls through
    /// to its own name, and null gives an empty text.
    /// </summary>
    public static string ParameterToString(object? obj, IReadableConfiguration? configuration = null) => obj switch
    {
        DateTime or DateTimeOffset =>
            ((IFormattable)obj).ToString(configuration?.DateTimeFormat ?? RoundTripFormat, CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        IList items => string.Join(',', items.Cast<object?>().Select(item => ParameterToString(item, configuration))),
        Enum member when GetEnumMemberAttrValue(member) is { } wireText => wireText,
        _ => Convert.ToString(obj, CultureInfo.InvariantCulture) ?? "",
    };

    public static Multimap<string, string> ParameterToMultiMap(string collectionFormat, string name, object? value)
    {
        var pairs = new Multimap<string, string>();
        switch (value)
        {
            case IList items when collectionFormat == "multi":
                pairs.Add(name, [.. items.Cast<object?>().Select(item => ParameterToString(item))]);
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    var key = ParameterToString(entry.Key);
                    // Outside deepObject the parameter's own name is dropped: for the name filter
                    // and an entry a = 1, the pair is filter[a]=1 with deepObject and a=1
                    // otherwise.
                    pairs.Add(collectionFormat == "deepObject" ? $"{name}[{key}]" : key, ParameterToString(entry.Value));
                }

                break;
            default:
                pairs.Add(name, ParameterToString(value));
                break;
        }

        return pairs;
    }

    /// <summary>
    /// A JSON type wins even when listed later; otherwise the first entry is taken. An empty list
    /// gives null, which Multimap ignores, so no header is added.
    /// </summary>
    public static string? SelectHeaderContentType(IReadOnlyList<string> contentTypes) =>
        contentTypes.FirstOrDefault(IsJsonMime) ?? contentTypes.FirstOrDefault();

    public static string? SelectHeaderAccept(IReadOnlyList<string> accepts)
    {
        // When JSON is among the accepted types it is requested alone, and the others are left
        // out.
        if (accepts.Contains(MediaTypeNames.Application.Json, StringComparer.OrdinalIgnoreCase))
        {
            return MediaTypeNames.Application.Json;
        }

        return accepts.Count == 0 ? null : string.Join(',', accepts);
    }

    public static bool IsJsonMime(string? mime) => mime is not null && JsonRegex.IsMatch(mime);

    /// <summary>The last component of a path, whichever kind of slash it uses.</summary>
    public static string SanitizeFilename(string filename) => filename[(filename.LastIndexOfAny(['/', '\\']) + 1)..];

    public static bool HasEnumMemberAttrValue(Enum enumVal) => GetEnumMemberAttrValue(enumVal) is not null;

    /// <summary>The text that the member declares for the wire, if it does not travel under its own name.</summary>
    public static string? GetEnumMemberAttrValue(Enum enumVal)
    {
        ArgumentNullException.ThrowIfNull(enumVal);
        // An undefined value or a combination of flags formats as a number or a comma-separated
        // list, which matches no field, so the result is null.
        return enumVal.GetType().GetField(enumVal.ToString())?.GetCustomAttribute<EnumMemberAttribute>()?.Value;
    }

    public static string? Serialize(object? obj) => obj is null ? null : JsonConvert.SerializeObject(obj);

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Copies from the stream's current position to its end and leaves the stream open.
    /// </summary>
    public static byte[] ReadAsBytes(Stream inputStream)
    {
        using var copy = new MemoryStream();
        inputStream.CopyTo(copy);
        return copy.ToArray();
    }
}
