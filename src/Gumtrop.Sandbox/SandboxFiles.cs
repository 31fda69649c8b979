using Newtonsoft.Json;

namespace Gumtrop.Sandbox;

/// <summary>The readable files in the data directory that stand for the vendors' servers and storage.</summary>
public static class SandboxFiles
{
    private const long LongestJournal = 1 << 20;

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="JsonException">The file is malformed.</exception>
    public static T? Read<T>(string name)
        where T : class => PathOf(name) is { } path && File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : null;

    /// <summary>For a stand-in's own memory, which is better forgotten than fatal.</summary>
    public static T? ReadOrForget<T>(string name)
        where T : class
    {
        try
        {
            return Read<T>(name);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return null;
        }
    }

    public static bool IsUnreadable(Exception exception) => exception is JsonException || AtomicFile.IsDiskTrouble(exception);

    public static void Write(string name, object value)
    {
        if (PathOf(name) is { } path)
        {
            AtomicFile.TryWrite(path, Json.Write(value, indented: true), sync: false);
        }
    }

    /// <summary>Adds one line of JSON to a journal. A long journal is set aside and begun again, so the disk never fills.</summary>
    public static void Append(string name, object entry)
    {
        if (PathOf(name) is not { } path)
        {
            return;
        }

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LongestJournal })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, Json.Write(entry) + "\n");
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.ErrorOnce($"Cannot write {path}");
        }
    }

    private static string? PathOf(string name) => Host.Current.Options.DataDirectory is null ? null : DataDirectory.PathOf(name);
}
