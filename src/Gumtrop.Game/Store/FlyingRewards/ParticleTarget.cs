namespace Gumtrop.Store;

/// <summary>Makes rewards of a kind fly to this node. Flights outlive scenes, so they aim at a lasting marker, which this moves.</summary>
public sealed class ParticleTarget(ParticleType type) : Component
{
    /// <summary>Takes the flights while this node is off to the side of the screen.</summary>
    public Node? StandIn { get; init; }

    protected override void OnEndOfFrame()
    {
        var target = StandIn is not null && Node.ScreenPosition.X is < 0 or > Canvas.Width ? StandIn : Node;
        UIParticlesManger.instance?.GetTarget(type).WorldPosition = target.WorldPosition;
    }
}
