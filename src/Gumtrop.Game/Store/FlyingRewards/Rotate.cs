namespace Gumtrop.Store;

/// <summary>Spins a decoration about its upright axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 Angle { get; private set; }

    protected override void OnFirstRun() => Angle = new Vector3(0, 0, Node.Rotation);

    protected override void OnFrame()
    {
        Angle += Vector3.UnitY * DegreesPerSecond * Clock.Delta;
        Node.Rotation = Angle.Z;
        Node.Scale = Node.Scale with { X = MathF.Cos(float.DegreesToRadians(Angle.Y)) };
    }
}
