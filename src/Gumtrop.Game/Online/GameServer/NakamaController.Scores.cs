using System.Net;
using Nakama;

namespace Gumtrop.Online;

// Writing the player's results and name.
public sealed partial class NakamaController
{
    private const string IconKey = "icon_index";

    private Task? renewal;

    public static string username
    {
        get => PlayerName.Current;
        set => PlayerName.Current = value;
    }

    public static bool isUsernameSet => PlayerName.IsSet;

    /// <summary>The player's portrait; 0 until the first record has been written.</summary>
    public static int iconIndex
    {
        get => Prefs.GetInt(IconKey);
        set
        {
            Prefs.SetInt(IconKey, value);
            Prefs.Flush();
        }
    }

    /// <summary>Writes how far the player has come to the boards that keep the best.</summary>
    /// <returns>False when offline or when a write failed. The result is not kept for later.</returns>
    public Task<bool> SubmitScore(int level, int starCnt) =>
        Submit(level, starCnt, leaderboradId_monthly, leaderboardId_daily, leaderboardId_weekly);

    /// <summary>Writes one win to the boards that add up.</summary>
    /// <inheritdoc cref="SubmitScore" path="/returns"/>
    public Task<bool> SubmitScore_ForCurrentLevel(int level, int starCnt) =>
        Submit(level, starCnt, leaderboardId_daily_new, leaderboardId_weekly_new);

    /// <summary>The boards that add up keep their records, and learn the name with the next win.</summary>
    /// <returns>False when the server has not taken the name. It is saved all the same.</returns>
    public async Task<bool> UpdateNkUserName(string dName)
    {
        username = dName;
        ChooseIconOnce();
        try
        {
            // A board that keeps the best ignores an equal score, and the name that comes with it.
            foreach (var board in new[] { leaderboradId_monthly, leaderboardId_weekly, leaderboardId_daily })
            {
                await OnBoards(async player =>
                {
                    await client.DeleteLeaderboardRecordAsync(player, board);
                    return board;
                });
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"The new name cannot be written: {exception.Message}");
            return false;
        }

        return await SubmitScore(UserSettings.instance.GetActiveLevel(), UserSettings.instance.GetTotalNumberOfStars());
    }

    private static void ChooseIconOnce()
    {
        if (iconIndex == 0)
        {
            iconIndex = LeaderboardMetadata.RandomIcon();
        }
    }

    private async Task<bool> Submit(int score, int stars, params string[] boards)
    {
        if (Utilities.IsInternet_NOT_Reachable())
        {
            return false;
        }

        ChooseIconOnce();
        var metadata = new LeaderboardMetadata { name = username, iconInd = iconIndex }.ToJson();
        try
        {
            foreach (var board in boards)
            {
                var record = await OnBoards(player =>
                    client.WriteLeaderboardRecordAsync(player, board, score, Math.Max(0, stars), metadata, ApiOperator.NO_OVERRIDE));
                if (record is null)
                {
                    throw new InvalidDataException("The answer holds no record.");
                }
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"The score cannot be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Makes one change to the boards. The server ends a session after a while and a won level's records are not kept for later,
    /// so a session that has run out, or that the server refuses, gives way to the sign-in of a start rather than losing them.
    /// </summary>
    private async Task<T> OnBoards<T>(Func<ISession, Task<T>> change)
    {
        if (session is { } current && current.HasExpired(Clock.UtcNow))
        {
            Log.Info("The game-server session has run out, so the device signs in again.");
            await Renew(current);
        }

        var used = Session;
        try
        {
            return await used.Call(change);
        }
        catch (ApiResponseException refusal) when (refusal.StatusCode == (long)HttpStatusCode.Unauthorized)
        {
            Log.Info($"The game server has refused the session ({refusal.Message}), so the device signs in again.");
            await Renew(used);
            return await Session.Call(change);
        }
    }

    /// <summary>The two writes of a win share one sign-in, and a write that comes after it finds the session already new.</summary>
    private Task Renew(ISession stale)
    {
        if (session != stale)
        {
            return Task.CompletedTask;
        }

        return renewal is { IsCompleted: false } ? renewal : renewal = SignIn(CancellationToken.None);
    }
}
