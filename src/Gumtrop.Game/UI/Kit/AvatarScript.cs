namespace Gumtrop.UI;

/// <summary>Marks an avatar's frame. Avatars are animated by their rigs, so it has nothing to do itself.</summary>
public sealed class AvatarScript : Component
{
    public required Node rt { get; init; }

    public void Animate()
    {
    }
}
