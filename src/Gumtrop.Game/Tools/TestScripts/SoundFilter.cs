namespace Gumtrop.Tools;

/// <summary>Looks for sound clips that no effect names. A clip is known by its key below content/audio.</summary>
public sealed class SoundFilter : Component
{
    private const float LeadSeconds = 1;
    private const float CheckSeconds = 0.2f;
    private const float LookUpSeconds = 0.1f;

    public required SoundMultiDatabase SoundDatabaseMulti { get; init; }

    /// <summary>The text in which the clips that are to be deleted are looked up.</summary>
    public required Label TextForString { get; init; }

    public List<string> AllSounds { get; init; } = [];

    public List<string> AllSounds_ToBeDeleted { get; init; } = [];

    /// <summary>The clips that are listed at the start.</summary>
    public List<string> TempSoundsList { get; init; } = [];

    public List<string> NotFoundClips { get; } = [];

    public string ClipsName { get; private set; } = "";

    public int Count { get; private set; }

    [ContextMenu("Find unused clips")]
    public async Task FindUnusedClips()
    {
        NotFoundClips.Clear();
        await Delay(LeadSeconds);
        foreach (var clip in AllSounds)
        {
            if (!SoundDatabaseMulti.audioData_MultiSFX_List.Exists(row => row.audioClips_Names.Contains(clip)))
            {
                NotFoundClips.Add(clip);
                ClipsName += $"{clip} , \n";
            }

            await Delay(CheckSeconds);
        }

        Log.Info(ClipsName);
    }

    [ContextMenu("Look up in text")]
    public async Task LookUpClipsInText()
    {
        await Delay(LeadSeconds);
        foreach (var clip in AllSounds_ToBeDeleted)
        {
            Log.Info((TextForString.Text.Contains(clip, StringComparison.Ordinal) ? "Yes Found : " : "Not Found : ") + clip);
            await Delay(LookUpSeconds);
        }
    }

    /// <summary>Only counts: no file is moved.</summary>
    [ContextMenu("Move File")]
    public void MoveFileOneByOne() => Count++;

    protected override void OnFirstRun()
    {
        ClipsName += string.Concat(TempSoundsList.Select(clip => $"{clip}, \n"));
        Log.Info(ClipsName);
    }
}
