/*
 * Leads the player from the menu to a duel. OnButton_ZarvelSelection opens the ladder once the
 * level is high enough. For a chosen opponent, ShowAsZarvelTokensCount remembers the avatar and
 * opens either the challenge popup or, without a token, the one that offers other ways to pay. The
 * lock and the ladder both go by ZarvelUnlockLevel, a remote value with a built-in default.
 */
using Gumtrop.Services;

namespace Gumtrop.Versus;

/// <summary>The way from the main menu into a duel: the lock, the ladder, and the popup that the current rung opens.</summary>
public sealed class Zarvel_MenuScreen : SingletonBehaviour<Zarvel_MenuScreen>
{
    public required Node Zv_IconLocked { get; init; }

    public required ZV_LeaguesSelection ZarvelSelectionScreen { get; init; }

    public required ZV_OpponentChallengesYouScreen OpponentChallengesYouScreen { get; init; }

    public required ZV_OutOfTokensScreen OutOfTokensScreen { get; init; }

    /// <summary>Adds the page that stands in for the ladder while that is locked.</summary>
    public required Func<ZarvelComingSoonScreen> BuildComingSoonScreen { get; init; }

    /// <summary>The opponent of the next duel.</summary>
    public ZV_AvatarData? LastSelectAvatarData { get; private set; }

    /// <summary>The last level at which the duels are still locked.</summary>
    internal static int ZarvelUnlockLevel =>
        FirebaseController.instance.GetFirebaseIntValueForTheKey("zarvelUnlockLevel", UserSettings.ZarvelUnlockLevelNum);

    public static void ShowZarvelWillUnlockText() => BottomBarMainMenu.instance.ShowZarvelWillUnlockText();

    public void OnButton_ZarvelSelection()
    {
        // The unlock level itself is still locked: with a value of 20, level 20 does nothing here
        // and 21 opens the ladder. OnFirstRun shows the lock by the same limit.
        if (GameController.instance.ActiveLevel > ZarvelUnlockLevel)
        {
            Activate_ZarvelWelcomeScreen();
            TutorialMainmenu.instance?.ButtonContinue();
        }
    }

    public void Activate_ZarvelWelcomeScreen()
    {
        // Opening the ladder also switches the game mode; closing it does not switch it back.
        ZarvelSelectionScreen.Show();
        GameController.instance.GameMode = GameModeType.ZarvelMode;
    }

    public void Deactivate_ZarvelSelectionScreen()
    {
        if (ZarvelSelectionScreen.IsActive)
        {
            ZarvelSelectionScreen.Hide();
        }
    }

    /// <summary>
    /// Starts no duel: it only closes the ladder if that is open.
    /// </summary>
    public void Button_PlayWelcomeScreen() => Deactivate_ZarvelSelectionScreen();

    public void SetLastSelectedAavatarData(int avatarIndex)
    {
        // The index must lie within the avatar list, or this throws before LastAvatarIndex is
        // changed.
        LastSelectAvatarData = ZarvelSelectionScreen.AllAvatarsData.AvatarsData[avatarIndex];
        GameController.instance.LastAvatarIndex = avatarIndex;
    }

    public void ShowAsZarvelTokensCount(ZV_AvatarData avatar)
    {
        // Remembered even when no token is left, so that ShowOpponentChallengesYouScreen can still
        // present this opponent later. LastAvatarIndex is not touched here.
        LastSelectAvatarData = avatar;
        if (UserSettings.instance.GetZV_Tokens_Count() <= 0)
        {
            ShowOutOfTokensScreen();
        }
        else
        {
            ShowOpponentChallengesYouScreen();
        }
    }

    public void ShowOpponentChallengesYouScreen()
    {
        // Without a chosen opponent there is nothing to present, and the call does nothing.
        if (LastSelectAvatarData is { } avatar)
        {
            OpponentChallengesYouScreen.ShowOpponentChallengesYouScreen(avatar);
        }
    }

    public void ShowOutOfTokensScreen() => OutOfTokensScreen.ActivateIt();

    /// <summary>For the debug options.</summary>
    public void Button_SetZarvelType(int leagueIndex)
    {
        // The league is set in the running game and in the player's settings before the ladder is
        // initialized again. The cast checks nothing, so the index must be a value of
        // ZV_LeagueTypes.
        GameController.instance.LeagueType = (ZV_LeagueTypes)leagueIndex;
        UserSettings.instance.SetCurrentLeagueOfZV((ZV_LeagueTypes)leagueIndex);
        ZarvelSelectionScreen.InitializeLeague();
        ZarvelSelectionScreen.CheckIf_NextLeagueShouldBeUnlocked();
    }

    /// <summary>
    /// The lock is set once, in the first run; nothing in this class updates it afterwards.
    /// </summary>
    protected override void OnFirstRun() => Zv_IconLocked.SetActive(ZarvelUnlockLevel >= UserSettings.instance.GetActiveLevel());
}
