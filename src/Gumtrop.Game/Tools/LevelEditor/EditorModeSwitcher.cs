namespace Gumtrop.Tools;

/// <summary>Switches the editor between normal levels and duels, and fills its grid at random.</summary>
public sealed class EditorModeSwitcher : Component
{
    public const string LastSelectedMode_Key = "LastSelectedMode";

    private const int FillColors = 4;

    /// <summary>What is shown only while a duel is edited.</summary>
    public required IReadOnlyList<Node> ZarvelModeGameobjects { get; init; }

    public required Label ModeText { get; init; }

    public required IReadOnlyList<GridButtonScript> GridCellButtons { get; init; }

    public void Button_SwitchMode()
    {
        if (LEController.instance.IsZarvelMode)
        {
            Show_NormalMode();
        }
        else
        {
            Show_ZarvelMode();
        }
    }

    /// <summary>Overlays stay as they are.</summary>
    public void Button_Populate()
    {
        var editor = LEController.instance;
        var selected = editor.SelectedBlockID;
        foreach (var cell in GridCellButtons)
        {
            editor.SelectedBlockID = Chance.Rules.Range(0, FillColors);
            cell.ButtonGridCell();
        }

        // The brush must paint what its preview shows.
        editor.SelectedBlockID = selected;
    }

    public void Show_NormalMode() => ShowMode(isZarvelMode: false);

    public void Show_ZarvelMode() => ShowMode(isZarvelMode: true);

    protected override void OnFirstRun() => ShowMode(Prefs.GetInt(LastSelectedMode_Key) != 0);

    private void ShowMode(bool isZarvelMode)
    {
        ModeText.Text = isZarvelMode ? "Zarvel Mode" : "Normal Mode";
        foreach (var node in ZarvelModeGameobjects)
        {
            node.SetActive(isZarvelMode);
        }

        LEController.instance.IsZarvelMode = isZarvelMode;
        Prefs.SetInt(LastSelectedMode_Key, isZarvelMode ? 1 : 0);
    }
}
