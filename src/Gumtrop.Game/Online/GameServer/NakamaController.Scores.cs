using System.Net;
using Nakama;

namespace Gumtrop.Online;

// Writing the player's results and name.
public sealed partial class NakamaController
{
    private const string IconKey = "icon_index";

    private Task lastChange = Task.CompletedTask;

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
        InTurn(() => Submit(level, starCnt, leaderboradId_monthly, leaderboardId_daily, leaderboardId_weekly));

    /// <summary>Writes one win to the boards that add up.</summary>
    /// <inheritdoc cref="SubmitScore" path="/returns"/>
    public Task<bool> SubmitScore_ForCurrentLevel(int level, int starCnt) =>
        InTurn(() => Submit(level, starCnt, leaderboardId_daily_new, leaderboardId_weekly_new));

    /// <summary>The boards that add up keep their records, and learn the name with the next win.</summary>
    /// <returns>False when the server has not taken the name. It is saved all the same.</returns>
    public Task<bool> UpdateNkUserName(string dName)
    {
        username = dName;
        ChooseIconOnce();
        return InTurn(async () =>
        {
            try
            {
                // A board that keeps the best ignores an equal score, and the name that comes with it.
                foreach (var board in new[] { leaderboradId_monthly, leaderboardId_weekly, leaderboardId_daily })
                {
                    await WithLiveSession<string>(() => async player =>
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

            return await Submit(
                UserSettings.instance.GetActiveLevel(), UserSettings.instance.GetTotalNumberOfStars(),
                leaderboradId_monthly, leaderboardId_daily, leaderboardId_weekly);
        });
    }

    private static void ChooseIconOnce()
    {
        if (iconIndex == 0)
        {
            iconIndex = LeaderboardMetadata.RandomIcon();
        }
    }

    /// <summary>
    /// One change to the boards at a time, in the order they were asked for. A rename deletes the records and writes them again; a
    /// win's write in between would leave a record that the rewrite does not beat, and with it the old name.
    /// </summary>
    private async Task<bool> InTurn(Func<Task<bool>> change)
    {
        var before = lastChange;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lastChange = done.Task;
        try
        {
            await before;
            return await change();
        }
        finally
        {
            done.SetResult();
        }
    }

    private async Task<bool> Submit(int score, int stars, params string[] boards)
    {
        if (Utilities.IsInternet_NOT_Reachable())
        {
            return false;
        }

        ChooseIconOnce();
        try
        {
            foreach (var board in boards)
            {
                var record = await WithLiveSession<IApiLeaderboardRecord>(() =>
                {
                    // The name as it is when the record leaves, not when the level was won: a rename may come in between.
                    var metadata = new LeaderboardMetadata { name = username, iconInd = iconIndex }.ToJson();
                    return player => client.WriteLeaderboardRecordAsync(
                        player, board, score, Math.Max(0, stars), metadata, ApiOperator.NO_OVERRIDE);
                });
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
    /// Sends one request to the boards on a session that the server takes. The server ends a session after a while and a won level's
    /// records are not kept for later, so a session that is missing, has run out or is refused gives way to the sign-in of a start
    /// rather than losing them.
    /// </summary>
    /// <param name="request">Makes the request just before it is sent, so that it says what is true then.</param>
    private async Task<T> WithLiveSession<T>(Func<Func<ISession, Task<T>>> request)
    {
        if (session is null || session.HasExpired(Clock.UtcNow))
        {
            Log.Info(session is null
                ? "The device has no game-server session, so it signs in."
                : "The game-server session has run out, so the device signs in again.");
            await SignInInsteadOf(session);
        }

        var used = Session;
        try
        {
            return await used.Call(request());
        }
        catch (ApiResponseException refusal) when (refusal.StatusCode == (long)HttpStatusCode.Unauthorized)
        {
            Log.Info($"The game server has refused the session ({refusal.Message}), so the device signs in again.");
            await SignInInsteadOf(used);
            return await Session.Call(request());
        }
    }

    /// <summary>
    /// A session is all that a write needs: the account that comes with it is read, but cannot lose a score. As the changes take turns,
    /// the two writes of a win share one sign-in, and a sign-in of the page's in the meantime makes this one needless.
    /// </summary>
    /// <param name="stale">The session found wanting; none when there was none.</param>
    private async Task SignInInsteadOf(ISession? stale)
    {
        if (session != stale)
        {
            return;
        }

        var signedIn = await Authenticate(CancellationToken.None);
        try
        {
            await ReadAccount(signedIn, CancellationToken.None);
        }
        catch (Exception exception)
        {
            Log.Warning($"The game-server account cannot be read, so the scores go out without it: {exception.Message}");
        }
    }
}
