using System.Collections.Immutable;

namespace Gumtrop.Engine;

// The table of the codes that a level file may hold.
public sealed partial class LevelManager
{
    /// <summary>The highest code.</summary>
    public const int BlockTypeCount = BlockCodes.Last;

    /// <summary>The blocks that the bonus of a won level may turn into boosters.</summary>
    public static ImmutableArray<int> TypeCodesForReaminingMoves { get; } =
        [0, 1, 2, 3, 4, 5, 6, 28, 29, 30, 31, 32, 33, 34, 35, 36, 38, 49, 50, 51, 52, 53, 54, 55];

    /// <summary>The name of each code: the catalogue's, and the two for cells without a block. The hot-air balloon has none.</summary>
    public IReadOnlyDictionary<int, string> BlockTypeNames => field ??= new SortedDictionary<int, string>(
        BlockDatabase.Current.Shapes
            .Where(kind => kind.GeneralTypeCode != BlockCodes.HotAirBalloon)
            .ToDictionary(kind => kind.GeneralTypeCode, kind => kind.ShapeName))
    {
        [BlockCodes.Missing] = "EmptyGridBlock",
        [BlockCodes.EmptyAtFirst] = "EmptyAtFirstGridBlock",
    };
}
