/*
 * Masks a long with an int offset and guards the pair with a check text; the constructor fills the
 * three fields, and conversions, sums, comparisons and text take the number from Value after the
 * check.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>The 64-bit form of <see cref="SafeInt"/>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly struct SafeLong : IProtectedValue, IEquatable<SafeLong>
{
    [JsonProperty("CheckSum")]
    private readonly string? checkSum;

    [JsonProperty("Offset")]
    private readonly int offset;

    [JsonProperty("Value")]
    private readonly long value;

    public SafeLong(long number)
    {
        offset = Masking.DrawOffset();
        // 5,000,000,000 with offset -300 is stored as 4,999,999,700. Near the ends of the range
        // the sum wraps, and the subtraction in Value wraps back.
        value = unchecked(number + offset);
        checkSum = Masking.CheckTextOf(value, offset);
    }

    public bool IsGenuine => Masking.Matches(checkSum, value, offset);

    private long Value => IsGenuine ? unchecked(value - offset) : 0;

    /// <summary>
    /// Only an int converts implicitly; a long has to go through the constructor.
    /// </summary>
    public static implicit operator SafeLong(int number) => new(number);

    public static implicit operator long(SafeLong safe) => safe.Value;

    public static implicit operator string(SafeLong safe) => safe.ToString();

    /// <summary>
    /// A tampered operand counts as 0 here, because Value gives 0 for it.
    /// </summary>
    public static SafeLong operator +(SafeLong left, SafeLong right) => new(left.Value + right.Value);

    public static SafeLong operator -(SafeLong left, SafeLong right) => new(left.Value - right.Value);

    public bool Equals(SafeLong other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is SafeLong other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
