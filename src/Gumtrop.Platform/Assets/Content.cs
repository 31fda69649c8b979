using Newtonsoft.Json;

namespace Gumtrop.Platform.Assets;

/// <summary>The files that ship with the game, by their path below content/.</summary>
public static class Content
{
    /// <summary>Beside the executable, or further up when it runs from a clone.</summary>
    public static string Root { get; } = Locate();

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>The paths of the files in a folder and below it, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => !Directory.Exists(PathOf(folder))
        ? []
        : [.. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <returns>Null when the file is missing, which is logged once.</returns>
    public static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(PathOf(path));
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.ErrorOnce($"Missing asset: {path}");
            return null;
        }
    }

    /// <returns>Null when the file is missing or malformed, which is logged once.</returns>
    public static T? ReadJson<T>(string path)
        where T : class
    {
        try
        {
            return ReadText(path) is { } text ? Json.Read<T>(text) : null;
        }
        catch (JsonException exception)
        {
            Log.ErrorOnce($"Malformed asset: {path}: {exception.Message}");
            return null;
        }
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "settings.json")))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
