namespace Gumtrop.GameScene;

/// <summary>Works out which side of the screen the interface should be fitted by.</summary>
public sealed class CanvasMatchSetter : Component
{
    private const float WideAspect = 0.5f;
    private const float NarrowAspect = 0.415f;

    /// <summary>0 fits the width and 1 the height. The window always shows the whole canvas, which fits both.</summary>
    public float MatchAmount { get; private set; }

    protected override void OnFirstRun() => MatchAmount = ((float)DeviceInfo.Current.ScreenWidth / DeviceInfo.Current.ScreenHeight) switch
    {
        > WideAspect => 1,
        < NarrowAspect => 0,
        _ => 0.5f,
    };
}
