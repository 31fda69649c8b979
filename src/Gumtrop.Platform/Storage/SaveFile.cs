/*
 * Keeps the saved values as JSON in one directory, with an earlier save beside the newest to fall
 * back on. Read tries the newest and then the previous; when the newest is unreadable, SetAside
 * copies it to a free name before the previous one replaces it or it is deleted. A JSON or disk
 * error while reading is logged and becomes null. TryWrite leaves the work on both paths to
 * AtomicFile.
 */
using Newtonsoft.Json;

namespace Gumtrop.Platform.Storage;

/// <summary>What prefs.json holds.</summary>
internal sealed class SavedValues
{
    /// <summary>
    /// An absent property leaves the empty dictionary, but an explicit null makes Newtonsoft throw,
    /// so the whole save counts as unreadable.
    /// </summary>
    [JsonProperty("ints", Required = Required.DisallowNull)]
    public Dictionary<string, int> Ints { get; init; } = [];

    [JsonProperty("floats", Required = Required.DisallowNull)]
    public Dictionary<string, float> Floats { get; init; } = [];

    [JsonProperty("texts", Required = Required.DisallowNull)]
    public Dictionary<string, string> Texts { get; init; } = [];
}

/// <summary>The save on disk, with the previous good one beside it.</summary>
internal sealed class SaveFile(string directory, bool syncsToDisk)
{
    private readonly string newest = Path.Combine(directory, "prefs.json");
    private readonly string previous = Path.Combine(directory, "prefs.previous.json");

    /// <summary>A missing save is a fresh start, whatever lies beside it: that is how a player begins again.</summary>
    public SavedValues? Read()
    {
        if (!File.Exists(newest))
        {
            return null;
        }

        if (TryRead(newest) is { } values)
        {
            return values;
        }

        var restored = File.Exists(previous) ? TryRead(previous) : null;
        SetAside(restored is not null);
        return restored;
    }

    public bool TryWrite(SavedValues values) => AtomicFile.TryWrite(newest, Json.Write(values), previous, syncsToDisk);

    private static SavedValues? TryRead(string path)
    {
        try
        {
            return Json.Read<SavedValues>(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warning($"The save {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    private void SetAside(bool restorePrevious)
    {
        // Takes the lowest free number: with 1 and 2 on disk the copy becomes
        // prefs.unreadable-3.json, so earlier copies are kept.
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(directory, $"prefs.unreadable-{number}.json"))
            .First(path => !File.Exists(path));
        try
        {
            // The copy comes first: if it throws, the move or delete is skipped and the unreadable
            // save stays in place.
            File.Copy(newest, aside);
            if (restorePrevious)
            {
                File.Move(previous, newest, overwrite: true);
            }
            else
            {
                File.Delete(newest);
            }
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.Error($"The unreadable save cannot be kept as {aside}", exception);
        }
    }
}
