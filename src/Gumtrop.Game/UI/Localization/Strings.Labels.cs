using System.Globalization;

namespace Gumtrop.UI;

// Labels pick their fonts and shape Arabic and Thai themselves, so they are handed plain text.
public static partial class Strings
{
    /// <summary>Shows the text of a key on a label, which from then on follows the player's language.</summary>
    public static void SetTextValueAndFontAlsoForKey(Label? label, string key, string? additional = "", bool isUpperCase = false)
    {
        if (label is not { IsAlive: true })
        {
            return;
        }

        var setter = label.Node.Get<UITextSetter>() ?? label.Node.Attach(new UITextSetter());
        setter.Additional = additional;
        setter.IsUpperCase = isUpperCase;
        setter.UpdateTextKeyAndText(key);
    }

    /// <summary>The label, showing the text of a key; for use in layouts.</summary>
    public static Label Localized(this Label label, string key, string? additional = "", bool isUpperCase = false)
    {
        SetTextValueAndFontAlsoForKey(label, key, additional, isUpperCase);
        return label;
    }

    public static string GetFontForTheChoosenLanguage() => GetFontForLanguageType(CurrentLanguage);

    public static string GetFontForLanguageType(LanguageType lang) => LocalizationFontsData.Current.FontOf(lang);

    /// <summary>The tag by which the system knows a language, for its fonts and its capital letters.</summary>
    public static string TagOf(LanguageType language) => language switch
    {
        LanguageType.IN => "id",
        LanguageType.KR => "ko",
        LanguageType.VN => "vi",
        LanguageType.Chinese_Trad => "zh-Hant",
        LanguageType.CZ => "cs",
        LanguageType.JP => "ja",
        _ => language.ToString().ToLowerInvariant(),
    };

    internal static string Compose(string key, string? additional, bool isUpperCase)
    {
        var text = Format(GetValueSpecifiToKeySpecificToChoosenLang(key), additional);
        return isUpperCase ? text.ToUpper(CultureInfo.GetCultureInfo(TagOf(CurrentLanguage))) : text;
    }
}
