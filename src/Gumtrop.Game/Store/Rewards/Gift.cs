namespace Gumtrop.Store;

/// <summary>What a free reward can hold. The abilities come first, in the order in which the save counts them.</summary>
public enum BoxGiftType
{
    Hammer = 0,
    BumperCar = 1,
    Hat = 2,
    Timer = 3,
    Shuffle = 4,
    Life = 5,
    Ticket = 6,
}

/// <summary>So many of one thing, from a box, the wheel, the calendar or an offer.</summary>
/// <param name="Type">What it is.</param>
/// <param name="Amount">How many.</param>
/// <param name="Particles">How many pictures stand for it in flight.</param>
public readonly record struct Gift(BoxGiftType Type, int Amount = 1, int Particles = 1)
{
    public bool IsAbility => Type is >= BoxGiftType.Hammer and <= BoxGiftType.Shuffle;

    public string TextKey => Look.TextKey;

    public ParticleType ParticleType => Look.Particle;

    public Sprite? Sprite => Sprite.Find(Look.Sprite);

    private static ItemsImagesContainer Images => ItemsImagesContainer.Current;

    private (string TextKey, string Sprite, ParticleType Particle) Look => Type switch
    {
        BoxGiftType.Hammer => ("hammer", Images.HammerSprite, ParticleType.Hammer),
        BoxGiftType.BumperCar => ("bumpercar", Images.BumperCarSprite, ParticleType.BumperCar),
        BoxGiftType.Hat => ("hat", Images.HatSprite, ParticleType.Hat),
        BoxGiftType.Timer => ("extra_move", Images.TimerSprite, ParticleType.Timer),
        BoxGiftType.Shuffle => ("shuffle", Images.ShuffleSprite, ParticleType.Shuffle),
        BoxGiftType.Life => ("life", Images.HeartSprite, ParticleType.Life),
        BoxGiftType.Ticket => ("ticket", Images.TicketSprite, ParticleType.Ticket),
        _ => ("hammer", Images.HammerSprite, ParticleType.Life),
    };

    /// <returns>Null for an item that cannot be owned.</returns>
    public static Gift? Of(ItemType item, int amount) => item switch
    {
        ItemType.Hammer => new Gift(BoxGiftType.Hammer, amount),
        ItemType.Hat => new Gift(BoxGiftType.Hat, amount),
        ItemType.BumperCar => new Gift(BoxGiftType.BumperCar, amount),
        ItemType.Shuffle => new Gift(BoxGiftType.Shuffle, amount),
        ItemType.TimeBooster => new Gift(BoxGiftType.Timer, amount),
        ItemType.Tickets => new Gift(BoxGiftType.Ticket, amount),
        ItemType.Life => new Gift(BoxGiftType.Life, amount),
        _ => null,
    };

    public void Grant(bool isDoubled = false)
    {
        var (player, amount) = (UserSettings.instance, isDoubled ? 2 * Amount : Amount);
        if (IsAbility)
        {
            player.AddAbility((int)Type, amount);
        }
        else if (Type == BoxGiftType.Life)
        {
            player.AddLifes(amount);
        }
        else if (Type == BoxGiftType.Ticket)
        {
            player.AddTickets(amount);
        }

        Prefs.Flush();
    }

    public void FlyFrom(ISceneObject source, Action? onArrival = null) =>
        UIParticlesManger.instance.PlayParticleNewList1(ParticleType, Particles, source.Node.WorldPosition, onComplete: onArrival);
}
