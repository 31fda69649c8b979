namespace Gumtrop.Store;

/// <summary>The bear who pops up with each prize on a tray.</summary>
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
        this.After(ShowSeconds, () => Node.SetActive(false));
    }

    protected override void OnAttached() => BearAnimation.Skin = baseSkinName;
}
