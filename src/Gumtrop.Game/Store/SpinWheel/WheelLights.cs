namespace Gumtrop.Store;

/// <summary>The bulbs round the wheel: one light chases round while it rests, and all blink while it spins.</summary>
public sealed class WheelLights(IReadOnlyList<Image> lights) : Component
{
    private const float ChaseSeconds = 0.1f;
    private const float BlinkSeconds = 0.2f;

    private float untilNextStep = BlinkSeconds;
    private int index;

    public bool IsBlinking { get; set; }

    public void SwitchAllOff()
    {
        index = 0;
        foreach (var light in lights)
        {
            light.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if ((untilNextStep -= Clock.Delta) > 0)
        {
            return;
        }

        untilNextStep = IsBlinking ? BlinkSeconds : ChaseSeconds;
        for (var i = 0; i < lights.Count; i++)
        {
            lights[i].Enabled = IsBlinking ? !lights[i].Enabled : i == index;
        }

        index = IsBlinking ? index : (index + 1) % lights.Count;
    }
}
