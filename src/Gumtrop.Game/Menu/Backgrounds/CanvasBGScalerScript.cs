namespace Gumtrop.Menu;

/// <summary>Makes a backdrop cover the screen whatever its shape, by matching either the screen's width or its height.</summary>
public sealed class CanvasBGScalerScript : Component
{
    protected override void OnFirstRun()
    {
        if (Node.Get<Image>()?.Sprite is { Size: var picture })
        {
            var isScreenWider = Canvas.Width / Canvas.Height > picture.X / picture.Y;
            Node.Size = picture * (isScreenWider ? Canvas.Width / picture.X : Canvas.Height / picture.Y);
        }
    }
}
