using System.Text;

namespace Gumtrop.Platform.Storage;

/// <summary>Writes a file so that a crash at any moment leaves the old one or the new one, readable by its owner only.</summary>
public static class AtomicFile
{
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <param name="path">The file; its folder is made when it is missing.</param>
    /// <param name="text">The new content.</param>
    /// <param name="backup">Where the old file is kept, if anywhere.</param>
    /// <param name="sync">Whether to wait until the disk has it.</param>
    /// <returns>False, with a line in the log, when the disk is full or read-only.</returns>
    public static bool TryWrite(string path, string text, string? backup = null, bool sync = true) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), backup, sync);

    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string? backup = null, bool sync = true)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(temporary, options))
            {
                file.Write(bytes);
                file.Flush(sync);
            }

            if (backup is not null && File.Exists(path))
            {
                File.Replace(temporary, path, backup);
            }
            else
            {
                File.Move(temporary, path, overwrite: true);
            }

            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Error($"Cannot write {path}: {exception.Message}");
            Forget(temporary);
            return false;
        }
    }

    /// <summary>Half a copy would only take room on a disk that has none to spare.</summary>
    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // What cannot be deleted is overwritten by the next write.
        }
    }
}
