/*
 * Reads a stored level as text, parses it and spreads it over the editor's fields, goal slots and
 * cells. _LoadLevel drives this: it picks the designer's folder or the shipped levels by
 * LevelLoadType, clears the editor, then hands the parsed level to the duel or the normal loader,
 * the duel one ending in the normal one. PlayLevel leaves the grid alone and passes a number to
 * the game. Failures that the two expect end in Refuse, which shows the reason in the status line.
 */
namespace Gumtrop.Tools;

// Bringing a stored level into the grid, or onto the stage.
public sealed partial class LEController
{
    /// <summary>Where Load and Play read from.</summary>
    public LevelLoadType LevelLoadType { get; set; } = LevelLoadType.FromLevelsContainer;

    /// <summary>Whose shipped duel levels Load reads: bronze has its own, and the other leagues share theirs.</summary>
    public ZV_LeagueTypes League { get; set; }

    public void LoadLevel() => _LoadLevel().Forget();

    /// <summary>Starts the stored level, not the grid that is being edited.</summary>
    public async Task PlayLevel()
    {
        try
        {
            await DeveloperTools.PlayLevel(LevelFields.Read(Fields.PlayLevelNo), LevelLoadType);
        }
        catch (InvalidDataException failure)
        {
            Refuse(failure.Message);
        }
    }

    /// <returns>Whether the grid now holds the level.</returns>
    internal async Task<bool> _LoadLevel()
    {
        try
        {
            var number = LevelFields.Read(Fields.LevelNo);
            var text = (LevelLoadType == LevelLoadType.FromResourcesFolder ? ReadDesigned(number) : await ReadShipped(number))
                ?? throw new InvalidDataException($"Level {number} cannot be read.");
            // Clearing waits until the text is in hand, so a bad number or an unreadable file
            // leaves the grid as it was. The loaders rely on it: FillCell only switches overlays
            // on, and FillSlots leaves the slots beyond the level's goals untouched.
            ClearAll();
            if (IsZarvelMode)
            {
                Load_ZarvelLevel(Level.Parse<ZV_Level>(text));
            }
            else
            {
                Load_NormalLevel(Level.Parse<Level>(text));
            }

            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException || AtomicFile.IsDiskTrouble(failure))
        {
            Refuse(failure.Message);
            // On false, AddStarsValuesToLevels_Enum skips saving.
            return false;
        }
    }

    private static void FillSlots(IReadOnlyList<EditorGoalSlot> slots, int[] requirements)
    {
        // Zip stops at the shorter side: with two goals, the third and fourth slots stay as
        // ClearAll left them.
        foreach (var (slot, (code, amount)) in slots.Zip(Level.GoalsOf(requirements)))
        {
            slot.SetBlock(code);
            LevelFields.Write(slot.Amount, amount);
        }
    }

    private string ReadDesigned(int number) =>
        File.ReadAllText(Path.Combine(LevelManager.DesignedLevelsFolder, $"{(IsZarvelMode ? "ZV_Level" : "Level")}{number}.json"));

    /// <summary>The level order picks its list by the game's mode and league, so it is shown the editor's for a moment.</summary>
    private async Task<string?> ReadShipped(int number)
    {
        var state = GameController.instance;
        var before = (state.GameMode, state.LeagueType);
        (state.GameMode, state.LeagueType) = (IsZarvelMode ? GameModeType.ZarvelMode : GameModeType.GumtropMode, League);
        try
        {
            // Awaited here rather than returned as a task, because finally would otherwise put the
            // game's mode and league back before the read had finished.
            return await LevelsOrderContainer.Current.GetLevelData(number);
        }
        finally
        {
            (state.GameMode, state.LeagueType) = before;
        }
    }

    private void Load_ZarvelLevel(ZV_Level level)
    {
        Log.Info($"{level.Requirements_ZV.Length}");
        FillSlots(Goals_ZV, level.Requirements_ZV);
        Load_NormalLevel(level);
    }

    private void Load_NormalLevel(Level level)
    {
        LevelFields.Write(Fields.NumberOfMoves, level.NumberOfMoves);
        LevelFields.Write(Fields.LevelStarValue, level.LevelStarValue);
        LevelFields.Write(Fields.ToughnessType, (int)level.LevelToughnessType);
        FillSlots(Goals, level.Requirements);
        foreach (var cell in Cells)
        {
            FillCell(cell, level);
        }

        // Codes 0 and 3 become "0,3,", and CodesIn skips the empty piece after the last comma when
        // the level is saved.
        Fields.NewBlockTypes.Text = string.Concat(level.NewBlockTypesList.Select(code => $"{code},"));
        Say($"Loaded level {level.Number}.");
    }

    private void FillCell(GridButtonScript cell, Level level)
    {
        var (row, column) = (cell.Row, cell.Column);
        var block = gridTypeList[column, row] = level.GetGridTypeList()[column][row];
        cell.Block.Sprite = BlockPalette.LoadSprite(block) ?? throw new InvalidDataException($"Block {block} has no picture.");
        // Each flagged layer is stored, but the cell has one overlay picture, so the last in
        // OverlayLayersOf's order is the one that shows.
        foreach (var (code, _) in OverlayLayersOf(level).Where(overlay => overlay.Layer[column][row]))
        {
            overlays[code][column, row] = true;
            cell.ShowOverlay(BlockPalette.LoadSprite(code));
        }
    }

    private static (int Code, bool[][] Layer)[] OverlayLayersOf(Level level) =>
    [
        (GameConstants.BubbleCode, level.GetBubbleList()),
        (GameConstants.CageCode, level.GetCageList()),
        (GameConstants.CottonCandyCode, level.GetCottonCandyList()),
    ];
}
