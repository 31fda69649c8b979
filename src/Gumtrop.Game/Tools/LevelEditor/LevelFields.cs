using System.Globalization;

namespace Gumtrop.Tools;

/// <summary>The editor's text fields. Each is named after its caption.</summary>
public sealed class LevelFields
{
    /// <summary>The level that is loaded and saved.</summary>
    public required TextInput LevelNo { get; init; }

    public required TextInput PlayLevelNo { get; init; }

    public required TextInput NumberOfMoves { get; init; }

    public required TextInput LevelStarValue { get; init; }

    public required TextInput ToughnessType { get; init; }

    /// <summary>The refill codes, with commas between them.</summary>
    public required TextInput NewBlockTypes { get; init; }

    public static int? NumberIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Whatever is not a number is skipped.</summary>
    public static int[] CodesIn(string list) => [.. list.Split(',').Select(NumberIn).OfType<int>()];

    /// <exception cref="InvalidDataException">The field holds no number.</exception>
    public static int Read(TextInput field) =>
        NumberIn(field.Text) ?? throw new InvalidDataException($"\"{field.Node.Name}\" needs a whole number.");

    public static void Write(TextInput field, int number) => field.Text = number.ToString(CultureInfo.InvariantCulture);
}
