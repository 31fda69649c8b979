/*
 * Indexes the loaded list of effects by id, so that Find returns an effect's AudioData, or null
 * when it has no row.
 */
namespace Gumtrop.GameScene;

/// <summary>Which clips of content/audio belong to each effect.</summary>
public sealed class SoundMultiDatabase : BaseDatabase<SoundMultiDatabase>
{
    private readonly Dictionary<GameSounds, AudioData> soundData_Dictionary = [];

    public List<AudioData> audioData_MultiSFX_List { get; init; } = [];

    public AudioData? Find(GameSounds sound) => soundData_Dictionary.GetValueOrDefault(sound);

    protected override void OnDatabaseLoaded()
    {
        foreach (var row in audioData_MultiSFX_List)
        {
            // If an id is listed twice, the first row wins; Add would throw here.
            soundData_Dictionary.TryAdd(row.gameSound, row);
        }
    }
}
