namespace Gumtrop.Backend;

/// <summary>
/// Writes and reads an enumeration as exactly its wire texts. The stock converter would also take numbers and
/// comma-separated lists, and make some unrelated member of them.
/// </summary>
public sealed class WireEnumConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not null && !Enum.IsDefined(value.GetType(), value))
        {
            throw new JsonSerializationException($"{value} is not a member of {value.GetType().Name}.");
        }

        writer.WriteValue(value is null ? null : ClientUtils.ParameterToString(value));
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var optionalType = Nullable.GetUnderlyingType(objectType);
        if (reader.TokenType == JsonToken.Null && optionalType is not null)
        {
            return null;
        }

        var type = optionalType ?? objectType;
        var members = Enum.GetValues(type).Cast<object>();
        return members.FirstOrDefault(member => ClientUtils.ParameterToString(member).Equals(reader.Value))
            ?? throw new JsonSerializationException($"'{reader.Value}' is not a value of {type.Name}. Path '{reader.Path}'.");
    }
}
