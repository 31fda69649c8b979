using System.Globalization;

namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>
/// Reads a line of notes, one word a step: <c>C5</c> is a note, <c>C4+E4</c> a chord, <c>C4&gt;G5</c> a slide,
/// <c>-</c> holds the last notes, <c>.</c> rests, <c>|</c> is a bar line and <c>$name</c> plays a phrase.
/// </summary>
internal static class Notation
{
    /// <summary>The letters by their semitone above C. There are no sharps, which keeps every sound in one key.</summary>
    private const string Letters = "C D EF G A B";

    public static List<WrittenNote> Read(string line, Recipe recipe)
    {
        var notes = new List<WrittenNote>();
        var step = 0;
        var firstSounding = 0;

        foreach (var word in Split(line).SelectMany(word => Expand(word, recipe)))
        {
            switch (word)
            {
                case "|" when recipe.Bar > 0 && step % recipe.Bar != 0:
                    throw new FormatException($"Bar {step / recipe.Bar + 1} of \"{line}\" does not have {recipe.Bar} steps.");
                case "|":
                    continue;
                case "-":
                    for (var index = firstSounding; index < notes.Count; index++)
                    {
                        notes[index] = notes[index] with { Steps = notes[index].Steps + 1 };
                    }

                    break;
                case ".":
                    firstSounding = notes.Count;
                    break;
                default:
                    firstSounding = notes.Count;
                    foreach (var ends in word.Split('+').Select(note => note.Split('>')))
                    {
                        notes.Add(new WrittenNote(step, 1, Pitch(ends[0]), Pitch(ends[^1])));
                    }

                    break;
            }

            step++;
        }

        return notes;
    }

    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<string> Expand(string word, Recipe recipe)
    {
        if (!word.StartsWith('$'))
        {
            return [word];
        }

        return recipe.Phrases.TryGetValue(word[1..], out var lines)
            ? lines.SelectMany(Split)
            : throw new FormatException($"There is no phrase \"{word}\".");
    }

    private static int Pitch(string name)
    {
        if (name.Length != 2 || !Letters.Contains(name[0]) || !char.IsAsciiDigit(name[1]))
        {
            throw new FormatException($"\"{name}\" is not a note of C major.");
        }

        var octave = int.Parse(name.AsSpan(1), CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + Letters.IndexOf(name[0]);
    }
}

/// <summary>A note on the grid of steps. Pitches are semitones, with middle C at 60.</summary>
internal readonly record struct WrittenNote(int Step, int Steps, int Pitch, int EndPitch);
