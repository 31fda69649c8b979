/*
 * Photographs the leaderboard in three playtests, each with a server started while it boots.
 * WalkTabs submits a score and goes through the name popup, the tabs and the end of the list.
 * WalkTrouble makes the server misbehave and then opens the page in the way its caller passes in.
 */
using Gumtrop.Online;
using Gumtrop.Sandbox;

namespace Gumtrop.Workbench;

/// <summary>The leaderboard's tabs, its first visit, and a server that is slow or gone.</summary>
internal sealed class LeaderboardTour : ITour
{
    private const int Level = 12;

    public void Walk(Photographer camera)
    {
        WalkTabs(camera);
        WalkTrouble(camera, ServerTrouble.Stalls, "loading", game => game.OpenTab(MenuTab.Leaderboard));
        WalkTrouble(camera, ServerTrouble.HangsUp, "unreachable", game => game.OpenLeaderboard());
    }

    private static void WalkTabs(Photographer camera)
    {
        using var game = Boot(camera);
        game.AwaitServer(NakamaController.instance.SubmitScore_ForCurrentLevel(16, 41));
        var page = game.OpenLeaderboard();
        camera.Snap(game, "name");

        // The popup is hidden and the name sent straight to the server, so the list has to be
        // refreshed before it can show the new name.
        page.userNamePopup.Hide();
        game.AwaitServer(NakamaController.instance.UpdateNkUserName("Jolly Otter"));
        game.AwaitServer(page.RefreshList(CancellationToken.None));
        foreach (var tab in new[] { "daily", "weekly", "monthly" })
        {
            game.Click($"leaderboard_{tab}");
            camera.Snap(game, tab, afterSeconds: 1.5f);
        }

        page.leaderboardScrollRect.ScrollTo(page.leaderboardScrollRect.MaxOffset);
        camera.Snap(game, "own-row");
    }

    private static void WalkTrouble(Photographer camera, ServerTrouble trouble, string name, Action<Playtest> open)
    {
        using var game = Boot(camera);
        PlayerName.Current = "Jolly Otter";
        // Set only once Boot has returned, because Boot waits for a login and that needs a server
        // that answers.
        OnlineMoves.Server.Trouble = trouble;
        open(game);
        camera.Snap(game, name);
    }

    /// <summary>
    /// The save and the server are prepared inside the boot callback, ahead of the wait for login.
    /// Levels 1 to 11 each get a count of 3.
    /// </summary>
    private static Playtest Boot(Photographer camera) => camera.Boot(() =>
    {
        MenuMoves.SaveAtLevel(Level);
        for (var level = 1; level < Level; level++)
        {
            Prefs.SetInt($"start_count_{level}", 3);
        }

        OnlineMoves.StartServer();
    }).WaitForLogin().ReachMenu();
}
