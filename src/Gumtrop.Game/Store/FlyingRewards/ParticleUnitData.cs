namespace Gumtrop.Store;

/// <summary>How one kind of reward looks in flight, and the counter that it flies to.</summary>
public sealed record ParticleUnitData(ParticleType ParticleType, ParticleDetailsConfiguration DetailsConfiguration);

/// <summary>The look and the destination of a flying reward.</summary>
/// <param name="ParticleTexture">The sprite key, for the emitters.</param>
/// <param name="TrailGradient">The colours of the sparks behind a stream.</param>
/// <param name="Target">Where it flies when the caller names no place.</param>
public sealed record ParticleDetailsConfiguration(string ParticleTexture, IReadOnlyList<Color> TrailGradient, Node Target)
{
    public Sprite? ParticleTextureSprite => Sprite.Find(ParticleTexture);
}
