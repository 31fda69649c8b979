/*
 * Converts values of one type to text and back, as plain JSON or in the protected form. Serialize
 * and Deserialize are the main pair, DeserializeInto fills an object that already exists, and
 * CloneObject joins the two directions without protection. Both reading methods go through Read,
 * which undoes the protection when asked.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.Utils;

/// <summary>Turns a value into JSON, or into its protected form (JSON, gzip, cipher), and back.</summary>
/// <remarks>Serializers are made with <c>Create</c>, which ignores the process-wide defaults that the backend changes.</remarks>
public static class SerializationHelper<T>
{
    /// <summary>
    /// Fills the objects and collections that the target already holds instead of replacing them,
    /// so list items are added after those already there.
    /// </summary>
    private static readonly JsonSerializerSettings populateObjectSettings = new() { ObjectCreationHandling = ObjectCreationHandling.Reuse };

    public static string? Serialize(T? objectToSerialize, bool encrypt)
    {
        if (objectToSerialize is null)
        {
            return null;
        }

        var json = SerializeAsJson(objectToSerialize);
        return encrypt ? CompressAndEncryptData(json) : json;
    }

    public static T? Deserialize(string? dataToDeserialize, bool decrypt)
    {
        if (string.IsNullOrEmpty(dataToDeserialize))
        {
            // GetFromPlayerPrefs does not catch this exception type, so it tests for an empty text
            // before it deserializes.
            throw new ArgumentException("dataToDeserialize cannot be null or empty!");
        }

        using var reader = Read(dataToDeserialize, decrypt);
        return JsonSerializer.Create().Deserialize<T>(reader);
    }

    public static void DeserializeInto(string? dataToDeserialize, T objectToLoadInto, bool decrypt)
    {
        if (string.IsNullOrEmpty(dataToDeserialize))
        {
            return;
        }

        ArgumentNullException.ThrowIfNull(objectToLoadInto);
        using var reader = Read(dataToDeserialize, decrypt);
        JsonSerializer.Create(populateObjectSettings).Populate(reader, objectToLoadInto);
    }

    /// <summary>
    /// Compression comes first, since cipher text hardly shrinks; Read undoes the two steps in
    /// reverse.
    /// </summary>
    public static string? CompressAndEncryptData(string? serializedData) =>
        GZip.CompressData(serializedData) is { } compressed ? Crypto.Encrypt(compressed) : null;

    public static string SerializeAsJson(T objectToSerialize)
    {
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        JsonSerializer.Create().Serialize(writer, objectToSerialize);
        return writer.ToString();
    }

    /// <summary>
    /// Copies by way of JSON, so only serialized members pass over; a null source gives no text and
    /// leaves the target as it was.
    /// </summary>
    public static void CloneObject(T objectToFill, T? objectToBeClonned) =>
        DeserializeInto(Serialize(objectToBeClonned, encrypt: false), objectToFill, decrypt: false);

    private static JsonTextReader Read(string text, bool decrypt)
    {
        var json = decrypt ? GZip.DecompressData(Crypto.Decrypt(text)) : text;
        // DecompressData gives null for an empty text. The exception is of a type that
        // GetFromPlayerPrefs catches, so such an entry is set aside.
        return new JsonTextReader(new StringReader(json ?? throw new InvalidDataException("The protected text holds nothing.")));
    }
}
