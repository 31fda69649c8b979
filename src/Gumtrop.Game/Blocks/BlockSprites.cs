namespace Gumtrop.Blocks;

/// <summary>The sprite keys that depend on a block's colour.</summary>
public static class BlockSprites
{
    private static readonly string[] Variants = ["yellow", "blue", "red", "green", "purple", "orange"];

    /// <summary>The art's variant for a colour; none for <see cref="ColoredTypes.NOT_AVAILABLE"/>.</summary>
    public static string? Variant(ColoredTypes color) => Variants.ElementAtOrDefault((int)color);

    /// <summary>A key in a colour, or as it is drawn when there is none.</summary>
    public static string Colored(string key, ColoredTypes color) => Variant(color) is { } variant ? $"{key}@{variant}" : key;

    /// <summary>The cube that shows which booster its group would leave.</summary>
    public static string Hint(string boosterName, ShapeType color)
    {
        var picture = boosterName switch
        {
            nameof(BoosterType.DestroyAType) => "tent",
            nameof(BoosterType.Bomb) => "bomb",
            _ => "rocket",
        };
        return Colored($"blocks/cube-hint-{picture}", (ColoredTypes)color);
    }
}
