namespace Gumtrop.Tools;

/// <summary>Every block code as the editor offers, draws and names it.</summary>
internal static class BlockPalette
{
    /// <summary>Two families of six colours to a row.</summary>
    public const int Columns = 12;

    public static readonly IReadOnlyList<(string Title, int[] Codes)> Pages =
    [
        ("Basics", [.. Six(0), 39, 49, 37, 48, 77, 6, .. Six(50), .. Six(8), .. Six(31), 28, 29, 30, 38, 7, 56]),
        ("Obstacles", [.. Six(57), .. Six(78), .. Six(64), .. Six(22), .. Six(71), 63, 84, 123, 100, 70, 14]),
        ("Fairground", [.. Six(16), .. Six(94), .. Six(102), .. Six(117), 108, 15, 85, 86, 87, 88, 89, 92, 93, 124, 127, 128]),
        ("Prizes", [90, 91, 101, 125, 126, 129, 130, 131, 132, 133, 109, 110, .. Six(111), .. Six(40), 46, 47]),
    ];

    /// <returns>Null for a number that is no block code, which is logged.</returns>
    public static string? GetSpriteName(int blockID) => blockID switch
    {
        BlockCodes.Missing => "editor/no-cell",
        BlockCodes.EmptyAtFirst => "editor/empty-cell",
        _ => BlockDatabase.Current.GetData(blockID)?.SpriteName,
    };

    public static Sprite? LoadSprite(int blockID) => GetSpriteName(blockID) is { } key ? GameAssets.TryLoadAsset<Sprite>(key) : null;

    /// <summary>The name of a code that has a sprite, and what a designer must know to place it.</summary>
    public static string Describe(int blockID) => blockID switch
    {
        BlockCodes.Missing => "No cell",
        BlockCodes.EmptyAtFirst => "Starts empty",
        _ => BlockDatabase.Current.GetData(blockID)!.ShapeName + Footprint.Of(blockID) switch
        {
            { Rows: 1, Columns: 1 } => "",
            var size => $"\npaint {size.Columns} × {size.Rows}",
        },
    };

    private static IEnumerable<int> Six(int first) => Enumerable.Range(first, BlockCodes.ColorCount);
}
