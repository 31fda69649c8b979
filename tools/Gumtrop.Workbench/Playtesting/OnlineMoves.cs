using System.Globalization;
using Gumtrop.Online;
using Gumtrop.Sandbox;
using KelvoApi.Core;

namespace Gumtrop.Workbench;

/// <summary>Playing with the local server, which answers in real time.</summary>
public static class OnlineMoves
{
    /// <summary>
    /// How long a playtest's game-server sessions last: far longer than any playtest. Its frames pass faster than real time while it
    /// waits for the server, and a busy machine stretches each wait, so a session of the usual minute would end within a wait by chance.
    /// A playtest about the end of a session skips game time past it.
    /// </summary>
    public static readonly TimeSpan SessionLifetime = TimeSpan.FromHours(1);

    public static LoopbackServer Server => SandboxVendors.Current.Server;

    /// <summary>For every start of a playtest that wants the online features. Without it, they stay off.</summary>
    public static void StartServer()
    {
        if (Settings.Get(LoopbackServer.SessionLifetimeSetting).Length == 0)
        {
            Settings.All[LoopbackServer.SessionLifetimeSetting] = ((int)SessionLifetime.TotalSeconds).ToString(CultureInfo.InvariantCulture);
        }

        Server.Start();
    }

    extension(Playtest game)
    {
        /// <summary>Waits for the backend's login, and for a new game-server session to have read the boards.</summary>
        public Playtest WaitForLogin()
        {
            game.RunInRealTimeUntil(() => KelvoSdk.Instance is { Authentication.IsAuthenticated: true }
                && NakamaController.instance.RecordListWeekly_New is not null);
            return game;
        }

        public T AwaitServer<T>(Task<T> task)
        {
            game.AwaitServer((Task)task);
            return task.Result;
        }

        public void AwaitServer(Task task)
        {
            game.RunInRealTimeUntil(() => task.IsCompleted);
            game.Await(task);
        }

        /// <summary>Opens the page for the first time since the menu was loaded, and waits until it shows what the server said.</summary>
        public LeaderboardController OpenLeaderboard()
        {
            var page = Playtest.The<LeaderboardController>();
            game.OpenTab(MenuTab.Leaderboard);
            game.RunInRealTimeUntil(() => !page.loadingLeaderboard.IsActive);
            game.Run(1.5f);
            return page;
        }
    }
}
