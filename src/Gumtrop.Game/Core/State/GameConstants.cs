/*
 * Holds the numbers that the rest of the game shares, together with a few tables built from them
 * once and then read: cell centres, level offsets, unlock levels and the kinds that stay put.
 * GetBoardPosition joins two of these tables, adding the offset of the active level to the centre
 * of a cell. Its result therefore depends on GameController.ActiveLevel at the moment of the call,
 * and a position kept from one level may be wrong in another.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using Gumtrop.Blocks;

namespace Gumtrop.Core;

/// <summary>The fixed numbers that the whole game shares. Durations are in seconds, positions in world units.</summary>
public static class GameConstants
{
    /// <summary>
    /// GameController.SetContinuePressed stops here: on level 2000 it leaves ContinueLevel as it
    /// was instead of moving on to 2001.
    /// </summary>
    public const int NumberOfLevels = 2000;

    /// <summary>Levels up to this one have a file of their own; later episodes reuse those files.</summary>
    public const int UniqueLevelsCount = 800;
    public const int ZV_BronzeLeague_NumberOfLevels = 50;
    public const int ZV_NumberOfLevels = 90;

    public const int Rows = 9;
    public const int Columns = 9;
    /// <summary>
    /// The distance between neighbouring centres, both across and up. LayOutBoard starts at -2,
    /// which is half of (9 - 1) * 0.5, so a change to this, Rows or Columns needs a new start to
    /// keep the board centred.
    /// </summary>
    public const float CellSize = 0.5f;
    /// <summary>
    /// Three cells above the top row, whose centres lie at y = 2 before the level's offset.
    /// </summary>
    public const float NewShapeYPosition = 3.5f;

    public const int StartBoosterUnlockLevel = 7;
    public const int WheelActivationLevel = 8;
    public const int LeaderboardTutorialLevel = 6;
    public const int zarvelUnlockedLevel = 26;

    public const float RequirementAnimationMinDuration = 0.6f;
    public const float RequirementAnimationMaxDuration = 0.9f;
    public const float RocketBoosterInitialDelay = 0.7f;
    public const float RocketBoosterAnimationDuration = 1.9f;
    public const float BombInitialDelay = 1.0f;
    public const float BombAnimationDuration = 1.4f;
    public const float DestroyATypeInitialDelay = 0.6f;
    public const float DestroyATypeAnimationDuration = 0.8f;
    public const float BigBoosterAnimationDuration = 1.5f;
    public const float DodecahedronInitialDelay = 1.2f;
    public const float DodecahedronAnimationDuration = 2.24f;
    public const float RemainingMovesAnimationDuration = 0.25f;
    public const float ChangePositionDropAnimationDuration = 0.5f;
    public const float ChangePositionShuffleAnimationDuration = 0.3f;
    public const float ChangePositionCreateBoosterAnimationDuration = 0.4f;
    public const float Ability0Anim1Duration = 0.5f;
    public const float Ability0Anim2Duration = 0.7f;
    public const float Ability1Anim1Duration = 0.6f;
    public const float Ability1Anim2Duration = 1.9f;
    public const float AbilityCaneAnimationDuration = 2.5f;
    public const float AbilityLollipopAnimationDuration = 2.7f;
    public const float AbilityToppingAnimationDuration = 3.75f;
    public const float SpriteChangeAnimationDuration = 0.4f;
    public const float ShakeBlockAnimationDuration = 0.4f;
    public const float BlockDestroyDuration = 0.3f;
    public const float BlockDieAnimDuration = 1.3f;
    public const float LevelCompleteAnimationDuration = 3.0f;
    public const float OpacityAnimationFrameDelay = 0.05f;

    public const int VerticalBoosterCode = 28;
    public const int HorizontalBoosterCode = 29;
    public const int BubbleCode = 37;
    public const int CageCode = 48;
    public const int CottonCandyCode = 77;
    public const int CandyCode = 86;
    public const int TrickyClownTargetCode = 108;

    /// <summary>
    /// LevelPositionExtras gets an entry for levels 1 to 200; other levels take the fallback in
    /// GetBoardPosition.
    /// </summary>
    private const int LevelsWithOwnOffset = 200;
    /// <summary>
    /// Must lie between 1 and LevelsWithOwnOffset, or the fallback lookup throws. It should also be
    /// a level that OffsetOf gives no case of its own, since its shift serves all levels outside
    /// the table.
    /// </summary>
    private const int LevelOfDefaultOffset = 199;

    /// <summary>The level at which each ability unlocks: hammer, bumper car, magic hat, extra moves, shuffle.</summary>
    public static readonly ImmutableArray<int> AbilityUnlockLevels = [3, 10, 8, 16, 11];

    /// <summary>Cell centres by [row, column]. Row 0 is the bottom; a higher row is nearer the viewer.</summary>
    public static readonly Vector3[,] BoardPositions = LayOutBoard();

    /// <summary>By level, the shift that centres its board on the screen.</summary>
    public static readonly FrozenDictionary<int, Vector3> LevelPositionExtras =
        Enumerable.Range(1, LevelsWithOwnOffset).ToFrozenDictionary(level => level, OffsetOf);

    /// <summary>Kinds that never fall, and that nothing falls past.</summary>
    public static readonly ImmutableArray<ShapeType> StableShapes =
    [
        ShapeType.Caramel, ShapeType.CottonCandy, ShapeType.Windmill, ShapeType.CrateColored, ShapeType.CrateColorless,
        ShapeType.CandyDispenser, ShapeType.PopcornBag, ShapeType.ShootingDuck, ShapeType.DuckTarget, ShapeType.GoldenBlock,
        ShapeType.FerrisWheel_Big, ShapeType.FerrisWheel_Small, ShapeType.IronCrate, ShapeType.BunnyInAHat, ShapeType.IceCreamVan,
    ];

    /// <summary>
    /// Gives the world position of a cell on the active level. Row 0, column 0 on level 16 is (-2,
    /// -2, 5) plus (-0.24, -0.07, 0), so (-2.24, -2.07, 5). Both indexes must be from 0 to 8;
    /// others throw.
    /// </summary>
    public static Vector3 GetBoardPosition(int row, int column)
    {
        // Without a controller the level counts as 0, and in a duel it is -1. Neither is in the
        // table, so both end up with the default offset.
        var level = GameController.instance?.ActiveLevel ?? 0;
        if (!LevelPositionExtras.TryGetValue(level, out var offset))
        {
            offset = LevelPositionExtras[LevelOfDefaultOffset];
        }

        return BoardPositions[row, column] + offset;
    }

    public static Vector3 GetBoardPosition(BaseShapePresenter shapePresenter) =>
        GetBoardPosition(shapePresenter.Row, shapePresenter.Column);

    /// <summary>Tickets for the three-use pack of an ability, bought during a level.</summary>
    public static int GetMinitransactionAbilityPrice(int abilityIndex) => abilityIndex switch
    {
        1 => 60,
        2 => 75,
        3 => 90,
        4 => 75,
        _ => 30,
    };

    private static Vector3[,] LayOutBoard()
    {
        var positions = new Vector3[Rows, Columns];
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Column 0 to 8 runs from x = -2 to 2, and row 0 to 8 from y = -2 to 2. Depth
                // falls by one per row, from 5 to -3, which keeps higher rows in front of lower
                // ones.
                positions[row, column] = new Vector3(-2 + CellSize * column, -2 + CellSize * row, 5 - row);
            }
        }

        return positions;
    }

    /// <summary>
    /// Runs once per table entry, not on each lookup. The special levels move sideways by 0.24, a
    /// little under half a cell: 16 and 121 to the left, 66 to the right.
    /// </summary>
    private static Vector3 OffsetOf(int level) => level switch
    {
        16 or 121 => new Vector3(-0.24f, -0.07f, 0),
        66 => new Vector3(0.24f, -0.07f, 0),
        _ => new Vector3(0, -0.07f, 0),
    };
}
