/*
 * Stores a flag as 0 or 1 plus a random offset of 0 or 1, with a check text over the sum and the
 * offset, and reads as true only if that text still matches.
 */
using Newtonsoft.Json;

namespace Kelvo.KelvoLibs.AntiCheat.Core;

/// <summary>A flag kept masked, which reads as false once it has been tampered with.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly struct SafeBool : IProtectedValue, IEquatable<SafeBool>
{
    [JsonProperty("CheckSum")]
    private readonly string? checkSum;

    [JsonProperty("Offset")]
    private readonly int offset;

    [JsonProperty("Value")]
    private readonly int value;

    public SafeBool(bool flag)
    {
        offset = Masking.DrawOffset(0, 1);
        // False is kept as 0 or 1 and true as 1 or 2, so a stored 1 means true with offset 0 and
        // false with offset 1.
        value = (flag ? 1 : 0) + offset;
        checkSum = Masking.CheckTextOf(value, offset);
    }

    public bool IsGenuine => Masking.Matches(checkSum, value, offset);

    private bool Value => IsGenuine && value - offset > 0;

    public static implicit operator SafeBool(bool flag) => new(flag);

    public static implicit operator bool(SafeBool safe) => safe.Value;

    public static implicit operator string(SafeBool safe) => safe.ToString();

    /// <summary>
    /// Compares the flags and not the fields, since equal flags may carry different masks;
    /// GetHashCode follows the same rule.
    /// </summary>
    public bool Equals(SafeBool other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is SafeBool other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString();
}
