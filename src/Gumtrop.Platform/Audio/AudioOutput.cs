namespace Gumtrop.Platform.Audio;

/// <summary>The way to the host's loudspeaker.</summary>
public static class AudioOutput
{
    /// <summary>What the host provides; silence when it provides nothing.</summary>
    public static IAudioOutput Current => Host.FindService<IAudioOutput>() ?? Host.State<SilentAudio>();
}
