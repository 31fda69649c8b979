using System.Text.RegularExpressions;

namespace Gumtrop.Backend;

/// <summary>Keeps an answer as a file under the name that the server suggests, without trusting that name.</summary>
internal static partial class Downloads
{
    [GeneratedRegex(
        """Content-Disposition=.*filename=['"]?([^'"\s]+)['"]?$""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FileNameLine { get; }

    public static string? FileNameOf(HttpResponseMessage response) => response.HeaderTexts()
        .Select(header => FileNameLine.Match($"{header.Name}={header.Value}"))
        .Where(match => match.Success)
        .Select(match => ClientUtils.SanitizeFilename(match.Groups[1].Value))
        .FirstOrDefault();

    /// <summary>Writes the bytes to a new file in the folder and opens it. Without a usable name they stay in memory.</summary>
    public static Stream Open(byte[] bytes, string? name, string? folder)
    {
        if (name is null or "" or "." or ".." || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            return new MemoryStream(bytes);
        }

        folder = string.IsNullOrEmpty(folder) ? Path.GetTempPath() : folder;
        var path = Path.Join(folder, name);
        if (Path.Exists(path))
        {
            // Other programs use the temporary folder too, so whatever has this name is left as it is.
            path = Path.Join(folder, $"{Guid.NewGuid():N}-{name}");
        }

        using (var file = new FileStream(path, FileMode.CreateNew))
        {
            file.Write(bytes);
        }

        return File.OpenRead(path);
    }
}
