using System.Collections.Frozen;

namespace Gumtrop.UI;

/// <summary>The texts of every language by key. Of two records with one key, the first counts.</summary>
public sealed class LocalizationTable
{
    public const string FileName = "localization.json";

    private const string KeyMember = "key";

    private static readonly Lazy<LocalizationTable> PackagedTable = new(() => Parse(File.ReadAllText(Content.PathOf(FileName))));

    private readonly FrozenDictionary<string, Dictionary<string, string?>> dictionaryWithKey;

    private LocalizationTable(LocalizationDataList file) => dictionaryWithKey = file.locDataUnits
        .Where(unit => unit.GetValueOrDefault(KeyMember) is not null)
        .DistinctBy(unit => unit[KeyMember])
        .ToFrozenDictionary(unit => unit[KeyMember]!);

    public static LocalizationTable Packaged => PackagedTable.Value;

    public IReadOnlyList<string> Keys => dictionaryWithKey.Keys;

    public static LocalizationTable Parse(string json) => new(Json.Read<LocalizationDataList>(json));

    /// <summary>Null for an unknown key or language; empty when the record lacks the language.</summary>
    public string? Find(string key, LanguageType language) => Enum.IsDefined(language) && dictionaryWithKey.TryGetValue(key, out var unit)
        ? unit.GetValueOrDefault(language.ToString()) ?? ""
        : null;

    private sealed record LocalizationDataList(List<Dictionary<string, string?>> locDataUnits);
}
