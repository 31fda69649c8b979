using System.Globalization;
using Newtonsoft.Json;

namespace Gumtrop.Platform.Storage;

/// <summary>JSON for saves and content. It never consults the serializer's process-wide defaults, which any library may change.</summary>
public static class Json
{
    /// <exception cref="JsonException">The text is not one complete value of the type.</exception>
    public static T Read<T>(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return CreateSerializer().Deserialize<T>(reader) ?? throw new JsonSerializationException("The text holds no value.");
    }

    public static string Write(object? value, bool indented = false)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = indented ? Formatting.Indented : Formatting.None };
        CreateSerializer().Serialize(writer, value);
        return text.ToString();
    }

    private static JsonSerializer CreateSerializer() => new()
    {
        CheckAdditionalContent = true,
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };
}
