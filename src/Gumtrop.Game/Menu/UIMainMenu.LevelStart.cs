/*
 * Takes the player from the start button to the game scene. ButtonStart checks the connection and
 * lives, then either starts at once or opens the options screen. ButtonStart_PlayGame is the later
 * gate, also used after the extra moves ad, and leads to StartActiveLevel, which loads the level
 * and changes scene. The start button's Interactable flag doubles as the mark of a start in
 * progress: it blocks a second start and keeps the chosen level from being reset.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Menu;

// The road from the start button to the game scene.
public sealed partial class UIMainMenu
{
    public const int ExtraMovesForAd = 5;

    /// <summary>
    /// Level 15 still starts straight away; level 16 is the first to open the options.
    /// </summary>
    private const int LastLevelWithoutOptions = 15;
    private const int LastLevelWithOwnEvent = 100;
    private const string ExtraMovesKey = "Add_5_MovesOnStart";

    /// <summary>Raised when a level start has handed over to the game scene.</summary>
    public static event Action? ONPlayStarted
    {
        add => MenuListeners.Current.PlayStarted += value;
        remove => MenuListeners.Current.PlayStarted -= value;
    }

    public void ButtonStart()
    {
        var state = GameController.instance;
        state.DoInternetMandatoryCheck();
        if (state.IsInternetMandatory && Utilities.IsInternet_NOT_Reachable())
        {
            RestoreActiveLevel();
            LoadingScreen.instance.ShowInternetNotAvailableScreen();
        }
        else if (UserSettings.instance.GetLifeCount() <= 0)
        {
            SendForLives();
        }
        else if (state.ActiveLevel <= LastLevelWithoutOptions)
        {
            // Picks left over from a later level's options would be spent without being shown.
            PlayOptionBoosters.ClearPicks();
            ButtonStart_PlayGame();
        }
        else
        {
            PlayOptionsScreenNew.Show();
        }
    }

    public void ButtonStart_PlayGame()
    {
        // Lives are checked again because the path through the ad does not pass ButtonStart.
        if (UserSettings.instance.GetLifeCount() <= 0)
        {
            SendForLives();
        }
        else if (StartButton.Node.Interactable)
        {
            StartActiveLevel().Forget();
        }
    }

    public void Button_StartWith_5_MovesWithAd() => MyAdManager.ShowRewardBasedVideo(RewardType.Add_5_MovesOnGameStart);

    public void StartGameWithAdding5Moves()
    {
        // Saved before the start, so the flag is in place by the time the level is loaded.
        Prefs.SetInt(ExtraMovesKey, 1);
        Utilities.LogFirebaseParametricEvent(
            "c_ad_rewarded_start_with_extra_move", Utilities.CreateParameters("extra_move_count", $"{ExtraMovesForAd:00}"));
        ButtonStart_PlayGame();
    }

    private static void LogLevelStart(int level)
    {
        Utilities.LogFirebaseParametricEvent("c_start_level_kv", Utilities.CreateParameters("level_number", $"{level:0000}"));
        // Level 7 logs the shared event with "0007" and also c_start_level_0007. From level 101
        // on, the shared event alone is logged.
        if (level <= LastLevelWithOwnEvent)
        {
            Utilities.LogFirebaseEvent($"c_start_level_{level:0000}");
        }
    }

    private async Task StartActiveLevel()
    {
        LoadingScreen.instance.ShowHideLoadingScreen(true);
        GameController.instance.GameMode = GameModeType.GumtropMode;
        // Switched off before the first await, so another press during loading finds the button
        // disabled and is ignored.
        StartButton.Node.Interactable = false;
        SoundController.instance?.PlaySound(GameSounds.click_LevelStart);
        try
        {
            await LevelManager.instance.LoadLevel();
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
            // Has to come before CancelStart, since RestoreActiveLevel does nothing while the
            // button is disabled.
            StartButton.Node.Interactable = true;
            CancelStart();
            LoadingScreen.instance.ShowLevelFailedScreen();
            return;
        }

        // Reached only when loading succeeded, so listeners and the start event do not see a
        // failed attempt.
        SceneDirector.LoadGameScene();
        MenuListeners.Current.PlayStarted?.Invoke();
        LogLevelStart(GameController.instance.ActiveLevel);
    }

    private void SendForLives()
    {
        CancelStart();
        Button_LifesPurchase();
    }

    private void CancelStart()
    {
        PlayOptionsScreenNew.Hide();
        RestoreActiveLevel();
    }

    /// <summary>A replay that was chosen but not begun must not be what the start button plays.</summary>
    private void RestoreActiveLevel()
    {
        // If the menu stands at level 40 and a replay of 12 is called off, ActiveLevel goes back
        // to 40. During a load the choice is left alone, because the level being started still
        // depends on it.
        if (StartButton.Node.Interactable)
        {
            GameController.instance.ActiveLevel = activeLevel;
        }
    }
}
