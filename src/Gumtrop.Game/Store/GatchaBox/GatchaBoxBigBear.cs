namespace Gumtrop.Store;

/// <summary>The bear who pops up with each prize on a tray, and goes again by himself after a while.</summary>
public sealed class GatchaBoxBigBear : Component
{
    public const string baseSkinName = "base";
    public const string hammerSkinName = "hammer";
    public const string hatSkinName = "magic_hat";
    public const string carSkinName = "car";
    public const string shuffleSkinName = "shuffle";
    public const string clockSkinName = "clock";
    public const string ticketSkinName = "ticket";
    public const string lifeSkinName = "hearth";
    /// <summary>Whole seconds: the bear's node counts no fractions.</summary>
    public const float ShowSeconds = 2;

    public required Rig BearAnimation { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    public void ShowGivingRewardItem(ItemType itemType)
    {
        Node.SetActive(true);
        BearAnimation.Skin = itemType switch
        {
            ItemType.Hammer => hammerSkinName,
            ItemType.Hat => hatSkinName,
            ItemType.BumperCar => carSkinName,
            ItemType.Shuffle => shuffleSkinName,
            ItemType.TimeBooster => clockSkinName,
            ItemType.Tickets => ticketSkinName,
            ItemType.Life => lifeSkinName,
            _ => BearAnimation.Skin,
        };
        BearAnimation.Play("present");
        Confetti.Play();
    }

    protected override void OnAttached() => BearAnimation.Skin = baseSkinName;
}
