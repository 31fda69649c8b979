namespace Gumtrop.GameScene;

/// <summary>One row of the goal details: an explanation, and the pictures of all goals that it is true of.</summary>
public sealed class BlockDetailsUnit : Component
{
    /// <summary>Several pictures share the room of one.</summary>
    private const float SharedZoom = 0.56f;

    private Sprite? goalImage;

    public required IReadOnlyList<Image> BlocksImages { get; init; }

    public required Label DescriptionText { get; init; }

    public string BlockKey { get; private set; } = "";

    public void SetBlockDetailUnitData(string blockKey, Sprite? image)
    {
        (BlockKey, goalImage) = (blockKey, image);
        Strings.SetTextValueAndFontAlsoForKey(DescriptionText, blockKey);
        Node.SetActive(true);
    }

    /// <summary>Takes over the pictures of the rows that say the same, and hides those rows.</summary>
    public void CheckForSiblingsKeysAndSet(IEnumerable<BlockDetailsUnit> rows)
    {
        if (!Node.IsActive)
        {
            return;
        }

        var alike = rows.Where(row => row.Node.IsActive && row.BlockKey == BlockKey).ToList();
        foreach (var (index, slot) in BlocksImages.Index())
        {
            slot.Node.SetActive(index < alike.Count);
            slot.Sprite = alike.ElementAtOrDefault(index)?.goalImage;
            slot.Node.Zoom = alike.Count > 1 ? SharedZoom : 1;
        }

        alike.ForEach(row => row.Node.SetActive(row == this));
    }
}
