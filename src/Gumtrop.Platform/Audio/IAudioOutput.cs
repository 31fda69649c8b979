namespace Gumtrop.Platform.Audio;

/// <summary>The loudspeaker of a host: any number of effects over one piece of music. Clips are named by their key.</summary>
public interface IAudioOutput
{
    /// <summary>From 0 to 1. Music at volume 0 plays on, so that it comes back where it has got to.</summary>
    float MusicVolume { get; set; }

    /// <summary>Holds the music where it is, and drops effects, while the player is away.</summary>
    bool IsPaused { get; set; }

    /// <summary>Starts an effect over whatever is playing. Effects of one channel can be stopped together.</summary>
    void PlayEffect(string clip, float volume, int channel = 0);

    void StopEffects(int channel);

    /// <summary>Begins to render a long clip, so that it starts without delay when it is played.</summary>
    void Prepare(string clip);

    /// <summary>Replaces the music. Whether it repeats is up to its recipe.</summary>
    void PlayMusic(string clip);

    void StopMusic();
}
