namespace Gumtrop.Store;

/// <summary>One prize of the prize box.</summary>
public sealed record GatchaBoxReward(ItemType RewardType, int Amount)
{
    public const int Picks = 3;
    public const int RollSides = 100;

    private const int TicketsPerPick = 25;

    public static readonly GatchaBoxReward None = new(ItemType.None, 0);

    /// <summary>For each prize, the roll below which it is won at the first, second and third pick.</summary>
    private static readonly (ItemType Type, int[] Below)[] Bands =
    [
        (ItemType.Life, [40, 35, 30]),
        (ItemType.Tickets, [80, 70, 60]),
        (ItemType.Hammer, [84, 76, 68]),
        (ItemType.Hat, [88, 82, 76]),
        (ItemType.BumperCar, [92, 88, 84]),
        (ItemType.Shuffle, [97, 96, 95]),
        (ItemType.TimeBooster, [100, 100, 100]),
    ];

    /// <summary>Null for what the box cannot give.</summary>
    public Gift? Gift => Store.Gift.Of(RewardType, Amount);

    /// <summary>The prize of a roll from 0 to 99 at a pick from 1 to 3. Later picks are richer.</summary>
    public static GatchaBoxReward ForRoll(int pick, int roll)
    {
        var type = Bands.First(band => roll < band.Below[pick - 1]).Type;
        return new GatchaBoxReward(type, type switch
        {
            ItemType.Life => pick + 1,
            ItemType.Tickets => pick * TicketsPerPick,
            _ => pick,
        });
    }

    /// <summary>A kind that is already won is drawn again, up to three times at the second pick and four at the third.</summary>
    public static GatchaBoxReward Draw(IReadOnlyList<GatchaBoxReward> won, Func<int> roll)
    {
        var pick = won.Count + 1;
        var prize = ForRoll(pick, roll());
        for (var redraws = pick + 1; redraws > 0 && won.Any(earlier => earlier.RewardType == prize.RewardType); redraws--)
        {
            prize = ForRoll(pick, roll());
        }

        return prize;
    }
}
