/*
 * Checks the sound table against the sound ids and the clip library in both directions: ids
 * without a proper row, recipes that nothing names, and named clips that fail to load.
 */
using Gumtrop.GameScene;
using Gumtrop.Platform.Audio;

namespace Gumtrop.Workbench;

/// <summary>Every sound id has one row, every clip that is named has a recipe, and every recipe can be played.</summary>
internal sealed class SoundCheck : IContentCheck
{
    private const string Table = "content/data/SoundMultiDatabase.json";

    public IEnumerable<string> FindErrors()
    {
        var rows = SoundMultiDatabase.Current.audioData_MultiSFX_List;
        foreach (var sound in Enum.GetValues<GameSounds>().Where(sound => sound != GameSounds.none))
        {
            // The pattern holds only for a single row with a non-empty clip list, so a missing
            // row, a duplicate and an empty list all end up here.
            if (rows.FindAll(row => row.gameSound == sound) is not [{ audioClips_Names.Length: > 0 }])
            {
                yield return $"{Table}: {sound} needs exactly one row, with at least one clip";
            }
        }

        var library = new ClipLibrary(Content.PathOf("audio"));
        // Music clips are named by code rather than by the table; without them their recipes would
        // be reported as unused.
        var named = rows.SelectMany(row => row.audioClips_Names)
            .Concat([BGMusicController.MapClip, BGMusicController.GamePlayClip, BGMusicController.GameFailClip])
            .ToList();
        foreach (var unused in library.Keys.Except(named))
        {
            yield return $"content/audio/{unused}.json: nothing plays it";
        }

        foreach (var error in named.Distinct().Select(clip => ErrorIn(library, clip)).OfType<string>())
        {
            yield return error;
        }
    }

    private static string? ErrorIn(ClipLibrary library, string clip)
    {
        // Only InvalidDataException becomes an error line; any other exception ends the check.
        try
        {
            library.Load(clip);
            return null;
        }
        catch (InvalidDataException error)
        {
            return $"content/{error.Message}";
        }
    }
}
