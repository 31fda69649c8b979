/*
 * Holds one optional font family for each language and a default for the rest. FontOf is the way
 * to read them: it picks the language's property and falls back to defaultFont on null. A further
 * language therefore works at once with the default, and needs a property and a switch arm only to
 * get a font of its own.
 */
namespace Gumtrop.Menu;

/// <summary>By language, the font family for the letters that the display face lacks. A language without one takes the default.</summary>
public sealed class LocalizationFontsData : BaseDatabase<LocalizationFontsData>
{
    /// <summary>
    /// Required, since FontOf relies on it to return a family for any language.
    /// </summary>
    public required string defaultFont { get; init; }

    public string? EN_English { get; init; }

    public string? TR_Turkish { get; init; }

    public string? DE_German { get; init; }

    public string? ES_Spanish { get; init; }

    public string? FR_French { get; init; }

    public string? IN_Indonasian { get; init; }

    public string? IT_Italian { get; init; }

    public string? KR_Korean { get; init; }

    public string? PT_Portugues { get; init; }

    public string? RU_Russian { get; init; }

    public string? AR_Arabic { get; init; }

    public string? MS_Malesiyan { get; init; }

    public string? PL_Polish { get; init; }

    /// <summary>
    /// Serves LanguageType.Chinese_Trad; the switch arm in FontOf makes that link, not the name.
    /// </summary>
    public string? Ch_Chienes { get; init; }

    public string? CZ_ChezRepublic { get; init; }

    public string? HU_Hungurian { get; init; }

    public string? JP_Japanese { get; init; }

    public string? VN_Vietnamese { get; init; }

    public string? TH_Thai { get; init; }

    /// <summary>
    /// The fallback covers the whole switch: if TH_Thai is unset, its arm gives null and
    /// defaultFont is returned, just as for a language without an arm.
    /// </summary>
    public string FontOf(LanguageType language) => language switch
    {
        LanguageType.EN => EN_English,
        LanguageType.TR => TR_Turkish,
        LanguageType.DE => DE_German,
        LanguageType.ES => ES_Spanish,
        LanguageType.FR => FR_French,
        LanguageType.IN => IN_Indonasian,
        LanguageType.IT => IT_Italian,
        LanguageType.KR => KR_Korean,
        LanguageType.PT => PT_Portugues,
        LanguageType.RU => RU_Russian,
        LanguageType.AR => AR_Arabic,
        LanguageType.MS => MS_Malesiyan,
        LanguageType.PL => PL_Polish,
        LanguageType.Chinese_Trad => Ch_Chienes,
        LanguageType.CZ => CZ_ChezRepublic,
        LanguageType.HU => HU_Hungurian,
        LanguageType.JP => JP_Japanese,
        LanguageType.VN => VN_Vietnamese,
        LanguageType.TH => TH_Thai,
        _ => null,
    } ?? defaultFont;
}
