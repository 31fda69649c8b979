/*
 * Photographs the duels in three parts: the ladders, one duel up to its quit panel, and the
 * results. Each ladder needs a different save, so WalkLadders boots a new game for each, while
 * WalkResults plays three duels in one game. The pictures depend on the saved league, entry and
 * tokens, which decide what the ladder offers and what its buttons do.
 */
namespace Gumtrop.Workbench;

/// <summary>The leagues, locked and open, a duel from its challenge to each of its results, and a chest.</summary>
internal sealed class VersusTour : ITour
{
    private const int Crate = 63;

    public void Walk(Photographer camera)
    {
        WalkLadders(camera);
        WalkDuel(camera);
        WalkResults(camera);
    }

    private static void WalkLadders(Photographer camera)
    {
        using (var game = camera.Boot(() =>
        {
            DuelMoves.SaveInLeague();
            // The level saved is the unlock number itself, at which the ladder is still
            // photographed as locked.
            MenuMoves.SaveAtLevel(UserSettings.ZarvelUnlockLevelNum);
        }))
        {
            camera.Snap(game.OpenLadder(), "locked");
        }

        // With no tokens left, the duel button brings the out-of-tokens panel in place of a
        // challenge.
        using (var game = camera.Boot(() => DuelMoves.SaveInLeague(ZV_LeagueTypes.GoldLeague, entry: 12, tokens: 0)))
        {
            camera.Snap(game.OpenLadder(), "gold-ladder");
            game.Click(DuelMoves.CurrentRung().DuelButton);
            camera.Snap(game, "out-of-tokens");
        }

        using (var game = camera.Boot(() => DuelMoves.SaveInLeague(entry: 20)))
        {
            camera.Snap(game.OpenLadder(), "last-chest");
            game.Click(DuelMoves.CurrentRung().ClaimReward_Button);
            camera.Snap(game, "claim", 0.8f);
            camera.Snap(game, "new-league", 2);
            game.Click("StartNewLeague");
            camera.Snap(game, "silver-ladder", 1.5f);
        }

        using (var game = camera.Boot(() => DuelMoves.SaveInLeague(ZV_LeagueTypes.PlatinumLeague, entry: 99)))
        {
            camera.Snap(game.OpenLadder(), "champion");
        }
    }

    private static void WalkDuel(Photographer camera)
    {
        using var game = camera.Boot(() => DuelMoves.SaveInLeague(entry: 2, tokens: 3));
        camera.Snap(game.OpenLadder(), "bronze-ladder");
        game.Click(DuelMoves.CurrentRung().DuelButton);
        camera.Snap(game, "challenge");
        game.Click("PlayDuel");
        game.RunUntilScene(SceneName.SCENE_GAME);
        camera.Snap(game, "intro", 1.2f);
        // Counted from the picture before, so this one comes about 5 seconds into the scene (1.2 +
        // 3.8).
        camera.Snap(game, "your-turn", 3.8f);
        game.TapAnyGroup();
        // The player's own tap is over by now; the click effect marks the rival's move, and the
        // wait for it avoids guessing how long the rival thinks.
        game.RunUntil(() => UserInputManager.instance.ClickEffect.IsActive);
        camera.Snap(game, "rivals-turn", 0.5f);
        game.WaitForTurn();
        game.Run(1.2f);
        // The ability is only armed here. The tap after it chooses the target, and the picture
        // follows with no wait, to catch the effect at its start.
        AbilityController.instance.SetUsingAbilityForZarvel((int)AbilityType.DestroyShape);
        game.TapAnyGroup();
        camera.Snap(game, "ability", 0);
        game.Press(Key.Escape);
        camera.Snap(game, "quit");
    }

    private static void WalkResults(Photographer camera)
    {
        using var game = camera.Boot(() => DuelMoves.SaveInLeague());
        game.ReachMenu();
        UserSettings.instance.RemoveAds();
        // The amounts steer each result. Here both sides start with 24 to collect (10 + 10 + 4 and
        // 12 + 12) and one move. In the lost duel the player has 98 against 5, and in the won one
        // 2 against 49.
        Play("tie", DuelMoves.SampleDuel([(4, 10), (5, 10), (Crate, 4)], [(4, 12), (5, 12)], moves: 1), opponent: 1, seconds: 0.8f);
        Play("lost", DuelMoves.SampleDuel([(0, 30), (1, 30), (2, 30), (Crate, 8)], [(3, 5)], moves: 1), opponent: 3, seconds: 2);
        Play("won", DuelMoves.SampleDuel([(0, 2)], [(1, 20), (2, 14), (3, 9), (Crate, 6)]), opponent: 7, seconds: 4.3f);

        // Plays one duel with a single tap on the corner cell, then waits for the result panel, so
        // the level passed in must be decided by that one move of the player's.
        void Play(string name, ZV_Level level, int opponent, float seconds)
        {
            game.EnterDuel(level, opponent);
            game.WaitForTurn();
            game.TapCell(0, 0);
            game.RunUntil(() => DuelMoves.Result.IsActive);
            camera.Snap(game, name, seconds);
        }
    }
}
