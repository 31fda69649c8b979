namespace Core.Utilities.Extension;

/// <summary>A dictionary as one line for the log.</summary>
public static class DictionaryExtension
{
    public static string ToDebugString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(",", dictionary.Select(pair => $"{pair.Key}={pair.Value}")) + "}";
}
