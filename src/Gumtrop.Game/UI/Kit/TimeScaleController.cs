namespace Gumtrop.UI;

/// <summary>A developer's dial for slowing the game down or speeding it up.</summary>
public sealed class TimeScaleController : Component
{
    private float lastTimeScale;

    public float TimeScale { get; set; } = 1;

    protected override void OnFrame()
    {
        if (TimeScale != lastTimeScale)
        {
            Clock.TimeScale = lastTimeScale = TimeScale;
        }
    }
}
