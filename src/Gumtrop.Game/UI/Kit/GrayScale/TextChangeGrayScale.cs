namespace Gumtrop.UI;

/// <summary>Turns a label grey. A colour that it was given in the meantime is left alone.</summary>
public sealed class TextChangeGrayScale : ChangeGrayScaleBase
{
    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    private Color cacheColor = Color.White;

    public override void EnableGrayScale()
    {
        if (Node.Get<Label>() is { } label && label.Color != Gray)
        {
            (cacheColor, label.Color) = (label.Color, Gray);
        }
    }

    public override void DisableGrayScale()
    {
        if (Node.Get<Label>() is { } label && label.Color == Gray)
        {
            label.Color = cacheColor;
        }
    }
}
