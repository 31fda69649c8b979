/*
 * Holds a number as its sum with a random offset, plus a check text over that sum and the offset.
 * The constructor makes all three, and the conversions, arithmetic, equality and text go through
 * Value, which checks before it unmasks. A read therefore costs a decoding of the check text, and
 * arithmetic builds a new value with a newly drawn mask.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>A number kept masked, in memory and in the save, which reads as 0 once it has been tampered with.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly struct SafeInt : IProtectedValue, IEquatable<SafeInt>
{
    [JsonProperty("CheckSum")]
    private readonly string? checkSum;

    [JsonProperty("Offset")]
    private readonly int offset;

    [JsonProperty("Value")]
    private readonly int value;

    public SafeInt(int number)
    {
        offset = Masking.DrawOffset();
        // The sum may wrap, and Value wraps back: int.MaxValue with offset 1 is stored as
        // int.MinValue, and taking 1 off gives int.MaxValue again.
        value = unchecked(number + offset);
        checkSum = Masking.CheckTextOf(value, offset);
    }

    public bool IsGenuine => Masking.Matches(checkSum, value, offset);

    private int Value => IsGenuine ? unchecked(value - offset) : 0;

    public static implicit operator SafeInt(int number) => new(number);

    /// <summary>
    /// Throws OverflowException outside the int range instead of keeping a cut-off number.
    /// </summary>
    public static implicit operator SafeInt(long number) => new(checked((int)number));

    public static implicit operator int(SafeInt safe) => safe.Value;

    public static implicit operator long(SafeInt safe) => safe.Value;

    public static implicit operator string(SafeInt safe) => safe.ToString();

    public static SafeInt operator +(SafeInt left, SafeInt right) => new(left.Value + right.Value);

    public static SafeInt operator -(SafeInt left, SafeInt right) => new(left.Value - right.Value);

    public bool Equals(SafeInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is SafeInt other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
