namespace SP18columnsLength_Vectors;

/// <summary>The cells of a translators' sheet, in reading order.</summary>
public sealed class LocalizationLanguageData
{
    public List<string> dataValues { get; } = [];
}

/// <summary>
/// An authoring aid that splits a translators' sheet into cells. The game's own texts come from <see cref="Strings"/>.
/// </summary>
public sealed class GumtropCSVReader : SingletonBehaviour<GumtropCSVReader>
{
    public required string gumtropTextAsset { get; init; }

    public required LocalizationLanguageData LanguageData { get; init; }

    public void ReadAndApply()
    {
        LanguageData.dataValues.Clear();
        LanguageData.dataValues.AddRange(gumtropTextAsset.Split(',', '\n'));
    }

    protected override void OnFirstRun() => ReadAndApply();
}
