using System.Security.Cryptography;
using Kelvo.KelvoLibs.Utils;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>What the protected value types share: the random mask, and the check text that binds it to the stored number.</summary>
internal static class Masking
{
    private const int LargestOffset = 1000;

    // Not drawn from Chance: saving a value must not move the sequence that a seeded game replays.
    public static int DrawOffset(int smallest = -LargestOffset, int largest = LargestOffset) =>
        RandomNumberGenerator.GetInt32(smallest, largest + 1);

    public static string CheckTextOf(long value, int offset) => (value, offset).Serialize();

    public static bool Matches(string? checkText, long value, int offset) =>
        string.IsNullOrEmpty(checkText) || checkText.Deserialize<(long, int)>() == (value, offset);
}
