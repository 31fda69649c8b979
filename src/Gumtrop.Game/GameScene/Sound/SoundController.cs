/*
 * Plays one-shot effects by GameSounds id, choosing the clip through SoundMultiDatabase. PlaySound
 * picks the clip, thins out booster sounds at the end of a level, selects a channel and starts the
 * clip at once or after a wait. The private Play then checks the player's sound setting and
 * settles the volume.
 */
using Gumtrop.Platform.Audio;

namespace Gumtrop.GameScene;

/// <summary>Plays the sound effects, for as long as the game runs.</summary>
public sealed class SoundController : SingletonBehaviour<SoundController>
{
    private const int EffectsChannel = 0;
    private const int BlockDestroyChannel = 1;
    private const int ShortestClipName = 3;

    /// <summary>The bonus of a won level sets off dozens of boosters; the first few are enough to hear.</summary>
    private const int BoosterSoundsAtLevelEnd = 2;

    private float sourceVolume = 1;
    private int boostersSoundsCount;

    public SoundDatabase? SoundDatabase { get; private set; }

    /// <param name="soundType">The effect.</param>
    /// <param name="waitTime">Seconds before it starts.</param>
    /// <param name="volume">This one effect's volume; 0 for the player's own.</param>
    public void PlaySound(GameSounds soundType, float waitTime = 0, float volume = 0)
    {
        // An effect without a row, without clips or with a name shorter than three characters
        // stays silent.
        if (SoundMultiDatabase.Current.Find(soundType)?.GetAudioClipName() is not { Length: >= ShortestClipName } clip)
        {
            return;
        }

        // The order of the tests matters: the count rises only for booster sounds while the level
        // is ending. The first two play, and the third makes it 3 > 2 and is dropped, as are later
        // ones until ResetBoosterPlaySFXCount.
        if (IsBoosterSound(soundType) && IsLevelEnding() && ++boostersSoundsCount > BoosterSoundsAtLevelEnd)
        {
            return;
        }

        var channel = soundType is >= GameSounds.destroyBlock2 and <= GameSounds.destroyBlock4 ? BlockDestroyChannel : EffectsChannel;
        if (waitTime > 0)
        {
            // The clip is drawn now, but the sound setting is read when the wait is over, so
            // switching sound off meanwhile silences it.
            this.After(waitTime, () => Play(clip, volume, channel));
        }
        else
        {
            Play(clip, volume, channel);
        }
    }

    public void SetAudioSourceVolume(float volume) => sourceVolume = volume;

    /// <summary>
    /// Acts on the whole effects channel, not on one sound; the block sounds destroyBlock2 to
    /// destroyBlock4 are on the other channel.
    /// </summary>
    public void StopIfPlayingBoxBounceSound() => AudioOutput.Current.StopEffects(EffectsChannel);

    public void ResetBoosterPlaySFXCount() => boostersSoundsCount = 0;

    protected override void OnFirstRun()
    {
        SoundDatabase = SoundDatabase.Current;
        SetAudioSourceVolume(UserSettings.instance.Get_SFXVolume());
        Node.KeepAcrossScenes();
    }

    private static bool IsBoosterSound(GameSounds sound) => sound
        is GameSounds.createRocket or GameSounds.createBomb or GameSounds.useRocket or GameSounds.useBomb
        or (>= GameSounds.Booster_Combo_BombBomb and <= GameSounds.Booster_Combo_TentAny);

    private static bool IsLevelEnding() =>
        GameManagerAsync.instance?.GameState is GameState.Success or GameState.Over or GameState.ZV_PlOrAiWon;

    private void Play(string clip, float volume, int channel)
    {
        if (UserSettings.instance.IsSFXOn())
        {
            AudioOutput.Current.PlayEffect(clip, volume > 0 ? volume : sourceVolume, channel);
        }
    }
}
