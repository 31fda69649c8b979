/*
 * Holds the entries of the four ladders, which ZV_LeaguesData pairs with its leagues by position
 * and refills in place when it generates them.
 */
namespace Gumtrop.Versus;

/// <summary>The four stored ladders. <c>./dev.sh ladders</c> makes them.</summary>
public sealed class ZV_LeagueAllItemsData : BaseDatabase<ZV_LeagueAllItemsData>
{
    public ZV_OneLeagueAllItemsData BronzeLeague { get; init; } = new();

    public ZV_OneLeagueAllItemsData SilverLeague { get; init; } = new();

    public ZV_OneLeagueAllItemsData GoldenLeague { get; init; } = new();

    public ZV_OneLeagueAllItemsData PlatinumLeague { get; init; } = new();
}
