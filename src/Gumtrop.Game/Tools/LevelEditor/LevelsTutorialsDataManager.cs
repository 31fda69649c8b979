namespace Gumtrop.Tools;

/// <summary>The tutorial grid, which lies over the editor's own and shows the row and column of each cell.</summary>
public sealed class LevelsTutorialsDataManager : SingletonBehaviour<LevelsTutorialsDataManager>
{
    public static readonly Color NormalColor = Theme.Night.WithAlpha(0.55f);
    public static readonly Color SelectedColor = Color.White.WithAlpha(0.75f);

    public required IReadOnlyList<GridButtonScript> GridButtons { get; init; }

    /// <summary>In the order of <see cref="GridButtons"/>.</summary>
    public required IReadOnlyList<GridTutorialButton> GridTutorialButtons { get; init; }

    public required Node GridForTutoarials { get; init; }

    public void Button_TutorialGridToggle() => GridForTutoarials.SetActive(!GridForTutoarials.IsActiveInScene);

    /// <summary>Names and numbers each tutorial cell after the cell below it.</summary>
    [ContextMenu(nameof(SetFromContextMenu))]
    public void SetFromContextMenu()
    {
        foreach (var (cell, button) in GridButtons.Zip(GridTutorialButtons))
        {
            var label = $"{cell.Row}x{cell.Column}";
            button.Node.Name = $"GridButtonTut_{label}";
            (button.Row, button.Column) = (cell.Row, cell.Column);
            (button.GridValueText.Text, button.GridValueText.Color) = (label, Color.White);
        }
    }

    protected override void OnFirstRun() => SetFromContextMenu();
}
