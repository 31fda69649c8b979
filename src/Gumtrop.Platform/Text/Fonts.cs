using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Gumtrop.Platform.Text;

/// <summary>Finds a face for each character: the display face where it has the letter, else whatever the system has.</summary>
public static class Fonts
{
    private const string DisplayFamily = "Comfortaa";

    private static readonly Lazy<Face> Display = new(() => FaceOf(SKTypeface.FromFamilyName(DisplayFamily, SKFontStyle.Bold)));
    private static readonly ConcurrentDictionary<string, Face> FacesByFamily = new();
    private static readonly ConcurrentDictionary<(int Character, string Language, string? Family), Face> Fallbacks = new();

    /// <summary>A tag such as "ja" or "zh-Hant". It decides the shape of the characters that Chinese, Japanese and Korean share.</summary>
    public static string Language
    {
        get => Host.State<State>().Language;
        set => Host.State<State>().Language = value;
    }

    /// <summary>The family tried first for letters that the display face lacks. Set it together with <see cref="Language"/>.</summary>
    public static string? Family
    {
        get => Host.CurrentOrNull is null ? null : Host.State<State>().Family;
        set => Host.State<State>().Family = value;
    }

    /// <summary>Loads the display face, which takes a while, on whichever thread calls.</summary>
    public static void Prepare() => Display.Value.Shape("Gumtrop", rightToLeft: false);

    /// <summary>Whether some installed font has the character.</summary>
    public static bool CanShow(int character) => For(character, "en").Has(character);

    internal static Face For(int character, string language) =>
        Display.Value.Has(character) || character < ' ' ? Display.Value : Fallbacks.GetOrAdd((character, language, Family), Match);

    private static Face Match((int Character, string Language, string? Family) wanted)
    {
        var family = wanted.Character switch
        {
            >= 0x0600 and <= 0x06FF => "Noto Sans Arabic",
            >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
            >= 0x2E80 and <= 0xFFEF => "Noto Sans CJK TC",
            _ => "Noto Sans",
        };
        if (wanted.Family is { } preferred && SKFontManager.Default.MatchFamily(preferred, SKFontStyle.Bold) is { } installed
            && FaceOf(installed).Has(wanted.Character))
        {
            return FaceOf(installed);
        }

        if (FacesByFamily.TryGetValue(family, out var known) && known.Has(wanted.Character))
        {
            return known;
        }

        return SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [wanted.Language], wanted.Character) is { } typeface
            ? FaceOf(typeface)
            : Display.Value;
    }

    private static Face FaceOf(SKTypeface typeface) =>
        FacesByFamily.GetOrAdd(typeface.FamilyName, _ => new Face(typeface, isLight: typeface.FamilyName == DisplayFamily));

    private sealed class State
    {
        public string Language { get; set; } = "en";

        public string? Family { get; set; }
    }
}

/// <summary>A typeface with its shaper, at <see cref="Em"/>; text is scaled from there.</summary>
internal sealed class Face(SKTypeface typeface, bool isLight)
{
    public const float Em = 100;

    private readonly Lock gate = new();
    private readonly SKShaper shaper = new(typeface);

    public SKFont Font { get; } = new(typeface, Em) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The stroke that makes it as chunky as the rest of the game; dense scripts would clog.</summary>
    public float ExtraWeight => isLight ? 5 : 0;

    public bool Has(int character)
    {
        lock (gate)
        {
            return Font.ContainsGlyph(character);
        }
    }

    public SKShaper.Result Shape(string text, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        lock (gate)
        {
            return shaper.Shape(buffer, Font);
        }
    }
}
