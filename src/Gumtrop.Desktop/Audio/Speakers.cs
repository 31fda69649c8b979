using System.Diagnostics;
using Gumtrop.Platform.Audio;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Gumtrop.Desktop.Audio;

/// <summary>Plays the game on the computer's sound device.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    private const int MostEffectsAtOnce = 24;
    private const int MostCopiesOfAnEffect = 5;

    /// <summary>Leaves room for several effects over the music.</summary>
    private const float Headroom = 0.75f;

    /// <summary>Twenty blocks that burst together ask for one clip twenty times, which would only be twenty times as loud.</summary>
    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromMilliseconds(45);

    private readonly ClipCache clips;
    private readonly List<PlayedEffect> waiting = [];
    private readonly List<(PlayedEffect Effect, SoundEffectInstance Instance, long StartedAt)> playing = [];
    private string? waitingMusic;
    private SoundEffectInstance? music;

    private Speakers(ClipCache clips) => this.clips = clips;

    public float MusicVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            music?.Volume = field;
        }
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                music?.Pause();
            }
            else if (music?.State == SoundState.Paused)
            {
                music.Resume();
            }
        }
    }

    /// <summary>For the tests: the effects that sound now.</summary>
    internal int EffectsPlaying => playing.Count(each => each.Instance.State == SoundState.Playing);

    /// <summary>Null when the computer has no sound device.</summary>
    public static Speakers? Open(ClipLibrary library, Action<Exception> onError)
    {
        AlsaComplaints.Silence();
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            return new Speakers(new ClipCache(library, onError));
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public void PlayEffect(string clip, float volume, int channel = 0)
    {
        var effect = new PlayedEffect(clip, Math.Clamp(volume, 0, 1), channel);
        if (!IsPaused && !TryStart(effect))
        {
            waiting.Add(effect);
        }
    }

    public void StopEffects(int channel)
    {
        waiting.RemoveAll(effect => effect.Channel == channel);
        foreach (var (_, instance, _) in playing.Where(each => each.Effect.Channel == channel))
        {
            instance.Stop();
        }
    }

    public void Prepare(string clip) => clips.TryGet(clip, out _);

    public void PlayMusic(string clip)
    {
        StopMusic();
        waitingMusic = clip;
    }

    public void StopMusic()
    {
        waitingMusic = null;
        music?.Stop();
        music?.Dispose();
        music = null;
    }

    /// <summary>Once a frame: starts what has been rendered since, and lets go of what has ended.</summary>
    public void Update()
    {
        // The sound library counts every voice it has started until it is told that a frame has passed, which its own game loop
        // does and ours must; else a few minutes of play use up its voices and the next effect throws.
        FrameworkDispatcher.Update();
        for (var index = playing.Count - 1; index >= 0; index--)
        {
            if (playing[index].Instance.State == SoundState.Stopped)
            {
                playing[index].Instance.Dispose();
                playing.RemoveAt(index);
            }
        }

        for (var index = waiting.Count - 1; index >= 0; index--)
        {
            if (TryStart(waiting[index]))
            {
                waiting.RemoveAt(index);
            }
        }

        // Music that finds no voice free waits for the next frame; music that cannot be made is given up.
        if (waitingMusic is not null && !IsPaused && clips.TryGet(waitingMusic, out var clip))
        {
            music = clip is null ? null : Start(clip, MusicVolume);
            if (clip is null || music is not null)
            {
                waitingMusic = null;
            }
        }
    }

    public void Dispose()
    {
        StopMusic();
        playing.ForEach(each => each.Instance.Dispose());
        clips.Dispose();
    }

    /// <returns>Null when the device has no voice free: an effect is then dropped, and music tried again next frame.</returns>
    private static SoundEffectInstance? Start(DeviceClip clip, float volume)
    {
        var instance = clip.Sound.CreateInstance();
        instance.IsLooped = clip.Loops;
        instance.Volume = volume;
        try
        {
            instance.Play();
            return instance;
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }
    }

    private bool TryStart(PlayedEffect effect)
    {
        if (!clips.TryGet(effect.Clip, out var clip))
        {
            return false;
        }

        if (clip is not null && !IsCrowdedOut(effect.Clip) && Start(clip, effect.Volume) is { } instance)
        {
            playing.Add((effect, instance, Stopwatch.GetTimestamp()));
        }

        return true;
    }

    private bool IsCrowdedOut(string clip)
    {
        var copies = playing.FindAll(each => each.Effect.Clip == clip);
        return playing.Count >= MostEffectsAtOnce
            || copies.Count >= MostCopiesOfAnEffect
            || (copies.Count > 0 && Stopwatch.GetElapsedTime(copies[^1].StartedAt) < ShortestRepeat);
    }
}
