/*
 * Supplies sprite keys by name, and the five abilities also as a list indexed by OutOfBoosterType.
 * That list differs from the order of ItemType: index 1 is the bumper car here but the hat there,
 * so an ItemType must not be used as its index.
 */
namespace Gumtrop.Store;

/// <summary>The sprite keys of the things that a player can own.</summary>
public sealed class ItemsImagesContainer : BaseDatabase<ItemsImagesContainer>
{
    public required string HammerSprite { get; init; }

    public required string BumperCarSprite { get; init; }

    public required string HatSprite { get; init; }

    public required string ShuffleSprite { get; init; }

    public required string HeartSprite { get; init; }

    public required string TimerSprite { get; init; }

    public required string TicketSprite { get; init; }

    public required string RocketHorizontalSprite { get; init; }

    public required string RocketVerticalSprite { get; init; }

    public required string BombSprite { get; init; }

    public required string TentMultiColorSprite { get; init; }

    /// <summary>In the order of the save.</summary>
    public IReadOnlyList<string> AbilitySprites => [HammerSprite, BumperCarSprite, HatSprite, TimerSprite, ShuffleSprite];
}
