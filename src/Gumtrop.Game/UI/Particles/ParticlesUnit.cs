namespace Gumtrop.UI;

/// <summary>Starts a stream of pictures towards a target whenever its node appears.</summary>
public sealed class ParticlesUnit : Component
{
    public required ParticleEmitter ParticleImage { get; init; }

    /// <summary>A sprite key.</summary>
    public required string ParticleTexture { get; init; }

    /// <summary>Particles a second.</summary>
    public int CountRate { get; init; } = 2;

    public IReadOnlyList<Color> Gradient { get; init; } = [Color.White];

    public Node? Target { get; set; }

    protected override void OnEnabled()
    {
        ParticleImage.Style = ParticleImage.Style with { Rate = CountRate, Sprites = [ParticleTexture], Tints = Gradient };
        ParticleImage.Attractor = Target;
        ParticleImage.Play();
    }
}
