namespace Gumtrop.Platform.Audio;

/// <summary>An output that makes no sound and remembers what it was asked to play.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private const int RememberedEffects = 4096;

    private readonly Queue<PlayedEffect> effects = new();

    /// <summary>The latest effects, oldest first.</summary>
    public IReadOnlyCollection<PlayedEffect> Effects => effects;

    /// <summary>The clip of the music that is playing, if any.</summary>
    public string? Music { get; private set; }

    public float MusicVolume { get; set; } = 1;

    public bool IsPaused { get; set; }

    public void PlayEffect(string clip, float volume, int channel = 0)
    {
        if (effects.Count == RememberedEffects)
        {
            effects.Dequeue();
        }

        effects.Enqueue(new PlayedEffect(clip, volume, channel));
    }

    public void StopEffects(int channel)
    {
    }

    public void Prepare(string clip)
    {
    }

    public void PlayMusic(string clip) => Music = clip;

    public void StopMusic() => Music = null;

    public void Forget() => effects.Clear();
}

/// <summary>One request to play an effect.</summary>
public readonly record struct PlayedEffect(string Clip, float Volume, int Channel);
