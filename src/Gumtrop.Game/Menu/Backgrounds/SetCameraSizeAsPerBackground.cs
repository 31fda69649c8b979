namespace Gumtrop.Menu;

/// <summary>Which sides of a background the camera fits.</summary>
public enum CameraSizeType
{
    Vertical = 0,
    Horizontal = 1,
    BothSideBest = 2,
}

/// <summary>Zooms the camera so that a picture standing in the world fills the screen.</summary>
public sealed class SetCameraSizeAsPerBackground : Component
{
    public required CameraSizeType CameraSizeType { get; init; }

    public required Image BackgroundSprite { get; init; }

    protected override void OnFirstRun()
    {
        var extents = BackgroundSprite.Node.Rect.Transformed(BackgroundSprite.Node.WorldMatrix).Size / 2;
        var fittingWidth = extents.X * Canvas.Height / Canvas.Width;
        Camera.Main.HalfHeight = CameraSizeType switch
        {
            CameraSizeType.Vertical => extents.Y,
            CameraSizeType.Horizontal => fittingWidth,
            CameraSizeType.BothSideBest => Math.Max(extents.Y, fittingWidth),
            _ => Camera.Main.HalfHeight,
        };
    }
}
