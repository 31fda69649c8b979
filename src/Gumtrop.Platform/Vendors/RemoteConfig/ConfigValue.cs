using System.Globalization;

namespace Gumtrop.Platform.Vendors;

/// <summary>One remote value. It is kept as text; text that is not of the kind asked for reads as 0 or false.</summary>
public readonly record struct ConfigValue(string? Text)
{
    private static readonly string[] TrueWords = ["1", "true", "t", "yes", "y", "on"];

    public string StringValue => Text ?? "";

    public long LongValue => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The whole-number reading, held within the range of a 32-bit integer.</summary>
    public int IntValue => (int)Math.Clamp(LongValue, int.MinValue, int.MaxValue);

    public double DoubleValue => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool BooleanValue => TrueWords.Contains(StringValue, StringComparer.OrdinalIgnoreCase);
}
