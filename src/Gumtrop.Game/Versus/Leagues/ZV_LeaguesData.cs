/*
 * Pairs the fixed traits of four leagues with their stored ladders and picks the pair for the
 * league saved in UserSettings. Leagues and Ladders are parallel arrays, indexed by the saved
 * league's number, so both must keep the same order. GenerateLeaguesData rewrites the stored
 * ladders from the traits, with NewChest and NextDuel making the entries.
 */
namespace Gumtrop.Versus;

/// <summary>The four leagues: what each is like, its ladder, and the rule by which the ladders are made.</summary>
public sealed class ZV_LeaguesData : Component
{
    private const int ChestTicketsPerLeague = 50;
    private const int ChestLives = 1;

    /// <summary>
    /// The index of the last opponent handed out. It lives in a field so that the turns carry on
    /// across ladders.
    /// </summary>
    private int avatarCursor;

    public required ZV_LeagueAllItemsData LeagueAllItemsDatas { get; init; }

    public required ZV_AllAvatarsData AllAvatarsData { get; init; }

    public LeagueUnitData_Predefined BronzeLeague { get; init; } =
        new("Bronze", "league_bronze", 20, 4, "bronze", Color.Hex(0x8a4a3a));

    public LeagueUnitData_Predefined SilverLeague { get; init; } =
        new("Silver", "league_silver", 25, 5, "silver", Color.Hex(0x55609c));

    public LeagueUnitData_Predefined GoldLeague { get; init; } =
        new("Gold", "league_gold", 30, 5, "gold", Color.Hex(0xa8661a));

    public LeagueUnitData_Predefined PlatinumLeague { get; init; } =
        new("Platinum", "league_platinum", 36, 6, "platinum", Color.Hex(0x1f7a9c));

    public static string TicketsSprite => "icons/ticket";

    public static string HeartSprite => "icons/life";

    /// <summary>In the order of the abilities.</summary>
    public static IReadOnlyList<string> BoostersSprites { get; } = [.. AbilityLook.All.Select(look => look.Icon)];

    /// <summary>The league that finishing the current one leads to; none after the last.</summary>
    public LeagueUnitData_Predefined? NextLeague => Leagues.ElementAtOrDefault(SavedLeague + 1);

    private static int SavedLeague => (int)UserSettings.instance.GetCurrentLeagueOfZV();

    private LeagueUnitData_Predefined[] Leagues => [BronzeLeague, SilverLeague, GoldLeague, PlatinumLeague];

    private ZV_OneLeagueAllItemsData[] Ladders =>
    [
        LeagueAllItemsDatas.BronzeLeague,
        LeagueAllItemsDatas.SilverLeague,
        LeagueAllItemsDatas.GoldenLeague,
        LeagueAllItemsDatas.PlatinumLeague,
    ];

    public LeagueUnitData_Predefined GetCurrentLeagueSpecificData_Predefined()
    {
        Log.Info($"New league : {(ZV_LeagueTypes)SavedLeague}");
        return OfSavedLeague(Leagues, "NO Any League Data Here");
    }

    public ZV_OneLeagueAllItemsData GetCurrentLeagueSpecific_ALLITEMS_Data_Predefined() =>
        OfSavedLeague(Ladders, "NO Any League ALL ITEMS Data Here");

    /// <summary>Makes all four ladders anew. The opponents take turns, on from one ladder into the next.</summary>
    /// <exception cref="InvalidOperationException">There is no opponent beside the player's own avatar.</exception>
    public void GenerateLeaguesData()
    {
        // With a single avatar, NextDuel would divide by zero when it takes the remainder.
        if (AllAvatarsData.AvatarsData.Count < 2)
        {
            throw new InvalidOperationException("The ladders need at least one opponent.");
        }

        foreach (var (index, (league, ladder)) in Leagues.Zip(Ladders).Index())
        {
            ladder.LeagueItemsData.Clear();
            for (var number = 1; number <= league.NumberOfLevels; number++)
            {
                // Bronze has 20 entries and a chest every 4, so 4, 8, 12, 16 and 20 are chests and
                // 15 duels remain. The test for 0 comes first because the remainder by 0 would
                // throw.
                var isChest = league.RewardRepeatAfter > 0 && number % league.RewardRepeatAfter == 0;
                ladder.LeagueItemsData.Add(isChest ? NewChest(rank: index + 1) : NextDuel());
            }
        }
    }

    /// <summary>
    /// A saved number outside the array is logged and answered with the first league, so callers
    /// never get null for a missing place.
    /// </summary>
    private static T OfSavedLeague<T>(T[] byLeague, string complaint)
        where T : class
    {
        if (byLeague.ElementAtOrDefault(SavedLeague) is { } found)
        {
            return found;
        }

        Log.Info(complaint);
        return byLeague[0];
    }

    /// <summary>
    /// Tickets and booster count grow with the rank: rank 1 gives 50 tickets and 1 booster, rank 4
    /// gives 200 and 4. The life stays at 1.
    /// </summary>
    private static ZarvelItemUnitData NewChest(int rank) => new()
    {
        ItemName = "-- Reward --",
        IsRewardItem = true,
        LeagueRewardData = new(ChestTicketsPerLeague * rank, ChestLives, Chance.Rules.Range(0, AbilityController.AbilityCount), rank),
    };

    private ZarvelItemUnitData NextDuel()
    {
        var avatars = AllAvatarsData.AvatarsData;
        // With 5 avatars the cursor goes 1, 2, 3, 4 and back to 1. It never lands on 0, the
        // player's own avatar.
        avatarCursor = (avatarCursor % (avatars.Count - 1)) + 1;
        return new ZarvelItemUnitData { ItemName = avatars[avatarCursor].AvatarName, AvatarDataIndex = avatarCursor };
    }
}
