/*
 * Takes a snapshot of the player's counts and lists them by name, so that a check can find one
 * below zero. Now reads them from UserSettings.instance, which must exist by then, and All feeds
 * both Negative and ToString. The arrays are compared by reference in the record's own equality,
 * so compare their contents one by one.
 */
using Gumtrop.Engine;

namespace Gumtrop.Workbench;

/// <summary>Everything of which a player holds a number, as the save has it now.</summary>
public sealed record Balances(int Tickets, int Lives, int[] Abilities, int[] PlayOptionBoosters, int[] GiftBoosters, int Tokens)
{
    private const int AbilityKinds = 5;

    public static Balances Now
    {
        get
        {
            var player = UserSettings.instance;
            return new(
                player.GetTicketCount(),
                player.GetLifeCount(),
                [.. Enumerable.Range(0, AbilityKinds).Select(player.GetAbilityCount)],
                [.. Gumtrop.Menu.PlayOptionBoosters.All.Select(Gumtrop.Menu.PlayOptionBoosters.CountOf)],
                [.. Enumerable.Range(0, UserSettings.StartBoosterKinds).Select(player.GetStartBoosterCount)],
                player.GetZV_Tokens_Count());
        }
    }

    /// <summary>
    /// The order decides which shortage Negative reports: with tickets at -5 and lives at -1 it
    /// gives "tickets -5". A place in an array is the kind's number.
    /// </summary>
    public IEnumerable<(string Name, int Count)> All =>
    [
        ("tickets", Tickets),
        ("lives", Lives),
        .. Abilities.Select((count, kind) => ($"{(AbilityType)kind}", count)),
        .. PlayOptionBoosters.Select((count, kind) => ($"play option booster {kind}", count)),
        .. GiftBoosters.Select((count, kind) => ($"gift booster {kind}", count)),
        ("tokens", Tokens),
    ];

    /// <returns>What has gone below nothing, as "tickets -5", or nothing.</returns>
    public string? Negative() => All.Where(each => each.Count < 0).Select(each => $"{each.Name} {each.Count}").FirstOrDefault();

    public override string ToString() => string.Join(", ", All.Select(each => $"{each.Name} {each.Count}"));
}
