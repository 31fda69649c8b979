using System.Security.Cryptography;
using System.Text;
using Gumtrop.Online;

namespace Gumtrop.Sandbox;

/// <summary>Invented players, so that a board has someone to overtake. They draw new scores for each period.</summary>
internal static class SamplePlayers
{
    /// <summary>Each has about this share of the score of the one above.</summary>
    private const float Falloff = 0.85f;

    private static readonly string[] Names =
    [
        "Marisol", "Big Top Tom", "Yuki", "Candy Queen", "Otto", "Priya", "Juggler Jo", "Mateus", "Zeynep", "Captain Fizz",
        "Amara", "Lars", "Popcorn Pete", "Noor", "Chloé", "Dodgem Dan", "Linh", "Granny Rocket", "Kofi", "Tilly",
    ];

    public static IEnumerable<BoardRecord> On(Board board)
    {
        var start = board.PeriodStart;
        var dice = new Dice((DateOnly.FromDateTime(start).DayNumber * 1000) + board.TopSampleScore);
        var players = Names.Index().ToList();
        dice.Shuffle(players);
        foreach (var (place, (number, name)) in players.Index())
        {
            var score = Math.Max(1, (long)(board.TopSampleScore * MathF.Pow(Falloff, place) * dice.Range(0.95f, 1.05f)));
            var account = GameAccount.From(new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16)));
            var icon = LeaderboardMetadata.FirstIcon + (number % LeaderboardMetadata.LastIcon);
            var metadata = new LeaderboardMetadata { name = name, iconInd = icon };
            yield return new BoardRecord(account, score, (long)(score * dice.Range(1.8f, 2.8f)), metadata.ToJson(), start);
        }
    }
}
