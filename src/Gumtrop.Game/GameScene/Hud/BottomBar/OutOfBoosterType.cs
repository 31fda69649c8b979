namespace Gumtrop.GameScene;

/// <summary>The five abilities, by the names that the player knows them by, in the order of the bottom bar.</summary>
public enum OutOfBoosterType
{
    Hammer,
    BumperCar,
    MagicHat,
    Clock_Timer,
    Shuffle,
}
