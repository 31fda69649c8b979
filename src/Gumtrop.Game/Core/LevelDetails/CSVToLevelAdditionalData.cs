/*
 * Replaces the rows of a level table with those read from a CSV file under the data directory: the
 * public method reads and filters the lines, and ParseRow turns each one into a record.
 */
using System.Globalization;

namespace Gumtrop.Scripts;

/// <summary>
/// An authoring step that fills the level table from a sheet with the columns level, old moves, toughness, new moves.
/// </summary>
public sealed class CSVToLevelAdditionalData : Component
{
    public const string SheetPath = "/_Gumtrop/CSV Reader/CSVDataFile/LevelsAdditionalData.csv";

    public required LevelsAdditionalDetails levelsAdditionalDetailsContainer { get; init; }

    public void ReadCsvFileAndLoadDataToScriptableObject()
    {
        var path = Host.Current.Options.DataDirectory + SheetPath;
        Log.Info("_filePath:" + path);
        var lines = File.ReadAllLines(path);

        var rows = levelsAdditionalDetailsContainer.additionDetailsDatasList;
        // Cleared only after the file has been read, so a missing file throws and leaves the old
        // rows in place.
        rows.Clear();
        rows.AddRange(lines.Skip(1).Where(line => !string.IsNullOrWhiteSpace(line)).Select(ParseRow));
    }

    private static LevelAdditionDetailsData ParseRow(string line)
    {
        var fields = line.Split(',');
        // Column 3 is passed before column 2: "7,30,2,25" gives level 7, old moves 30, new moves
        // 25 and toughness 2. A missing or non-numeric cell counts as 0.
        return new LevelAdditionDetailsData(Field(0), Field(1), Field(3), (LevelToughnessType)Field(2));

        int Field(int index) => GetParsedIntValue(fields.ElementAtOrDefault(index));
    }

    private static int GetParsedIntValue(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
