namespace Gumtrop.Tools;

/// <summary>The level editor: the selected block, the grid that is being painted, and the goals.</summary>
public sealed partial class LEController : SingletonBehaviour<LEController>
{
    public const int GoalSlotCount = 4;

    /// <summary>The length of a level's goal lists, which leaves the last block code without a place in them.</summary>
    private const int BlockTypeCount = BlockCodes.Last;

    // Like a level's layers, these are indexed [column, row].
    private readonly int[,] gridTypeList = new int[GameConstants.Columns, GameConstants.Rows];
    private readonly Dictionary<int, bool[,]> overlays =
        new[] { GameConstants.BubbleCode, GameConstants.CageCode, GameConstants.CottonCandyCode }
            .ToDictionary(code => code, _ => new bool[GameConstants.Columns, GameConstants.Rows]);

    /// <summary>Raised with the code whose picture the preview now shows.</summary>
    public event Action<int>? BlockSelected;

    public required Image SelectedBlockImage { get; init; }

    /// <summary>Says how the last operation ended.</summary>
    public required Label StatusText { get; init; }

    public required LevelFields Fields { get; init; }

    public required IReadOnlyList<EditorGoalSlot> Goals { get; init; }

    /// <summary>The opponent's goals.</summary>
    public required IReadOnlyList<EditorGoalSlot> Goals_ZV { get; init; }

    public required IReadOnlyList<GridButtonScript> Cells { get; init; }

    public bool IsZarvelMode { get; set; }

    public int SelectedBlockID { get; set; }

    public void ButtonBlock(int id)
    {
        SelectedBlockID = id;
        var sprite = BlockPalette.LoadSprite(id);
        Log.Info($"{sprite is null} : {sprite}");
        if (sprite is not null)
        {
            SelectedBlockImage.Sprite = sprite;
            BlockSelected?.Invoke(id);
        }
    }

    public void RequirementSet(int index) => SetGoal(Goals[index]);

    public void ZV_RequirementSet(int index) => SetGoal(Goals_ZV[index]);

    public bool IsOverlay(int code) => overlays.ContainsKey(code);

    public bool HasOverlay(int code, int row, int column) => overlays[code][column, row];

    public bool GetGridBubbleStatus(int row, int column) => HasOverlay(GameConstants.BubbleCode, row, column);

    public bool GetGridCageStatus(int row, int column) => HasOverlay(GameConstants.CageCode, row, column);

    public bool GetGridCottonCandyStatus(int row, int column) => HasOverlay(GameConstants.CottonCandyCode, row, column);

    /// <summary>Stores the selected block in a cell. An overlay is switched instead, and takes the place of any other.</summary>
    public void SetGridBlock(int row, int column)
    {
        if (!IsOverlay(SelectedBlockID))
        {
            gridTypeList[column, row] = SelectedBlockID;
            return;
        }

        foreach (var (code, flags) in overlays)
        {
            flags[column, row] = code == SelectedBlockID && !flags[column, row];
        }
    }

    public void ButtonClearAll()
    {
        ClearAll();
        Say("Cleared. A cell that stays unpainted is saved as a yellow cube.");
    }

    protected override void OnFirstRun() => ButtonBlock(SelectedBlockID);

    private static bool CanBeGoal(int code) => code < BlockTypeCount && BlockCodes.IsBlock(code);

    /// <summary>The level number, the refill codes and the number to play stay.</summary>
    private void ClearAll()
    {
        Array.Clear(gridTypeList);
        foreach (var flags in overlays.Values)
        {
            Array.Clear(flags);
        }

        Fields.NumberOfMoves.Text = Fields.LevelStarValue.Text = Fields.ToughnessType.Text = "";
        foreach (var slot in Goals.Concat(Goals_ZV))
        {
            slot.Clear();
        }

        foreach (var cell in Cells)
        {
            cell.Clear();
        }
    }

    private void SetGoal(EditorGoalSlot slot)
    {
        if (!CanBeGoal(SelectedBlockID))
        {
            Refuse($"Block {SelectedBlockID} cannot be a goal.");
            return;
        }

        slot.SetBlock(SelectedBlockID);
        slot.Amount.Focus();
        Log.Info($"{slot.Picture.Sprite}");
        Say("Type the goal's amount. A slot without one is no goal.");
    }

    private void Say(string news) => (StatusText.Text, StatusText.Color) = (news, Color.White);

    private void Refuse(string reason)
    {
        Log.Error(reason);
        (StatusText.Text, StatusText.Color) = (reason, Theme.Gold);
        StatusText.CompleteTweens();
        StatusText.Shake(new Vector2(14, 0), 0.3f);
    }
}
