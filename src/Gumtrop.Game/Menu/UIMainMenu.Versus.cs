using Gumtrop.Services;

namespace Gumtrop.Menu;

// The ways into the versus leagues.
public sealed partial class UIMainMenu
{
    private const int FallbackUnlockLevel = 24;
    private const float ComingSoonDelay = 1;

    /// <summary>The tab does not follow the remote unlock level.</summary>
    private const int LastLevelWithoutLeaguesTab = 25;

    private ZarvelComingSoonScreen? zarvelComingSoonScreen;

    /// <summary>Raised after the ladder was asked to open.</summary>
    public static event Action? OnZarvelDuelButtonClicked
    {
        add => MenuListeners.Current.DuelClicked += value;
        remove => MenuListeners.Current.DuelClicked -= value;
    }

    /// <summary>The last level at which the duels are still locked.</summary>
    public static int ZarvelUnlockLevel =>
        FirebaseController.instance.GetFirebaseIntValueForTheKey("zarvelUnlockLevel", FallbackUnlockLevel);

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
        Zarvel_MenuScreen.instance.ZarvelSelectionScreen.ItemsScroll.PositionScrollBarCurrentDuelItem();
        LeavePages();
        if (GameController.instance.ActiveLevel > LastLevelWithoutLeaguesTab)
        {
            Button_ZarvelSelection();
        }
        else if (!IsVersusUnlocked)
        {
            InstantiateZVComingSoonScreenIfNeeded().Show();
        }
    }

    public void Button_ZarvelSelection()
    {
        Zarvel_MenuScreen.instance.OnButton_ZarvelSelection();
        MenuListeners.Current.DuelClicked?.Invoke();
    }

    private void CheckForZVComingSoonInstantiation()
    {
        if (!IsVersusUnlocked)
        {
            this.After(ComingSoonDelay, () => InstantiateZVComingSoonScreenIfNeeded());
        }
    }

    private ZarvelComingSoonScreen InstantiateZVComingSoonScreenIfNeeded() =>
        zarvelComingSoonScreen ??= Zarvel_MenuScreen.instance.BuildComingSoonScreen();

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
