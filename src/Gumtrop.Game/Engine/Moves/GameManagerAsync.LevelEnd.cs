/*
 * Ends a level that is won or lost. SetGameStateSuccess starts LevelSuccess once for a level, and
 * that spends the moves left as boosters and points, then shows the result and saves it. Without
 * views only the bonus is played, and nothing is shown or saved. GameOver handles the loss: it
 * shows and reports it but leaves GameState to its callers, and does nothing without views.
 */
using Gumtrop.Online;

namespace Gumtrop.Engine;

// The win, with its bonus for the moves that are left, and the loss.
public sealed partial class GameManagerAsync
{
    private const int BonusPointsPerMove = 2500;
    private const float BonusBombThreshold = 0.51f;
    private const int BonusMovesWithSound = 6;
    private const int PiggyBankCapacity = 100;
    private const int TweenWaits = 20;
    private const float TweenWaitSeconds = 0.02f;
    private const float BonusFuseSeconds = 1;
    private const float SuccessScreenWait = 0.5f;

    private bool levelSuccessCalled;

    public void SetGameStateSuccess()
    {
        GameState = GameState.Success;
        // The flag holds until StartLevel clears it, so a repeated call cannot pay the bonus or
        // save the win twice.
        if (!levelSuccessCalled)
        {
            levelSuccessCalled = true;
            LevelSuccess().Forget();
        }
    }

    public void GameOver()
    {
        if (!IsShown)
        {
            return;
        }

        AnimateBear(BearAnimState.sad, playSound: false);
        if (!IsDuel)
        {
            UIGameScene.instance?.OutOfMovesScreenActive(Score);
            SetNoOfEventsSentForLevel();
            SetLastPlayedLevelNumForRetryCount(activeLevel);
        }
        else if (!RequirementsController.instance.ZV_IsAllReqDoneForPlayerOrAI())
        {
            // In a duel the winner is announced from here only if neither side's requirements are
            // reported as done.
            Zarvel_GameScene.instance?.WinLoose_ShowWinner(OutOfMovesResultWait).Forget();
        }

        ReportLevel("level_fail");
    }

    private async Task LevelSuccess()
    {
        if (!IsShown)
        {
            await PlaceSuccessBoosters();
            return;
        }

        // Waits until at most one tween is left, but for no more than 20 waits of 0.02 seconds,
        // about 0.4 seconds, so that a looping tween cannot hold up the win.
        for (var waits = 0; waits < TweenWaits && Tween.PlayingCount > 1; waits++)
        {
            await Delay(TweenWaitSeconds);
        }

        SetNoOfEventsSentForLevel();
        UIGameScene.instance?.ActivateSkipButton();
        await PlaceSuccessBoosters();
        UIGameScene.instance?.DeactivateSkipButton();
        await Delay(SuccessScreenWait);
        // The timer stops only after the bonus, so the duration handed to the screen includes the
        // time the bonus took.
        isLevelTimerRunning = false;
        UIGameScene.instance?.SuccessScreenActive(StarCount, Score, levelDuration);
        SaveWin();
    }

    private async Task PlaceSuccessBoosters()
    {
        GameAnimationContext.CreateNewActionWave();
        AnimateBear(BearAnimState.happy2, playSound: false);
        // Copied because DecreaseMoves lowers MovesLeft inside the loop, and the full count is
        // needed again for the piggy bank.
        var left = MovesLeft;
        // Drawn once for the whole bonus, so its boosters are all bombs or all rockets: 0.51 gives
        // bombs, 0.50 gives rockets.
        var isBomb = Chance.Rules.Value >= BonusBombThreshold;
        var piggyBank = left > 0 && UIGameScene.instance is { } hud && !UserSettings.instance.IsPlayPassActive() ? hud.PiggyBank : null;
        piggyBank?.ShowPiggyBankCollectingMoves();
        List<BaseShapePresenter> boosters = [];
        for (var move = 0; move < left; move++)
        {
            // Read again for each move, so a press on skip halfway drops the pauses that remain
            // but still pays every move.
            if (UIGameScene.instance is not { SkipPressed: true })
            {
                await GameAnimationContext.Pause(GameConstants.RemainingMovesAnimationDuration);
            }

            // Points do not depend on a booster being placed: four moves left add 10000 even on a
            // board without candidates.
            AddScore(BonusPointsPerMove);
            DecreaseMoves(isSuccess: true);
            piggyBank?.AddMoves(1);
            if (move < BonusMovesWithSound)
            {
                GameAnimationContext.PlaySound(GameSounds.piggyBankCollecting);
            }

            if (PlaceBonusBooster(isBomb) is { } booster)
            {
                boosters.Add(booster);
            }

            await GameAnimationContext.RunAllAnimation();
        }

        piggyBank?.SetAsAllCollected();
        FillPiggyBank(left);
        await GameAnimationContext.Pause(BonusFuseSeconds);
        piggyBank?.HideWhenCollectedAllMoves();
        // Boosters that stood on the board before the bonus go off too. Union keeps a placed one
        // from being used twice, and ToList fixes the list before UseBooster can change the board.
        foreach (var booster in boosters.Union(Shapes.Blocks.Where(block => block.IsBooster)).ToList())
        {
            BoosterController.instance.UseBooster(booster, 0);
        }

        Fall();
        Fill();
        CalculatePoint();
        await GameAnimationContext.RunAllAnimation();
    }

    /// <returns>Null on a board where no block can become a booster.</returns>
    private BaseShapePresenter? PlaceBonusBooster(bool isBomb)
    {
        var candidates = Shapes.Blocks
            .Where(block => LevelManager.TypeCodesForReaminingMoves.Contains(block.GeneralTypeCode))
            .Where(block => !Shapes.HasCage(block.Row, block.Column))
            .ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var old = Chance.Rules.Pick(candidates);
        var kind = isBomb ? BoosterType.Bomb : BoosterController.RandomRocket();
        var booster = BoosterController.instance.CreateBooster(
            old.GeneralTypeCode, kind, old.Row, old.Column, isAutoAnim: false, GameAnimPhase.CreateBooster);
        // The old block leaves before the booster is set, since both use the same cell.
        Shapes.RemoveShape(old.Row, old.Column, isCreatingBooster: false, GameAnimPhase.CreateBooster, 0);
        Shapes.SetShape(old.Row, old.Column, booster);
        booster.IsUsing = true;
        return booster;
    }

    private static void FillPiggyBank(int moves)
    {
        if (IsShown && UserSettings.instance is { } settings && settings.GetPiggyBankTotalCollectedMoves() < PiggyBankCapacity)
        {
            settings.AddMovesToPiggyBankCollection(moves);
        }
    }

    private void SaveWin()
    {
        var settings = UserSettings.instance;
        settings.SetNumberOfStars(activeLevel, StarCount);
        // The stored level is raised before SubmitScore reads it back, while the activeLevel field
        // still names the level just won, so stars and high score go to that one.
        settings.IncreaseActiveLevel(activeLevel);
        settings.SetLevelHighscore(activeLevel, Score);
        NakamaController.instance?.SubmitScore(settings.GetActiveLevel(), settings.GetTotalNumberOfStars()).Forget();
        NakamaController.instance?.SubmitScore_ForCurrentLevel(1, StarCount).Forget();
    }
}
