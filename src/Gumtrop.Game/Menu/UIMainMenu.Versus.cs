using Gumtrop.Services;

namespace Gumtrop.Menu;

// The ways into the versus leagues.
public sealed partial class UIMainMenu
{
    private const int FallbackUnlockLevel = 24;

    /// <summary>Raised after the ladder was asked to open.</summary>
    public static event Action? OnZarvelDuelButtonClicked
    {
        add => MenuListeners.Current.DuelClicked += value;
        remove => MenuListeners.Current.DuelClicked -= value;
    }

    /// <summary>The last level at which the duels are still locked.</summary>
    public static int ZarvelUnlockLevel => FirebaseController.instance.GetFirebaseIntValueForTheKey("zarvelUnlockLevel", FallbackUnlockLevel);

    public required Button DuelButton { get; init; }

    public required Node LockedLeagueObject { get; init; }

    public required Node ZarvelStartText { get; init; }

    public required Node LeagueStartBtnUIEffect { get; init; }

    private bool IsVersusUnlocked => activeLevel > ZarvelUnlockLevel;

    public void SetAsPerLeagueUnlocked(bool isUnlocked)
    {
        LockedLeagueObject.SetActive(!isUnlocked);
        LeagueStartBtnUIEffect.SetActive(isUnlocked);
        ZarvelStartText.SetActive(isUnlocked);
    }

    public void Button_Teams()
    {
        LeavePages();
        if (GameController.instance.ActiveLevel > UserSettings.ZarvelUnlockLevelNum)
        {
            Button_ZarvelSelection();
        }
        else
        {
            BottomBarMainMenu.instance.ShowTeamsWillBeComingSoon();
        }
    }

    public void Button_ZarvelSelection() => MenuListeners.Current.DuelClicked?.Invoke();

    private void OnDuelButton()
    {
        if (IsVersusUnlocked)
        {
            Button_ZarvelSelection();
        }
        else
        {
            SoundController.instance?.PlaySound(GameSounds.click_Locked);
            BottomBarMainMenu.instance.ShowZarvelWillUnlockText();
        }
    }
}
