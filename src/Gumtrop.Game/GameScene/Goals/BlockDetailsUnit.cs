namespace Gumtrop.GameScene;

/// <summary>One row of the goal details: an explanation, and the pictures of all goals that it is true of.</summary>
public sealed class BlockDetailsUnit : Component
{
    private const float PictureRoom = 190;

    private Sprite? goalImage;

    /// <summary>The square that the pictures share.</summary>
    public required Node Pictures { get; init; }

    public required Label DescriptionText { get; init; }

    public string BlockKey { get; private set; } = "";

    public void SetBlockDetailUnitData(string blockKey, Sprite? image)
    {
        (BlockKey, goalImage) = (blockKey, image);
        SetDescriptionText();
        Node.SetActive(true);
    }

    public void SetDescriptionText() => Strings.SetTextValueAndFontAlsoForKey(DescriptionText, BlockKey);

    public void ResetValues() => Pictures.DestroyChildren();

    /// <summary>Takes over the pictures of the rows that say the same, and hides those rows.</summary>
    public void CheckForSiblingsKeysAndSet(IEnumerable<BlockDetailsUnit> rows)
    {
        if (!Node.IsActive)
        {
            return;
        }

        var alike = rows.Where(row => row.Node.IsActive && row.BlockKey == BlockKey).ToList();
        var (columns, side) = alike.Count > 1 ? (2, PictureRoom / 2) : (1, PictureRoom * 0.8f);
        ResetValues();
        var grid = Pictures.Add(new Grid(columns, new Vector2(side)));
        foreach (var row in alike)
        {
            grid.Add(new Image(row.goalImage).Sized(side));
            row.Node.SetActive(row == this);
        }
    }
}
