namespace Gumtrop.Menu;

/// <summary>Makes a backdrop cover the screen whatever its shape, by matching either the screen's width or its height.</summary>
public sealed class CanvasBGScalerScript : Component
{
    private const float WorldScaleOnWideScreens = 0.006f;
    private const float WorldScale = 0.0053f;

    /// <summary>A backdrop that stands in the world is given a fixed scale instead.</summary>
    public bool IsInWorld { get; init; }

    protected override void OnFirstRun()
    {
        if (IsInWorld)
        {
            var device = DeviceInfo.Current;
            var isWide = (float)device.ScreenWidth / device.ScreenHeight > Canvas.Width / Canvas.Height;
            Node.Zoom = isWide ? WorldScaleOnWideScreens : WorldScale;
        }
        else if (Node.Get<Image>()?.Sprite is { Size: var picture })
        {
            var isScreenWider = Canvas.Width / Canvas.Height > picture.X / picture.Y;
            Node.Size = picture * (isScreenWider ? Canvas.Width / picture.X : Canvas.Height / picture.Y);
        }
    }
}
