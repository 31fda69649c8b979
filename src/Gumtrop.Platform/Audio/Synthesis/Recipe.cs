namespace Gumtrop.Platform.Audio.Synthesis;

/// <summary>A sound as it is written in its file. An effect lists voices; a piece of music lists sections of voices.</summary>
public sealed record Recipe
{
    /// <summary>The height of the loudest sample, from 0 to 1. The mix is scaled to it, so nothing can clip.</summary>
    public float Level { get; init; } = 0.5f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>The seconds that one step of the notation lasts.</summary>
    public double Step { get; init; } = 0.08;

    /// <summary>The steps in a bar. When set, every bar line is checked against it.</summary>
    public int Bar { get; init; }

    public bool Loop { get; init; }

    /// <summary>Named lines of notes, which a voice plays as <c>$name</c>.</summary>
    public Dictionary<string, string[]> Phrases { get; init; } = [];

    public Voice[] Voices { get; init; } = [];

    public Section[] Sections { get; init; } = [];
}

/// <summary>A stretch of music. Sections play one after another.</summary>
public sealed record Section(string Name, int Bars, Voice[] Voices);

/// <summary>One instrument playing one line of <see cref="Notation"/>.</summary>
public sealed record Voice
{
    public string Instrument { get; init; } = "";

    public string Notes { get; init; } = "";

    /// <summary>The seconds before the first step.</summary>
    public double At { get; init; }

    /// <summary>This voice's own step, where it differs from the recipe's.</summary>
    public double? Step { get; init; }

    public int Octave { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
}
