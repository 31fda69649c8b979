/*
 * Fills the three leaderboards with invented players, or submits one chosen score through the
 * normal SubmitScore path, and both ways check for developer mode before anything is sent.
 */
using Nakama;

namespace Gumtrop.Online;

// Made-up players and scores for trying the leaderboards. They are forgeries, so only developer mode may write them.
public sealed partial class NakamaController
{
    private const int TestPlayers = 50;
    private const int TestLevels = 100;
    private const int MostStarsOfALevel = 3;

    /// <summary>A failure ends it, and leaves the players that were written before.</summary>
    public async Task AddLeaderboardTests()
    {
        RequireDeveloperMode();
        for (var i = 0; i < TestPlayers; i++)
        {
            // The ids are fixed, so a second run signs in to the same fifty accounts instead of
            // making new ones.
            var (id, metadata) = ($"randomrandom-{i}", new LeaderboardMetadata { name = $"Test User {i}" }.ToJson());
            var player = await client.Call(server => server.AuthenticateCustomAsync(id, create: true));
            var level = Chance.Decoration.Range(0, TestLevels);
            // Adds one roll for each level up to the player's, so level 0 gives an empty sum and 0
            // stars.
            var stars = Enumerable.Range(1, level).Sum(_ => Chance.Decoration.Range(0, MostStarsOfALevel + 1));
            foreach (var board in new[] { leaderboradId_monthly, leaderboardId_daily, leaderboardId_weekly })
            {
                // The level is the score and the stars are the subscore, which ranks players on
                // the same level. NO_OVERRIDE leaves the board's own rule for repeated scores in
                // force.
                await client.Call(server =>
                    server.WriteLeaderboardRecordAsync(player, board, level, stars, metadata, ApiOperator.NO_OVERRIDE));
            }
        }
    }

    public async Task SubmitScoreTest(int level, int startCnt)
    {
        RequireDeveloperMode();
        Log.Error($"{startCnt} : a");
        await SubmitScore(level, startCnt);
    }

    private static void RequireDeveloperMode()
    {
        if (!Host.Current.Options.IsDev)
        {
            throw new InvalidOperationException("Test scores can be written only in developer mode.");
        }
    }
}
