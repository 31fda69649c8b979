namespace Gumtrop.GameScene;

/// <summary>
/// The gift boosters on a won level's panel. Each one picked goes onto the next level's board as it is built, from a stock of
/// its own that the popup before a level does not share; one with an empty stock stays grey and cannot be picked.
/// </summary>
public sealed class NextLevelBoosters : Component
{
    /// <summary>By booster index: the rocket, the bomb and the tent.</summary>
    public required IReadOnlyList<Button> Buttons { get; init; }

    public required IReadOnlyList<Label> StockTexts { get; init; }

    /// <summary>Shown while a booster is picked, in place of its stock; the game scene's booster buttons show and hide them.</summary>
    public required IReadOnlyList<Node> TickImages { get; init; }

    public required IReadOnlyList<ChangeGrayScaleBase> EmptyGrayScales { get; init; }

    /// <summary>Once every stock is spent, the row would only show three grey tiles, so the panel leaves it out.</summary>
    private bool CanAnyBePicked => Enumerable.Range(0, Buttons.Count).Any(index => Stock(index) > 0 || IsPicked(index));

    private static int Stock(int index) => UserSettings.instance.GetStartBoosterCount(index);

    private static bool IsPicked(int index) => GameController.instance.IsStartBoosterSelected(index);

    /// <summary>
    /// Shows the row as the stocks and picks stand now. The panel is built with the scene, while the boosters picked on the last
    /// win still wait to be placed, so what it showed then is stale by the time the level is won.
    /// </summary>
    public void ShowOnWin()
    {
        Node.SetActive(CanAnyBePicked);
        Refresh();
    }

    protected override void OnFirstRun()
    {
        for (var index = 0; index < Buttons.Count; index++)
        {
            var booster = index;
            Buttons[booster].Clicked += () => TogglePick(booster);
        }
    }

    /// <summary>Picks the booster, or unpicks it if it was picked. An empty stock refuses, and the tile stays still.</summary>
    private void TogglePick(int index)
    {
        var wasPicked = IsPicked(index);
        UIGameScene.instance.ButtonStartBooster(index);
        if (IsPicked(index) != wasPicked)
        {
            Refresh();
            Buttons[index].Node.Punch(0.15f);
        }
    }

    private void Refresh()
    {
        for (var index = 0; index < Buttons.Count; index++)
        {
            var (stock, isPicked) = (Stock(index), IsPicked(index));
            StockTexts[index].Text = $"{stock}";
            StockTexts[index].Node.SetActive(!isPicked);
            EmptyGrayScales[index].SetGrayScale(stock < 1 && !isPicked);
        }
    }
}
