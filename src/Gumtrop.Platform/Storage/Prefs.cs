/*
 * Holds the save in memory, read once when the host's state is created, and writes it back as a
 * whole. Setters and Delete only change the dictionaries and mark the state as changed; Flush and
 * FlushAsync only ask for a write. WriteIfAsked acts on that request, while WriteIfChanged writes
 * without one.
 */
namespace Gumtrop.Platform.Storage;

/// <summary>The save: integers, floats and texts by key. A key holds one value, and reads as absent under another type.</summary>
public static class Prefs
{
    public static IReadOnlyList<string> Keys => [.. Values.Ints.Keys, .. Values.Floats.Keys, .. Values.Texts.Keys];

    private static State Current => Host.State<State>();

    private static SavedValues Values => Current.Values;

    public static bool Has(string key) => Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.Texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void SetString(string key, string value) => Set(Values.Texts, key, value);

    /// <summary>
    /// The single bars matter: they run all three removals, where a double bar would stop at the
    /// first success.
    /// </summary>
    public static void Delete(string key) =>
        Current.IsChanged |= Values.Ints.Remove(key) | Values.Floats.Remove(key) | Values.Texts.Remove(key);

    public static void DeleteAll()
    {
        // Keys is a fresh list, so deleting during the loop does not disturb it.
        foreach (var key in Keys)
        {
            Delete(key);
        }
    }

    /// <summary>Writes the save at the end of this frame, so that all that the frame changed lands together.</summary>
    public static void Flush() => Current.IsFlushAsked = true;

    /// <summary>Like <see cref="Flush"/>, for what must wait until the disk has it.</summary>
    /// <returns>False when the save could not be written.</returns>
    public static Task<bool> FlushAsync()
    {
        Flush();
        // Callers before the next write share one task. Its continuations must not run inside
        // SetResult, where NextWrite is not yet cleared and a new FlushAsync would get the
        // finished task.
        return (Current.NextWrite ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
    }

    internal static void WriteIfAsked()
    {
        if (Current.IsFlushAsked)
        {
            WriteIfChanged();
        }
    }

    internal static void WriteIfChanged()
    {
        var state = Current;
        state.IsFlushAsked = false;
        // Without a file the result is null, which counts as written. After a failure the change
        // mark stays, so a later flush tries again, but not every frame.
        if (state.IsChanged && state.File?.TryWrite(state.Values) != false)
        {
            state.IsChanged = false;
        }

        state.NextWrite?.SetResult(!state.IsChanged);
        state.NextWrite = null;
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Setting an equal value causes no write. SetFloat on a key that holds an integer finds no
        // float, so Delete removes the integer before the float goes in.
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            Delete(key);
            values[key] = value;
            Current.IsChanged = true;
        }
    }

    private sealed class State
    {
        public State()
        {
            var options = Host.Current.Options;
            // Without a data directory the values live in memory only.
            File = options.DataDirectory is { } directory ? new SaveFile(directory, options.SyncsToDisk) : null;
            Values = File?.Read() ?? new SavedValues();
        }

        public SaveFile? File { get; }

        public SavedValues Values { get; }

        public bool IsChanged { get; set; }

        public bool IsFlushAsked { get; set; }

        public TaskCompletionSource<bool>? NextWrite { get; set; }
    }
}
