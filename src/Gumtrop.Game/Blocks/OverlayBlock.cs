namespace Gumtrop.Blocks;

/// <summary>The view of a bubble, a cage or cotton candy. Taps go through it to the block below.</summary>
public sealed class OverlayBlock : PictureBlock
{
    public OverlayBlock(BaseShapePresenter presenter)
        : base(presenter) => Node.Z = BoardSpace.BubbleZ;

    public override bool IsTappable => false;

    protected override void Burst()
    {
        var (piece, tint) = Presenter.Type switch
        {
            ShapeType.Bubble => ("effects/drop", 0xbfeaff),
            ShapeType.Cage => ("effects/crumb", 0xaeb4cc),
            _ => ("effects/puff", 0xffa6d8),
        };
        BoardEffects.Shatter(Node.Position, piece, Color.Hex(tint));
    }
}
