namespace Core.ScreenFlow.Utils;

/// <summary>Decides which side of the screen a canvas is fitted to: the height on a wide screen, else the width.</summary>
public sealed class ScaleScreenRatio : Component
{
    public const float WideScreenRatio = 1.8f;

    /// <summary>0 for the width, 1 for the height.</summary>
    public float MatchWidthOrHeight { get; private set; }

    protected override void OnCreated()
    {
        var screen = new Vector2(DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight);
        MatchWidthOrHeight = screen.X / screen.Y >= WideScreenRatio ? 1 : 0;
    }
}
