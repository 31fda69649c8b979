namespace Gumtrop.Store;

/// <summary>One of the three slots that show what has been won.</summary>
public sealed class GatchaBoxRewardItem : Component
{
    private static readonly Color EmptyTint = Color.Hex(0x7e5858);

    public required Image ItemBackground { get; init; }

    /// <summary>Greys the background while the slot waits for a prize.</summary>
    public required ChangeGrayScaleBase EmptyGrayScale { get; init; }

    public required Image ItemImage { get; init; }

    public required Label ItemAmount { get; init; }

    public void SetRewardDetail(Sprite? itemBg, Sprite? itemImage, int itemCount)
    {
        (ItemBackground.Sprite, ItemImage.Sprite, ItemImage.Tint) = (itemBg, itemImage, Color.White);
        ItemAmount.Text = $"{itemCount}";
        EmptyGrayScale.DisableGrayScale();
        Node.Punch(0.3f, 0.35f);
    }

    public void ResetCard(Sprite? searchIconSprite)
    {
        (ItemImage.Sprite, ItemImage.Tint) = (searchIconSprite, EmptyTint);
        ItemAmount.Text = "";
        EmptyGrayScale.EnableGrayScale();
    }
}
