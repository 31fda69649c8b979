/*
 * Chooses the background music by scene and by the state of the level, and keeps at most one clip
 * and one delayed start at a time. Scene changes arrive through OnSceneLoaded, while other code
 * asks for the level, fail or success music directly. Each change of clip goes through Stop, which
 * also cancels a pending start.
 */
using Gumtrop.Platform.Audio;

namespace Gumtrop.GameScene;

/// <summary>Plays the music of the current scene, for as long as the game runs.</summary>
public sealed class BGMusicController : SingletonBehaviour<BGMusicController>
{
    public const string MapClip = "music/menu";
    public const string GamePlayClip = "music/level";
    public const string GameFailClip = "music/out-of-moves";

    /// <summary>The level's music waits until the goals have been shown.</summary>
    private const float GamePlayDelay = 2.3f;

    /// <summary>
    /// The clip now playing, or null when stopped or while a delayed start is waiting.
    /// </summary>
    private string? clip;
    private IDisposable? delayedStart;

    public void VolumeOn() => SetVolume(UserSettings.instance.Get_MusicVolume());

    public void VolumeOff() => SetVolume(0);

    public void SetVolume(float volume) => AudioOutput.Current.MusicVolume = volume;

    public void PlayGamePlayClip() => Play(GamePlayClip);

    public void PlayGameFailClip() => Play(GameFailClip);

    /// <summary>The fanfare of a win is an effect, and has the stage to itself.</summary>
    public void PlayGameSuccessClip() => Stop();

    protected override void OnFirstRun()
    {
        Node.KeepAcrossScenes();
        SetVolume(UserSettings.instance.IsMusicOn() ? UserSettings.instance.Get_MusicVolume() : 0);
        AudioOutput.Current.Prepare(MapClip);
        Stage.SceneLoaded += OnSceneLoaded;
        // Called by hand because the scene that is already up was loaded before the handler was
        // added.
        OnSceneLoaded(Stage.SceneName);
    }

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnDestroyed();
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == SceneName.SCENE_MAIN)
        {
            Play(MapClip);
            AudioOutput.Current.Prepare(GamePlayClip);
        }
        else if (scene == SceneName.SCENE_GAME && clip != GamePlayClip)
        {
            Stop();
            delayedStart = this.After(GamePlayDelay, PlayGamePlayClip);
        }
    }

    private void Play(string next)
    {
        // Asking for the current clip does not restart it. During the delay clip is null, so a
        // request for the fail music gets through, and Stop keeps the level music from cutting in
        // later.
        if (clip != next)
        {
            Stop();
            AudioOutput.Current.PlayMusic(clip = next);
        }
    }

    private void Stop()
    {
        delayedStart?.Dispose();
        clip = null;
        AudioOutput.Current.StopMusic();
    }
}
