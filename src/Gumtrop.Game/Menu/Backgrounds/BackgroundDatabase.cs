namespace Gumtrop.Menu;

/// <summary>The backgrounds that ship with the game, one for each range of <see cref="BackgroundData"/>.</summary>
public sealed class BackgroundDatabase : BaseDatabase<BackgroundDatabase>
{
    public required string[] BackgroundSpriteNames { get; init; }
}
