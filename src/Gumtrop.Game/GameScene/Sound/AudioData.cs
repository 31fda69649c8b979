namespace Gumtrop.GameScene;

/// <summary>The clips of one effect. Several clips keep a sound that is heard all the time from wearing thin.</summary>
public sealed class AudioData
{
    private bool alreadyRandomizedSequence;
    private int sequenceIndex;

    public GameSounds gameSound { get; init; }

    public string[] audioClips_Names { get; init; } = [];

    /// <summary>Whether the clips take turns; otherwise one is drawn each time.</summary>
    public bool isSequential { get; init; }

    /// <summary>Whether the turns begin at a random clip.</summary>
    public bool randomizeSequence { get; init; }

    public string? GetAudioClipName()
    {
        if (audioClips_Names.Length == 0)
        {
            return null;
        }

        if (randomizeSequence && !alreadyRandomizedSequence)
        {
            sequenceIndex = Chance.Decoration.Range(0, audioClips_Names.Length);
            alreadyRandomizedSequence = true;
        }

        if (!isSequential)
        {
            return Chance.Decoration.Pick(audioClips_Names);
        }

        var name = audioClips_Names[sequenceIndex];
        sequenceIndex = (sequenceIndex + 1) % audioClips_Names.Length;
        return name;
    }
}
