using System.Diagnostics;
using Gumtrop.Platform.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Gumtrop.Desktop.Audio;

/// <summary>Plays the game on the computer's sound device.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    private const int MostEffectsAtOnce = 24;
    private const int MostCopiesOfAnEffect = 5;

    /// <summary>Twenty blocks that burst together ask for one clip twenty times, which would only be twenty times as loud.</summary>
    private static readonly TimeSpan ShortestRepeat = TimeSpan.FromMilliseconds(45);

    private readonly ClipCache _clips;
    private readonly List<PlayedEffect> _waiting = [];
    private readonly List<(PlayedEffect Effect, SoundEffectInstance Instance, long StartedAt)> _playing = [];
    private string? _waitingMusic;
    private SoundEffectInstance? _music;

    private Speakers(ClipCache clips) => _clips = clips;

    public float MusicVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _music?.Volume = field;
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
                _music?.Pause();
            }
            else if (_music?.State == SoundState.Paused)
            {
                _music.Resume();
            }
        }
    }

    /// <summary>Null when the computer has no sound device.</summary>
    public static Speakers? Open(ClipLibrary library, Action<Exception> onError)
    {
        try
        {
            SoundEffect.Initialize();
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
            _waiting.Add(effect);
        }
    }

    public void StopEffects(int channel)
    {
        _waiting.RemoveAll(effect => effect.Channel == channel);
        foreach (var (_, instance, _) in _playing.Where(playing => playing.Effect.Channel == channel))
        {
            instance.Stop();
        }
    }

    public void PlayMusic(string clip)
    {
        StopMusic();
        _waitingMusic = clip;
    }

    public void StopMusic()
    {
        _waitingMusic = null;
        _music?.Stop();
        _music?.Dispose();
        _music = null;
    }

    /// <summary>Once a frame: starts what has been rendered since, and lets go of what has ended.</summary>
    public void Update()
    {
        for (var index = _playing.Count - 1; index >= 0; index--)
        {
            if (_playing[index].Instance.State == SoundState.Stopped)
            {
                _playing[index].Instance.Dispose();
                _playing.RemoveAt(index);
            }
        }

        for (var index = _waiting.Count - 1; index >= 0; index--)
        {
            if (TryStart(_waiting[index]))
            {
                _waiting.RemoveAt(index);
            }
        }

        if (_waitingMusic is not null && !IsPaused && _clips.TryGet(_waitingMusic, out var clip))
        {
            _waitingMusic = null;
            _music = clip is null ? null : Start(clip, MusicVolume);
        }
    }

    public void Dispose()
    {
        StopMusic();
        _playing.ForEach(playing => playing.Instance.Dispose());
        _clips.Dispose();
    }

    private static SoundEffectInstance Start(DeviceClip clip, float volume)
    {
        var instance = clip.Sound.CreateInstance();
        instance.IsLooped = clip.Loops;
        instance.Volume = volume;
        instance.Play();
        return instance;
    }

    private bool TryStart(PlayedEffect effect)
    {
        if (!_clips.TryGet(effect.Clip, out var clip))
        {
            return false;
        }

        if (clip is not null && !IsCrowdedOut(effect.Clip))
        {
            _playing.Add((effect, Start(clip, effect.Volume), Stopwatch.GetTimestamp()));
        }

        return true;
    }

    private bool IsCrowdedOut(string clip)
    {
        var copies = _playing.FindAll(playing => playing.Effect.Clip == clip);
        return _playing.Count >= MostEffectsAtOnce
            || copies.Count >= MostCopiesOfAnEffect
            || (copies.Count > 0 && Stopwatch.GetElapsedTime(copies[^1].StartedAt) < ShortestRepeat);
    }
}
