namespace Gumtrop.Blocks;

/// <summary>One basket of a ferris wheel: a coloured car that swings from its hook.</summary>
public sealed class FWheelCarsParent : Component
{
    private const float SwingDegrees = 6;

    private static readonly Vector2 Hook = new(0.5f, 0.87f);

    private readonly Image car;
    private float swingsPerSecond;
    private float swing;

    public FWheelCarsParent(float side) => car = Node.Sized(side).Pivoted(Hook).Attach(new Image());

    public int CurrentColorState { get; private set; }

    /// <summary>Shows the car of a colour; none for a number that is no colour.</summary>
    public void ActivateCarAtIndex(int carIndex)
    {
        var color = (ColoredTypes)carIndex;
        var isColor = BlockSprites.Variant(color) is not null;
        car.Key = isColor ? BlockSprites.Colored("blocks/ferris-car", color) : null;
        CurrentColorState = isColor ? carIndex : CurrentColorState;
        Node.Name = isColor ? $"{color}_{carIndex}" : "CarColor";
    }

    public void SetAnimationScale(float tempScale) => swingsPerSecond = tempScale;

    protected override void OnFrame()
    {
        swing = (swing + swingsPerSecond * Clock.Delta) % 1;
        Node.Rotation = SwingDegrees * MathF.Sin(swing * MathF.Tau);
    }
}
