/*
 * Compares the text box with the last text drawn on each frame, and only on a change destroys the
 * old pictures and draws the first ten codes, with a warning icon for a code that is no block.
 */
namespace Gumtrop.Tools;

/// <summary>Shows the blocks that the refill codes stand for.</summary>
public sealed class RefillPreview(TextInput codes) : Component
{
    private const float PictureSide = 32;
    private const int MostPictures = 10;

    private string shown = "";

    protected override void OnFrame()
    {
        if (codes.Text == shown)
        {
            return;
        }

        shown = codes.Text;
        Node.DestroyChildren();
        foreach (var code in LevelFields.CodesIn(shown).Take(MostPictures))
        {
            Node.Add(Theme.Picture(BlockCodes.IsBlock(code) ? BlockPalette.GetSpriteName(code)! : "icons/warning", PictureSide));
        }
    }
}
