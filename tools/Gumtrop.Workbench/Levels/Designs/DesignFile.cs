namespace Gumtrop.Workbench;

/// <summary>The text files of this folder, which are built into the workbench.</summary>
internal static class DesignFile
{
    /// <summary>The file's paragraphs, each as its lines, without the comments.</summary>
    public static IEnumerable<string[]> Paragraphs(string name)
    {
        using var reader = new StreamReader(typeof(DesignFile).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().Split("\n\n")
            .Select(paragraph => paragraph.Split('\n').Where(line => line.Length > 0 && line[0] != '#').ToArray())
            .Where(lines => lines.Length > 0);
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The words of nine lines by cell. The first line is the top row.</summary>
    public static Dictionary<Cell, string> Board(string[] lines, int skippedWords = 0)
    {
        var rows = lines[^GameConstants.Rows..].Select(Words).ToArray();
        return Cell.All.ToDictionary(cell => cell, cell => rows[^(cell.Row + 1)][skippedWords + cell.Column]);
    }
}
