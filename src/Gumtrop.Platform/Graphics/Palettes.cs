/*
 * Looks up colours by variant and shade in a JSON table, which is read once when the class is
 * first used and is empty if nothing could be read.
 */
using System.Globalization;

namespace Gumtrop.Platform.Graphics;

/// <summary>The colour variants of content/art/palettes.json, each with a light, a main and a dark shade.</summary>
public static class Palettes
{
    private static readonly Dictionary<string, Dictionary<string, string>> Variants =
        Content.ReadJson<Dictionary<string, Dictionary<string, string>>>("art/palettes.json") ?? [];

    public static bool Has(string variant) => Variants.ContainsKey(variant);

    /// <summary>
    /// Drops the first character and parses the rest as hexadecimal, so "#102030" gives 0x102030.
    /// An unknown variant or shade gives white.
    /// </summary>
    public static Color ColorOf(string variant, string shade = "main") => Find(variant, shade) is { } hex
        ? Color.Hex(int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture))
        : Color.White;

    internal static string? Find(string? variant, string shade) =>
        variant is null ? null : Variants.GetValueOrDefault(variant)?.GetValueOrDefault(shade);
}
