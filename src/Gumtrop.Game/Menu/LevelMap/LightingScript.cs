namespace Gumtrop.Menu;

/// <summary>Turns a wheel of light slowly, for ever.</summary>
public sealed class LightingScript(float degreesPerSecond = 60) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + (degreesPerSecond * Clock.Delta)) % 360;
}
