namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>A recipe worked out into notes with their times, ready to be rendered.</summary>
public sealed class Score
{
    private const float HighestLevel = 0.9f;

    private readonly List<ScoredNote> notes = [];

    private Score(Recipe recipe) => Recipe = recipe;

    public Recipe Recipe { get; }

    /// <summary>The seconds that the sections last: where a loop starts again.</summary>
    public double Seconds { get; private set; }

    internal IReadOnlyList<ScoredNote> Notes => notes;

    /// <exception cref="FormatException">The recipe has a mistake.</exception>
    public static Score From(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        if (recipe.Level is <= 0 or > HighestLevel)
        {
            throw new FormatException($"The level must lie between 0 and {HighestLevel}.");
        }

        var score = new Score(recipe);
        score.Add(recipe.Voices, instruments);
        foreach (var section in recipe.Sections)
        {
            score.Add(section.Voices, instruments);
            score.Seconds += section.Bars * recipe.Bar * recipe.Step;
        }

        if (score.notes.Count == 0 || (recipe.Loop && score.Seconds <= 0))
        {
            throw new FormatException("A sound needs notes, and a loop needs sections with bars.");
        }

        return score;
    }

    private void Add(Voice[] voices, IReadOnlyDictionary<string, Instrument> instruments)
    {
        foreach (var voice in voices)
        {
            var instrument = instruments.GetValueOrDefault(voice.Instrument)
                ?? throw new FormatException($"There is no instrument \"{voice.Instrument}\".");
            var step = voice.Step ?? Recipe.Step;
            var shift = 12 * voice.Octave;

            foreach (var note in Notation.Read(voice.Notes, Recipe))
            {
                var tone = new Tone(instrument, note.Pitch + shift, note.EndPitch + shift, note.Steps * step);
                notes.Add(new ScoredNote(tone, Seconds + voice.At + note.Step * step, voice.Gain * Accent(note), voice.Pan));
            }
        }
    }

    /// <summary>A player leans on the first beat of a bar and lightens the notes between beats.</summary>
    private float Accent(WrittenNote note)
    {
        if (Recipe.Bar == 0 || note.Step % Recipe.Bar == 0)
        {
            return 1;
        }

        return note.Step % 2 == 0 ? 0.88f : 0.74f;
    }
}

/// <summary>A tone with its place in time and in the mix.</summary>
internal readonly record struct ScoredNote(Tone Tone, double Start, float Gain, float Pan);
