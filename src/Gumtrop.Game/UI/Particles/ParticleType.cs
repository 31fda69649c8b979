namespace Gumtrop.UI;

/// <summary>What a flying reward stands for, and so which counter it flies to.</summary>
public enum ParticleType
{
    None = 0,
    Ticket = 1,
    TicketShop = 2,
    Life = 3,
    Token = 4,
    Hammer = 5,
    BumperCar = 6,
    Hat = 7,
    Timer = 8,
    Shuffle = 9,
    LevelStart = 10,
    Rocket = 11,
    Bomb = 12,
    Tent = 13,
}
