/*
 * Reads the leaderboards from the game server and keeps the last good list of each under its board
 * id, where the RecordList properties find it. ListAllScores waits for a network and then takes
 * the boards one after another through ListScoresAroundUser, which joins the top places with the
 * player's own record. A session must exist first: without one Session throws, and the listing
 * turns that into a warning and false.
 */
using Nakama;

namespace Gumtrop.Online;

// Reading the boards.
public sealed partial class NakamaController
{
    public const string leaderboradId_monthly = "lb_monthly";
    public const string leaderboardId_daily = "lb_daily";
    public const string leaderboardId_weekly = "lb_weekly";
    public const string leaderboardId_daily_new = "lb_daily_new";
    public const string leaderboardId_weekly_new = "lb_weekly_new";

    private const int TopPlaces = 15;

    /// <summary>
    /// ListAllScores reads just these boards, so a new board needs an entry here as well as a
    /// property.
    /// </summary>
    private static readonly string[] ListingOrder =
        [leaderboradId_monthly, leaderboardId_weekly, leaderboardId_daily, leaderboardId_daily_new, leaderboardId_weekly_new];

    private readonly Dictionary<string, List<IApiLeaderboardRecord>> recordLists = [];

    /// <summary>The top of the board and the player's own record, by rank. Null until the board has been listed.</summary>
    public IReadOnlyList<IApiLeaderboardRecord>? RecordListMonthly => recordLists.GetValueOrDefault(leaderboradId_monthly);

    public IReadOnlyList<IApiLeaderboardRecord>? RecordListWeekly => recordLists.GetValueOrDefault(leaderboardId_weekly);

    public IReadOnlyList<IApiLeaderboardRecord>? RecordListDaily => recordLists.GetValueOrDefault(leaderboardId_daily);

    public IReadOnlyList<IApiLeaderboardRecord>? RecordListDaily_New => recordLists.GetValueOrDefault(leaderboardId_daily_new);

    public IReadOnlyList<IApiLeaderboardRecord>? RecordListWeekly_New => recordLists.GetValueOrDefault(leaderboardId_weekly_new);

    /// <summary>
    /// Compares numbers and not texts, so 10 comes after 9. A rank that cannot be read counts as 0
    /// and goes to the front.
    /// </summary>
    public static int SortByRank(IApiLeaderboardRecord a, IApiLeaderboardRecord b) => RankOf(a).CompareTo(RankOf(b));

    /// <returns>0 for a rank that is not a number.</returns>
    public static int RankOf(IApiLeaderboardRecord record) => int.TryParse(record.Rank, out var rank) ? rank : 0;

    /// <returns>Whether all five boards were read.</returns>
    public async Task<bool> ListAllScores(CancellationToken _cancellationToken)
    {
        if (_cancellationToken.IsCancellationRequested)
        {
            return false;
        }

        await WaitForNetwork(_cancellationToken);
        var areAllListed = true;
        foreach (var board in ListingOrder)
        {
            // The &= does not short-circuit, so a board that fails makes the result false but the
            // boards after it are still read.
            areAllListed &= await ListScoresAroundUser(board, _cancellationToken);
        }

        return areAllListed;
    }

    /// <returns>False when the board could not be read; its previous list then stays.</returns>
    public async Task<bool> ListScoresAroundUser(string lbId, CancellationToken cancellationToken)
    {
        // The token is looked at only before the requests. A cancel between two boards makes the
        // rest return false at once, while a board already being read is finished and stored.
        if (cancellationToken.IsCancellationRequested)
        {
            return false;
        }

        try
        {
            var top = await Session.Call(player => client.ListLeaderboardRecordsAsync(player, lbId, limit: TopPlaces));
            var owner = OwnerId;
            var own = await Session.Call(player => client.ListLeaderboardRecordsAroundOwnerAsync(player, lbId, owner, limit: 1));
            var topNames = top.Records.Select(record => record.Username);
            // The player's own record is added only if its username is not in the top already. At
            // rank 4 a full list stays at 15 records; at rank 40 it grows to 16.
            var merged = top.Records.Concat(own.Records.ExceptBy(topNames, record => record.Username));
            // A new list replaces the old one, so a page that still holds the old list does not
            // see it change.
            recordLists[lbId] = [.. merged.Order(Comparer<IApiLeaderboardRecord>.Create(SortByRank))];
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The leaderboard {lbId} cannot be listed: {exception.Message}");
            return false;
        }
    }
}
