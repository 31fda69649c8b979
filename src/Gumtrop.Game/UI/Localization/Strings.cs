using System.Globalization;

namespace Gumtrop.UI;

/// <summary>The player's language, and every text in it.</summary>
public static partial class Strings
{
    private const string LanguageKey = "lang";

    /// <summary>Raised on the frame after a change of language.</summary>
    public static event Action<LanguageType>? OnLanguageChangedEvent
    {
        add => Current.LanguageChanged += value;
        remove => Current.LanguageChanged -= value;
    }

    /// <summary>The saved language, else the device's. A change asked for while another is being announced is ignored.</summary>
    public static LanguageType CurrentLanguage
    {
        get => Current.Language ?? Adopt(LoadLanguage());
        set => DoWhenLanguageChanged(value);
    }

    /// <summary>The name of a file that holds the current language's texts alone, as translators exchange them.</summary>
    public static string CurStringFileName => $"texts_{CurrentLanguage.ToString().ToLowerInvariant()}.json";

    internal static LocalizationTable Table
    {
        get => Current.Table ?? LocalizationTable.Packaged;
        set => Current.Table = value;
    }

    private static State Current => Host.State<State>();

    public static string GetValueSpecifiToKeySpecificToChoosenLang(string key)
    {
        if (Table.Find(key, CurrentLanguage) is { } text)
        {
            return text;
        }

        Log.ErrorOnce($"Missing asset: text {key}");
        return "Not Found for key : " + key;
    }

    /// <summary>The text of a key; with <paramref name="additional"/> in place of its "{0}" when that is given.</summary>
    public static string GetLangValueForTheKey(string key, string? additional = "")
    {
        var text = GetValueSpecifiToKeySpecificToChoosenLang(key);
        return string.IsNullOrEmpty(additional) ? text : Format(text, additional);
    }

    public static string GetValueForKeyForLanguageType(string key, LanguageType lang) => Table.Find(key, lang) ?? "";

    /// <summary>What a language calls itself.</summary>
    public static string GetLanguageValue(LanguageType lang) => Table.Find("language", lang) ?? "English";

    /// <summary>Reads a packaged file, by its path in content/. Null when it is missing or malformed.</summary>
    public static T? ImportJson<T>(string path)
        where T : class => Content.ReadJson<T>(path);

    private static string Format(string text, string? argument)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, argument);
        }
        catch (FormatException)
        {
            // A translator's stray brace is better shown than thrown.
            return text;
        }
    }

    private static LanguageType Adopt(LanguageType language)
    {
        Current.Language = language;
        Fonts.Language = TagOf(language);
        Fonts.Family = GetFontForLanguageType(language);
        return language;
    }

    private static LanguageType LoadLanguage()
    {
        var saved = (LanguageType)Prefs.GetInt(LanguageKey, -1);
        if (Enum.IsDefined(saved))
        {
            return saved;
        }

        var language = LanguageOf(DeviceInfo.Current.Language);
        Prefs.SetInt(LanguageKey, (int)language);
        return language;
    }

    private static LanguageType LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.Chinese_Trad,

        // Malay is offered in the settings, and never chosen for the player.
        [not "ms" and var tag, ..] => Enum.GetValues<LanguageType>().FirstOrDefault(language => TagOf(language) == tag, LanguageType.EN),
        _ => LanguageType.EN,
    };

    private static void DoWhenLanguageChanged(LanguageType language)
    {
        var state = Current;
        if (state.IsChangePending)
        {
            return;
        }

        state.IsChangePending = true;
        Adopt(language);
        Prefs.SetInt(LanguageKey, (int)language);
        Prefs.Flush();
        Stage.Persistent.After(0, Announce, unscaled: true);

        void Announce()
        {
            state.LanguageChanged.RaiseSafely(listener => listener(language));
            state.IsChangePending = false;
        }
    }

    private sealed class State
    {
        public LanguageType? Language;
        public LocalizationTable? Table;
        public Action<LanguageType>? LanguageChanged;
        public bool IsChangePending;
    }
}
