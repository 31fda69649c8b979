namespace Gumtrop.Versus;

/// <summary>The cast of the duels. The first is the bear, who plays for the player and is on no ladder.</summary>
public sealed class ZV_AllAvatarsData : BaseDatabase<ZV_AllAvatarsData>
{
    public IReadOnlyList<ZV_AvatarData> AvatarsData { get; init; } = [];

    public ZV_AvatarData Player => AvatarsData[0];
}
