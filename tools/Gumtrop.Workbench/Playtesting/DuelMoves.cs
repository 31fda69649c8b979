/*
 * Prepares a saved league position, builds boards with goals for two sides, and drives a playtest
 * through a duel to its result. SaveInLeague only writes preferences, so it belongs before the
 * boot. From there a test goes through the menu with OpenLadder and then AcceptChallenge, or
 * straight to its own board with EnterDuel. DecideDuel needs a duel already entered, because it
 * waits for the player's turn and then rewrites the goals held by the game's controllers.
 */
namespace Gumtrop.Workbench;

/// <summary>What a player does in the leagues.</summary>
internal static class DuelMoves
{
    private static GameManagerAsync Engine => GameManagerAsync.instance;

    public static ZV_WinLooseOrAddMovesScreen Result => Zarvel_GameScene.instance.WinLooseOrAddMovesScreen;

    /// <summary>
    /// The pattern is false while there is no engine, and the later checks are then not evaluated,
    /// so this can be polled while a scene loads.
    /// </summary>
    public static bool IsPlayersMove =>
        Engine is { HasLevelStarted: true, GameState: GameState.None }
        && UserInputManager.instance.MayPlayerMove
        && !Zarvel_GameScene.instance.PlayerVsOpponentScreen.Node.IsActive;

    /// <summary>For the preparation of a boot: a player who has unlocked the duels, and got as far as an entry of a ladder.</summary>
    public static void SaveInLeague(
        ZV_LeagueTypes league = ZV_LeagueTypes.BronzeLeague, int entry = 1, int tokens = UserSettings.FullTokens)
    {
        // Indexed by the number of the league, so the order here must follow the values of
        // ZV_LeagueTypes.
        string[] progressKeys =
        [
            UserSettings.ZV_BronzeLeagueProgress_Key,
            UserSettings.ZV_SilverLeagueProgress_Key,
            UserSettings.ZV_GoldenLeagueProgress_Key,
            UserSettings.ZV_PlatinumLeagueProgress_Key,
        ];
        MenuMoves.SaveAtLevel(GameConstants.zarvelUnlockedLevel);
        AdMoves.SkipStartAd();
        Prefs.SetInt(UserSettings.ZV_Current_League_Key, (int)league);
        Prefs.SetInt(progressKeys[(int)league], entry);
        Prefs.SetInt(UserSettings.ZV_Tokens_Key, tokens);
    }

    /// <summary>The sample board, with goals for both sides.</summary>
    public static ZV_Level SampleDuel((int Code, int Amount)[] player, (int Code, int Amount)[] opponent, int moves = 20)
    {
        var sample = LevelMoves.SampleLevel(player);
        // The opponent's sample gives only its requirements; board and refill come from the
        // player's.
        var duel = new ZV_Level
        {
            Requirements = sample.Requirements,
            Requirements_ZV = LevelMoves.SampleLevel(opponent).Requirements,
            NewBlockTypesList = sample.NewBlockTypesList,
            NumberOfMoves = moves,
        };
        sample.GetGridTypeList().CopyTo(duel.GetGridTypeList(), 0);
        return duel;
    }

    extension(Playtest game)
    {
        public Playtest OpenLadder()
        {
            game.ReachMenu().OpenTab(MenuTab.Leagues);
            return game;
        }

        /// <summary>From the open ladder into the current duel.</summary>
        public void AcceptChallenge()
        {
            game.Click(CurrentRung().DuelButton);
            game.Click("PlayDuel");
            game.RunUntilScene(SceneName.SCENE_GAME);
        }

        /// <summary>Goes straight into a duel on a board of one's own.</summary>
        public void EnterDuel(ZV_Level level, int opponent = 2)
        {
            game.RunUntil(() => Stage.SceneName != SceneName.SCENE_SPLASH && !SceneDirector.IsSwitching);
            (GameController.instance.GameMode, GameController.instance.LastAvatarIndex) = (GameModeType.ZarvelMode, opponent);
            // With a level passed in, no level file is loaded, and -1 only becomes the active
            // level number.
            game.EnterLevel(-1, level);
        }

        public void WaitForTurn() => game.RunUntil(() => IsPlayersMove);

        /// <summary>Ends the duel with the player's next tap. It returns when the result panel opens.</summary>
        public void DecideDuel(DuelOutcome outcome)
        {
            const int FarAway = 500;
            game.WaitForTurn();
            var goals = RequirementsController.instance;
            Engine.KeepPlayingMoreMoves(1);
            var block = Engine.AllMatches[0][0];
            game.TapCell(block.Row, block.Column);
            // Set after the tap, on the player's last move. For PlayerWon the player has 1 left
            // and the opponent 500; an outcome that names neither side leaves both at 500.
            SetRemaining(goals.Goals, outcome == DuelOutcome.PlayerWon ? 1 : FarAway);
            SetRemaining(goals.Goals_ZV, outcome == DuelOutcome.OpponentWon ? 1 : FarAway);
            game.RunUntil(() => Result.IsActive);
        }
    }

    /// <summary>
    /// Throws unless exactly one shown rung has its halo lit, so the ladder must be open.
    /// </summary>
    public static ZV_QualityItemUnit CurrentRung() =>
        Playtest.The<ZV_ItemsScroll>().List.ShownCells.Single(rung => rung.Halo.IsActive);

    private static void SetRemaining(IReadOnlyList<Goal> side, int total)
    {
        // The first goal carries the whole total: 500 over three goals becomes 500, 0, 0.
        foreach (var (index, goal) in side.Index())
        {
            goal.Amount = index == 0 ? total : 0;
        }
    }
}
