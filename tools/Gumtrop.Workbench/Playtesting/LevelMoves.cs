using Core.ScreenFlow.Managers;
using Gumtrop.Blocks;
using Gumtrop.Core;
using Gumtrop.Engine;
using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>What a player does in a level.</summary>
internal static class LevelMoves
{
    /// <summary>By now the banner has come and gone, the picked boosters stand, and any lesson has begun.</summary>
    public const float OpeningSeconds = 3.6f;

    private static GameManagerAsync Engine => GameManagerAsync.instance;

    /// <summary>A full board of four colours with groups everywhere.</summary>
    public static Level SampleLevel(params (int Code, int Amount)[] goals)
    {
        var level = new Level { NewBlockTypesList = [0, 1, 2, 3], NumberOfMoves = 20, LevelStarValue = 9000 };
        foreach (var (row, column) in ShapesArray.AllCells)
        {
            level.GetGridTypeList()[column][row] = ((column / 2) + row) % 4;
        }

        foreach (var (code, amount) in goals)
        {
            level.Requirements[code] = amount;
        }

        return level;
    }

    extension(Playtest game)
    {
        /// <summary>Goes straight into the game scene, with a board of one's own or else the level's file.</summary>
        public void EnterLevel(int number, Level? level = null)
        {
            game.Step();
            GameController.instance.ActiveLevel = number;
            if (level is null)
            {
                game.Await(LevelManager.instance.LoadLevel());
            }
            else
            {
                LevelManager.instance.SetLoadedLevel(level);
            }

            game.Await(SceneDirector.LoadSceneAsync(SceneName.SCENE_GAME));
        }

        /// <summary>Waits out the opening of a level, and closes its lesson if it has one.</summary>
        public void WaitForBoard()
        {
            game.Run(OpeningSeconds);
            if (TutorialManager.instance.TutMessageBox.Node.IsActive)
            {
                TutorialManager.instance.ButtonContinue();
            }

            game.RunUntil(() => Engine.HasLevelStarted);
        }

        public void TapCell(int row, int column) =>
            game.ClickAt(Camera.Main.WorldToScreen(GameConstants.GetBoardPosition(row, column).AsVector2()));

        /// <summary>Taps a group that nothing covers, and lets the blocks fall.</summary>
        public void TapAnyGroup()
        {
            game.RunUntil(() => Engine.GameState == GameState.None && FreeGroupMember() is not null);
            var block = FreeGroupMember()!;
            game.TapCell(block.Row, block.Column);
            game.Run(1.2f);
        }

        /// <summary>Meets the goals with one tap and skips the bonus. It ends when the success screen opens.</summary>
        public void Win()
        {
            game.WaitForBoard();
            foreach (var goal in RequirementsController.instance.Goals)
            {
                goal.Amount = 0;
            }

            game.TapAnyGroup();
            game.Click("skip");
            game.RunUntil(() => UIGameScene.instance.SuccessScreenUI.IsActive, seconds: 120);
        }

        /// <summary>Spends the last move far from the goals. It ends when the offers to play on open.</summary>
        public void Lose()
        {
            game.WaitForBoard();
            RequirementsController.instance.Goals[0].Amount = 999;
            Engine.KeepPlayingMoreMoves(1);
            game.TapAnyGroup();
            game.RunUntil(() => UIGameScene.instance.OutOfMovesScreen_UI.IsActive);
        }
    }

    /// <summary>Whether a block is drawn and no part of the interface covers it, so that a tap would reach it.</summary>
    public static bool IsUncovered(BaseShapePresenter block) =>
        block.ShapeView is { } view && Pointer.PickInterface(view.Node.ScreenPosition) is null;

    private static BaseShapePresenter? FreeGroupMember() => Engine.AllMatches.SelectMany(group => group).FirstOrDefault(IsUncovered);
}
