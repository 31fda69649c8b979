namespace Gumtrop.GameScene;

/// <summary>Effects in tables by id. It is loaded with the effects player, which plays from <see cref="SoundMultiDatabase"/>.</summary>
public sealed class SoundDatabase : BaseDatabase<SoundDatabase>
{
    public GameSoundSerializableDictionary SoundDictionary { get; init; } = [];

    public GameSoundSerializableDictionary_MultiSFX soundDictionaryMultiSfx { get; init; } = [];
}

/// <summary>A table of a data asset, from effect to clip.</summary>
public sealed class GameSoundSerializableDictionary : OrderedDictionary<GameSounds, string>;

/// <summary>A table of a data asset, from effect to its clips.</summary>
public sealed class GameSoundSerializableDictionary_MultiSFX : OrderedDictionary<GameSounds, AudioData>;
