namespace Gumtrop.Platform.Storage;

/// <summary>The folder for everything that the game keeps on this machine.</summary>
public static class DataDirectory
{
    public static string Root =>
        Host.Current.Options.DataDirectory ?? throw new InvalidOperationException("This host has no data directory.");

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);
}

public sealed class DataDirectoryInUseException(string directory)
    : Exception($"Another copy of the game is already using {directory}.");

/// <summary>Keeps two copies of the game from overwriting each other's save.</summary>
internal static class DataDirectoryLock
{
    public static IDisposable? Take(string? directory)
    {
        if (directory is null)
        {
            return null;
        }

        var path = Path.Combine(directory, "game.lock");
        try
        {
            CreatePrivate(directory);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataDirectoryInUseException(directory);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            // Where nothing can be written, there is no save to fight over.
            return null;
        }
    }

    /// <summary>It holds the player's tokens. A folder that is already there is the user's own, and keeps its rights.</summary>
    private static void CreatePrivate(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
        }
        else
        {
            Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
