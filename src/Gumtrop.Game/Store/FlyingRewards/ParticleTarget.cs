namespace Gumtrop.Store;

/// <summary>Makes rewards of a kind fly to this node. Flights outlive scenes, so they aim at a lasting marker, which this moves.</summary>
public sealed class ParticleTarget(ParticleType type) : Component
{
    protected override void OnEndOfFrame() => UIParticlesManger.instance?.GetTarget(type).WorldPosition = Node.WorldPosition;
}
