namespace _Gumtrop.Scripts.Utils.Timer;

/// <summary>Holds the labels of an older lives counter. The top bar shows the lives and their refill now; nothing places this.</summary>
public sealed class LivesTimer : Component
{
    public required Label livesCountText { get; init; }

    public required Label livesCountShopText { get; init; }

    public required Label plusTextOfLives { get; init; }
}
