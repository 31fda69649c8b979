namespace Gumtrop.Tools;

/// <summary>One goal in the editor: a block, and the amount that is typed below it.</summary>
public sealed class EditorGoalSlot : Component
{
    public required Button Button { get; init; }

    public required Image Picture { get; init; }

    public required TextInput Amount { get; init; }

    /// <summary>0 until a block is chosen.</summary>
    public int Code { get; private set; }

    public void SetBlock(int code) => (Code, Picture.Sprite) = (code, BlockPalette.LoadSprite(code) ?? Picture.Sprite);

    public void Clear() => (Code, Picture.Sprite, Amount.Text) = (0, null, "");
}
