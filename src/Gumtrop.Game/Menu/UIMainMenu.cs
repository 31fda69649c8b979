using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Menu;

/// <summary>The controller of the main menu: opens it, starts levels, and switches between its pages.</summary>
public sealed partial class UIMainMenu : SingletonBehaviour<UIMainMenu>
{
    private const int BannerAd = 1;
    private const int InterstitialAd = 2;
    private const int RewardedAd = 3;

    private int activeLevel;

    public required Button StartButton { get; init; }

    public required Label StartButtonText { get; init; }

    /// <summary>Bursts round the start button when a reward flies into it.</summary>
    public required ParticleEmitter BurstRingParticle { get; init; }

    public required MenuPages Pages { get; init; }

    public required Node PopupsScreensParent { get; init; }

    public required LevelSelectionScreen LevelSelectionScreen { get; init; }

    /// <summary>The plain popup, for a start that offers no boosters. The start button does not use it.</summary>
    public required PlayOptionsScreen PlayOptionsScreen { get; init; }

    public required PlayOptionsScreen_New PlayOptionsScreenNew { get; init; }

    public void SetLevelText() => Strings.SetTextValueAndFontAlsoForKey(StartButtonText, "level", $"{activeLevel}");

    public void SetAsPerChoosenLanguage()
    {
        // The other labels follow the language by themselves.
        SetLevelText();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    public void TogglePlayingStartBurstParticle(bool isPlay)
    {
        if (isPlay)
        {
            ToggleLevelsStartBurstParticle(true);
            BurstRingParticle.Play();
        }
        else
        {
            BurstRingParticle.Stop();
        }

        SoundController.instance?.PlaySound(GameSounds.PlayOptionsRewards);
    }

    public void ToggleLevelsStartBurstParticle(bool isPlay) => BurstRingParticle.Node.SetActive(isPlay);

    public void ShowAds(int adTypeIndex)
    {
        switch (adTypeIndex)
        {
            case BannerAd:
                MyAdManager.ShowBanner();
                break;
            case InterstitialAd:
                MyAdManager.ShowInterstitial();
                break;
            case RewardedAd:
                MyAdManager.ShowRewardedAd(_ => Log.Info("Rewarded Ad Called"));
                break;
        }
    }

    /// <summary>A test aid. Text that names no level changes nothing.</summary>
    public void InputField_GoToLevel(TextInput inputField) => GoToLevel(int.TryParse(inputField.Text, out var level) ? level : 0);

    public void ButtonLevelPlusMinus(bool isPlus) => GoToLevel(UserSettings.instance.GetActiveLevel() + (isPlus ? 1 : -1));

    protected override void OnEnabled()
    {
        LanguageSelectPanel.ONLanguageChanged += OnLanguageChanged;
        MenuTopPanel.OnTokensBtnClicked += Button_ZarvelSelection;
        CheckForRewards();
    }

    protected override void OnDisabled()
    {
        LanguageSelectPanel.ONLanguageChanged -= OnLanguageChanged;
        MenuTopPanel.OnTokensBtnClicked -= Button_ZarvelSelection;
    }

    protected override void OnFirstRun()
    {
        StartButton.Clicked += ButtonStart;
        DuelButton.Clicked += OnDuelButton;
        PlayOptionsScreenNew.OnHide += RestoreActiveLevel;
        this.Every(GreetingCheckSeconds, OpenNextGreeting);
        Open().Forget();
    }

    private void OnLanguageChanged(LanguageType language) => SetAsPerChoosenLanguage();

    private async Task Open()
    {
        activeLevel = UserSettings.instance.GetActiveLevel();
        GameController.instance.ActiveLevel = activeLevel;
        SetLevelText();
        SoundController.instance?.ResetBoosterPlaySFXCount();
        SetAsPerLeagueUnlocked(IsVersusUnlocked);
        await LevelSelectionScreen.DoInitialInstantiationAsync();
        RemoteImageDownloader.instance?.GetImageList_Async().Forget();
        AskForRatingIfDue();
        CheckForZVComingSoonInstantiation();
    }

    private void GoToLevel(int level)
    {
        if (level is >= 1 and <= GameConstants.NumberOfLevels)
        {
            UserSettings.instance.SetActiveLevel(level);
            GameController.instance.ActiveLevel = activeLevel = level;
            SetLevelText();
            SetAsPerLeagueUnlocked(IsVersusUnlocked);
        }
    }
}
