namespace Gumtrop.Tools;

/// <summary>One cell of the editor's grid, with a picture for its block and another for its overlay.</summary>
public sealed class GridButtonScript : TapArea
{
    private const float OverlayAlpha = 0.7f;

    public required int Row { get; init; }

    public required int Column { get; init; }

    public required Image Block { get; init; }

    public required Image Overlay { get; init; }

    /// <summary>What a cell shows until it is painted. Such a cell is saved as code 0.</summary>
    public required Sprite? DefaultSprite { get; init; }

    /// <summary>Paints the selected block, or switches the selected overlay.</summary>
    public void ButtonGridCell()
    {
        var editor = LEController.instance;
        var code = editor.SelectedBlockID;
        if (BlockPalette.LoadSprite(code) is not { } sprite)
        {
            return;
        }

        editor.SetGridBlock(Row, Column);
        if (editor.IsOverlay(code))
        {
            ShowOverlay(editor.HasOverlay(code, Row, Column) ? sprite : null);
        }
        else
        {
            Block.Sprite = sprite;
        }

        Block.CompleteTweens();
        Block.Punch();
    }

    public void ShowOverlay(Sprite? sprite) => (Overlay.Sprite, Overlay.Tint) = (sprite, Color.White.WithAlpha(OverlayAlpha));

    public void Clear()
    {
        Block.Sprite = DefaultSprite;
        ShowOverlay(null);
    }
}
