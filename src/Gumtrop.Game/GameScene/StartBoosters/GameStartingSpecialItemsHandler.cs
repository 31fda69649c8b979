/*
 * Places the boosters picked before a level once the scene runs, holding back input until the
 * board is ready. GenerateSpecialItems gathers the picks, announces the placing, creates the
 * boosters one by one and takes each placed one from the stock, then lets the board shuffle if it
 * must. SetPlacing ties the event and the input block together, and its closing call with false
 * comes with or without picks.
 */
namespace Gumtrop.GameScene;

/// <summary>Puts the boosters that were picked before the level on the board. The tutorials wait until it is done.</summary>
public sealed class GameStartingSpecialItemsHandler : Component
{
    private const float PauseWithPicks = 1.5f;
    private const float PauseWithoutPicks = 0.5f;
    private const float PauseForBanner = 1.2f;
    private const float PauseBetweenBoosters = 0.2f;

    private static ShapesArray Board => GameManagerAsync.instance.Shapes;

    public static void DecreaseSpecialItemCountAndSave(int itemIndex)
    {
        // An empty stock is left at zero rather than taken below it.
        if (PlayOptionsScreen_New.GetItemsCountAvailableInInventory(itemIndex) > 0)
        {
            PlayOptionBoosters.Add((SpecialItemType)itemIndex, -1);
        }
    }

    public static void ResetSavedData() => PlayOptionBoosters.ClearPicks();

    public static bool IsValueEqualsToTutorialBlockPos(int row, int col, IReadOnlyList<TutorialCell> cells) =>
        cells.Contains(new TutorialCell(row, col));

    /// <summary>
    /// True when a booster stands on one of the eight cells around the given one. For row 2, column
    /// 3, a booster at (3, 4) gives max(1, 1) = 1 and counts; one at (2, 5) gives 2, and one on the
    /// cell itself gives 0.
    /// </summary>
    public static bool HasBoostersInNeighbours(int row, int col) =>
        Board.Blocks.Any(block => block.IsBooster && Math.Max(Math.Abs(block.Row - row), Math.Abs(block.Column - col)) == 1);

    protected override void OnFirstRun() => GenerateSpecialItems().Forget();

    private static void SetPlacing(bool isPlacing)
    {
        GameEvents.RaiseSpecialItemsPlacement(isPlacing);
        UserInputManager.instance.IsInputBlockedByBoostersPlacing = isPlacing;
    }

    private static bool IsAnySpecialItemsSelectedToBePlaced(List<int> picks)
    {
        Log.Info($"GenerateSpecialItems : {picks.Count > 0}");
        return picks.Count > 0;
    }

    /// <returns>False when no block can make way for it.</returns>
    private static bool CreateBooster(int boosterIndex)
    {
        if (GameManagerAsync.instance.CreateBooster(boosterIndex, block => HasBoostersInNeighbours(block.Row, block.Column))
            is not { } booster)
        {
            return false;
        }

        ShowAppearing(booster);
        return true;
    }

    private static void ShowAppearing(BaseShapePresenter booster)
    {
        var place = GameConstants.GetBoardPosition(booster.Row, booster.Column).AsVector2();
        BoardEffects.Sparkle(place);
        BoardEffects.Flash(place, booster.StaticData.SpriteName, Color.White, size: 420, seconds: 0.5f);
        if (booster.BoosterType == BoosterType.Bomb)
        {
            SoundController.instance?.PlaySound(GameSounds.createRocket);
        }
    }

    private async Task GenerateSpecialItems()
    {
        // Copied into a list before anything is placed, because the loop below clears the picks
        // this query reads.
        var picks = PlayOptionBoosters.All.Where(PlayOptionBoosters.IsPicked).Select(booster => (int)booster).ToList();
        if (!IsAnySpecialItemsSelectedToBePlaced(picks))
        {
            await Delay(PauseWithoutPicks);
            // Raised even though nothing was placed, so that listeners waiting for the end of the
            // placing can go on.
            SetPlacing(false);
            return;
        }

        SetPlacing(true);
        TempOverlayPanel.instance.ToggleOverlayPanel(true);
        // Waits 1.5 + 1.2 = 2.7 seconds before the first booster appears.
        await Delay(PauseWithPicks + PauseForBanner);
        foreach (var index in picks)
        {
            // The stock is charged only for a booster that really reached the board. The pick is
            // cleared either way, so one that found no room stays in the stock but is no longer
            // selected.
            if (CreateBooster(index))
            {
                DecreaseSpecialItemCountAndSave(index);
            }

            PlayOptionBoosters.SetPicked((SpecialItemType)index, false);
            await Delay(PauseBetweenBoosters);
        }

        // A booster may have taken the place of half of the only pair.
        await GameManagerAsync.instance.TryShuffle(isForce: false);
        // Input opens only after the shuffle has been awaited, so the player cannot tap blocks
        // that are still being rearranged.
        SetPlacing(false);
        ResetSavedData();
        TempOverlayPanel.instance.ToggleOverlayPanel(false);
    }
}
