using Gumtrop.Online;

namespace Gumtrop.Sandbox;

/// <summary>How often a board begins again.</summary>
internal enum BoardPeriod
{
    Day,
    Week,
    Month,
}

/// <summary>The rules of one leaderboard. Higher scores rank first, then higher sub-scores, then whoever was there earlier.</summary>
/// <param name="Id">The name that the game knows it by.</param>
/// <param name="Period">When it is reset, at midnight UTC; a week begins on Monday.</param>
/// <param name="AddsUp">Whether a new score is added to the old one; otherwise the score and the sub-score each keep their best.</param>
/// <param name="TopSampleScore">About what the best sample player has.</param>
internal sealed record Board(string Id, BoardPeriod Period, bool AddsUp, int TopSampleScore)
{
    public static IReadOnlyList<Board> All { get; } =
    [
        new(NakamaController.leaderboardId_daily, BoardPeriod.Day, AddsUp: false, TopSampleScore: 240),
        new(NakamaController.leaderboardId_weekly, BoardPeriod.Week, AddsUp: false, TopSampleScore: 240),
        new(NakamaController.leaderboradId_monthly, BoardPeriod.Month, AddsUp: false, TopSampleScore: 240),
        new(NakamaController.leaderboardId_daily_new, BoardPeriod.Day, AddsUp: true, TopSampleScore: 28),
        new(NakamaController.leaderboardId_weekly_new, BoardPeriod.Week, AddsUp: true, TopSampleScore: 90),
    ];

    public DateTime PeriodStart
    {
        get
        {
            var today = Clock.UtcNow.Date;
            return Period switch
            {
                BoardPeriod.Day => today,
                BoardPeriod.Week => today.AddDays(-(((int)today.DayOfWeek + 6) % 7)),
                _ => today.AddDays(1 - today.Day),
            };
        }
    }

    /// <summary>The players' records of this period; older ones are dropped.</summary>
    public List<BoardRecord> RecordsIn(ServerMemory memory)
    {
        var start = PeriodStart;
        return memory.Records[Id] = memory.Records.GetValueOrDefault(Id)?.FindAll(record => record.Written >= start) ?? [];
    }

    public List<BoardRecord> StandingsIn(ServerMemory memory) =>
    [
        .. RecordsIn(memory).Concat(SamplePlayers.On(this))
            .OrderByDescending(record => (record.Score, record.Subscore))
            .ThenBy(record => record.Written),
    ];

    public BoardRecord Combine(BoardRecord? old, BoardRecord written) => old switch
    {
        null => written,
        _ when AddsUp => written with { Score = old.Score + written.Score, Subscore = old.Subscore + written.Subscore },
        // Each column keeps its own highest, as a game server does; a write that raises neither changes nothing, not even the name.
        _ when written.Score > old.Score || written.Subscore > old.Subscore =>
            written with { Score = Math.Max(old.Score, written.Score), Subscore = Math.Max(old.Subscore, written.Subscore) },
        _ => old,
    };
}
