using System.Collections.Immutable;

namespace Gumtrop.GameScene;

/// <summary>How an ability is pictured and described.</summary>
public sealed record AbilityLook(string Icon, string HeadingKey, string DescriptionKey)
{
    /// <summary>In the order of <see cref="OutOfBoosterType"/>.</summary>
    public static ImmutableArray<AbilityLook> All { get; } =
    [
        new("icons/hammer", "hammer", "hammer_description"),
        new("icons/bumper-car", "auto", "auto_description"),
        new("icons/magic-hat", "hat", "hat_description"),
        new("icons/extra-moves", "extra_move", "extra_move_description"),
        new("icons/shuffle", "shuffle", "shuffle_description"),
    ];
}
