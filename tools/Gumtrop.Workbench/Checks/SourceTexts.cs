using System.Text.RegularExpressions;

namespace Gumtrop.Workbench;

/// <summary>The game's code and data as text, for checks that look for what they name.</summary>
internal static class SourceTexts
{
    private static readonly string Repository = Path.GetDirectoryName(Content.Root)!;

    private static readonly Lazy<(string Path, string Text)[]> Files = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Repository, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Content.PathOf("data"), "*.json", SearchOption.AllDirectories))
            .Select(file => (Path.GetRelativePath(Repository, file), File.ReadAllText(file))),
    ]);

    /// <summary>The group "name" of every match, with the file and line where it stands.</summary>
    public static IEnumerable<(string Place, string Name)> Find(Regex pattern) =>
        from file in Files.Value
        from match in pattern.Matches(file.Text)
        select ($"{file.Path}:{file.Text.AsSpan(0, match.Index).Count('\n') + 1}", match.Groups["name"].Value);
}
