namespace Gumtrop.Tools;

/// <summary>A cell of the tutorial grid, which the designer marks to plan a lesson. Nothing reads the marks.</summary>
public sealed class GridTutorialButton : Button
{
    public required Image ButtonImage { get; init; }

    public required Label GridValueText { get; init; }

    public int Row { get; set; }

    public int Column { get; set; }

    public bool IsSelected { get; private set; }

    public void Button_OnClickGridTutorialButton()
    {
        IsSelected = !IsSelected;
        ButtonImage.Tint = IsSelected ? LevelsTutorialsDataManager.SelectedColor : LevelsTutorialsDataManager.NormalColor;
    }

    protected override void OnAttached() => Clicked += Button_OnClickGridTutorialButton;
}
