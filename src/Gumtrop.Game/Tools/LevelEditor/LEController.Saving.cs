namespace Gumtrop.Tools;

// Turning the grid into a level's text. It goes to the log, from where the designer copies it into a file.
public sealed partial class LEController
{
    private const float BatchLeadSeconds = 2;
    private const float BatchPauseSeconds = 10;

    public void SaveLevel()
    {
        try
        {
            var level = BuildLevel();
            Log.Info(level.ToJson());
            Say($"Level {level.Number} is on the console and in game.log, ready to copy.");
        }
        catch (InvalidDataException failure)
        {
            Refuse(failure.Message);
        }
    }

    /// <summary>Loads each level of the star table, gives it the table's score and saves it.</summary>
    [ContextMenu("Batch star pass")]
    public async Task AddStarsValuesToLevels_Enum()
    {
        await Delay(BatchLeadSeconds);
        foreach (var (index, stars) in LevelStarValues.Current.Values.Index())
        {
            LevelFields.Write(Fields.LevelNo, index + 1);

            // After a failed load the grid still holds the level before, which must not be saved under this number.
            if (await _LoadLevel())
            {
                await Delay(BatchPauseSeconds);
                LevelFields.Write(Fields.LevelStarValue, stars);
                SaveLevel();
            }

            await Delay(BatchPauseSeconds);
        }
    }

    /// <summary>Built anew from the slots each time, so that a block which has left its slot leaves no goal behind.</summary>
    private static int[] RequirementsIn(IEnumerable<EditorGoalSlot> slots)
    {
        var requirements = new int[BlockTypeCount];
        foreach (var slot in slots)
        {
            if (LevelFields.NumberIn(slot.Amount.Text) is int amount and >= 0)
            {
                var code = CanBeGoal(slot.Code) ? slot.Code : throw new InvalidDataException($"Block {slot.Code} cannot be a goal.");
                requirements[code] = amount;
            }
        }

        return requirements;
    }

    private Level BuildLevel()
    {
        var level = IsZarvelMode ? new ZV_Level { Requirements_ZV = RequirementsIn(Goals_ZV) } : new Level();
        level.NewBlockTypesList = LevelFields.CodesIn(Fields.NewBlockTypes.Text);
        level.Number = LevelFields.Read(Fields.LevelNo);
        level.NumberOfMoves = LevelFields.Read(Fields.NumberOfMoves);
        level.LevelStarValue = LevelFields.Read(Fields.LevelStarValue);
        level.LevelToughnessType = (LevelToughnessType)LevelFields.Read(Fields.ToughnessType);
        level.Requirements = RequirementsIn(Goals);
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            level.GetGridTypeList()[column][row] = gridTypeList[column, row];
            level.GetBubbleList()[column][row] = GetGridBubbleStatus(row, column);
            level.GetCageList()[column][row] = GetGridCageStatus(row, column);
            level.GetCottonCandyList()[column][row] = GetGridCottonCandyStatus(row, column);
        }

        return level;
    }
}
