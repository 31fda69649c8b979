namespace Gumtrop.Backend;

/// <summary>Reads an answer's headers as plain texts.</summary>
internal static class ResponseHeaders
{
    /// <summary>The answer's own headers, then those of its body; the values of a repeated name are joined by commas.</summary>
    public static IEnumerable<(string Name, string Value)> HeaderTexts(this HttpResponseMessage response) =>
        response.Headers.Concat(response.Content.Headers).Select(header => (header.Key, string.Join(',', header.Value)));
}
