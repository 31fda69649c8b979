/*
 * Names block codes and sorts a code into its group by plain range checks. The colour families are
 * a first code plus ColorCount, with an exclusive upper end, so a code minus its family's first
 * gives the colour's index: 52 - 50 = 2, red.
 */
namespace Gumtrop.Blocks;

/// <summary>The block codes that the engine itself gives a meaning. A family of six follows the order of the colours.</summary>
public static class BlockCodes
{
    public const int ColorCount = 6;
    public const int Caramel = 6;
    public const int Bomb = 30;
    public const int Cracker = 38;
    public const int Missing = 39;
    public const int FirstToy = 40;
    public const int LastToy = 47;
    public const int EmptyAtFirst = 49;
    public const int FirstColorChanging = 50;
    public const int ShootingDuck = 90;
    public const int Hotdog = 91;
    public const int HotAirBalloon = 101;
    public const int FerrisWheelBig = 109;
    public const int FerrisWheelSmall = 110;
    public const int FirstBasketMarker = 111;
    public const int IceCreamVan = 125;
    public const int ChocolateFountain = 126;
    public const int Ivy = 129;
    public const int FirstTeddyBear = 130;
    public const int Last = 133;

    /// <summary>
    /// The two excluded codes lie inside the range: 38 and 40 pass, 39 and 49 fail.
    /// </summary>
    public static bool IsBlock(int code) => code is >= 0 and <= Last and not (Missing or EmptyAtFirst);

    public static bool IsPlain(int code) => code is >= 0 and < ColorCount;

    public static bool IsToy(int code) => code is >= FirstToy and <= LastToy;

    /// <summary>
    /// Covers 50 to 55; 56 already belongs to another kind.
    /// </summary>
    public static bool IsColorChanging(int code) => code is >= FirstColorChanging and < FirstColorChanging + ColorCount;

    public static bool IsBasketMarker(int code) => code is >= FirstBasketMarker and < FirstBasketMarker + ColorCount;

    /// <summary>
    /// Ends at Last, so raising Last widens this family as well.
    /// </summary>
    public static bool IsTeddyBear(int code) => code is >= FirstTeddyBear and <= Last;
}
