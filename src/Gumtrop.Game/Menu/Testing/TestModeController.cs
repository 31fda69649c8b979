namespace Gumtrop.Menu;

/// <summary>The testers' panel: go to a level, switch ads off, make a level nearly won or lost. Only developer mode has it.</summary>
public sealed class TestModeController : SingletonBehaviour<TestModeController>
{
    private bool isShowAds;

    public static event Action<bool>? ONShowAdToggled
    {
        add => MenuListeners.Current.AdsToggled += value;
        remove => MenuListeners.Current.AdsToggled -= value;
    }

    public required TextInput GoToLevelTextInputField { get; init; }

    /// <summary>The level field and the other controls that only the menu can serve.</summary>
    public required Node MenuControls { get; init; }

    /// <summary>The controls that only a level can serve.</summary>
    public required Node LevelControls { get; init; }

    public required Label AdsStatusText { get; init; }

    public static void Button_Requirements1() => RequirementsController.instance?.SetRequirementToOne();

    public static void Button_SetMovesCount2() => GameManagerAsync.instance?.SetMovesCountToTwo();

    public void SetThisAsPerIfTest() => Node.SetActive(Host.Current.Options.IsDev);

    public void InputField_GoToLevel() => UIMainMenu.instance?.InputField_GoToLevel(GoToLevelTextInputField);

    public void Button_ToggleShowAds()
    {
        isShowAds = !isShowAds;
        SetAsPerAdsStatus();
    }

    public void SetAsPerAdsStatus()
    {
        MenuListeners.Current.AdsToggled?.Invoke(isShowAds);
        ShowAdsStatus();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnEnabled() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnFirstRun()
    {
        Node.KeepAcrossScenes();
        GoToLevelTextInputField.EditEnded += _ => InputField_GoToLevel();
        isShowAds = UserSettings.instance.IsShowAds();
        ShowAdsStatus();
        SetThisAsPerIfTest();
    }

    private void ShowAdsStatus() => AdsStatusText.Text = isShowAds ? "Ads : Enabled" : "Ads : Disabled";

    private void OnSceneLoaded(string scene)
    {
        // In a developer's scene it has nothing to act on, and would cover the controls.
        var isInGame = scene is SceneName.SCENE_MAIN or SceneName.SCENE_GAME;
        Node.Alpha = isInGame ? 1 : 0;
        if (isInGame)
        {
            MenuControls.SetActive(scene == SceneName.SCENE_MAIN);
            LevelControls.SetActive(scene == SceneName.SCENE_GAME);
        }
    }
}
