namespace Kelvo.KelvoLibs.Utils;

/// <summary>Shorthand for the protected form of a value.</summary>
public static class SerializationExtensions
{
    public static string Serialize<T>(this T value)
        where T : notnull => SerializationHelper<T>.Serialize(value, encrypt: true)!;

    public static T? Deserialize<T>(this string data) => SerializationHelper<T>.Deserialize(data, decrypt: true);
}
