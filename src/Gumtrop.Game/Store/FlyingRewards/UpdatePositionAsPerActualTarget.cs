namespace Gumtrop.Store;

/// <summary>Notes which counter a marker stands for. It moves nothing: <see cref="ParticleTarget"/> does that.</summary>
public sealed class UpdatePositionAsPerActualTarget : Component
{
    public Node? SelfRectTransform { get; init; }

    public Node? TargetRectTransform { get; init; }
}
