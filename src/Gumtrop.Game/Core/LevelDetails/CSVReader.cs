namespace Gumtrop.Scripts;

/// <summary>A debugging aid that shows in the log how a sheet splits into cells, and that files can be kept on this device.</summary>
public sealed class CSVReader : Component
{
    public required string CsvText { get; init; }

    private static string NotePath => DataDirectory.PathOf("CSVReader.txt");

    public static void WriteFile(string text) => File.WriteAllText(NotePath, text);

    public static string ReadFile() => File.ReadAllText(NotePath);

    public void LogCells()
    {
        foreach (var line in CsvText.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            Log.Info(string.Join(" | ", line.Split(',')));
        }
    }

    protected override void OnFirstRun() => LogCells();
}
