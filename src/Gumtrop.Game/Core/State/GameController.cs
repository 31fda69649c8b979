using Gumtrop.Services;
using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.Core;

/// <summary>
/// The state of this run that is not saved: which level is being played, in which mode, and what screens hand to each other.
/// </summary>
public sealed class GameController : SingletonBehaviour<GameController>
{
    private const string InternetMandatoryKey = "isInternetMandatoryToPlay_Android";
    private const int TargetFrameRate = 60;

    /// <summary>The gift boosters picked for the next level that is built: rocket, bomb, tent. Kept only while the game runs.</summary>
    private readonly bool[] startBoosterSelected = new bool[UserSettings.StartBoosterKinds];
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Raised just before the game quits at the player's request.</summary>
    public static event Action? onApplicationQuit
    {
        add => Host.State<State>().Quitting += value;
        remove => Host.State<State>().Quitting -= value;
    }

    public static bool IsGameTutorialInitialized
    {
        get => Host.State<State>().IsTutorialInitialized;
        set => Host.State<State>().IsTutorialInitialized = value;
    }

    /// <summary>The level to play or being played; -1 during a duel.</summary>
    public int ActiveLevel { get; set; }

    /// <summary>Differs from <see cref="ActiveLevel"/> in the late episodes, which reuse level files.</summary>
    public int LevelNumberFromLevelJsonFile { get; set; }

    public int CurrentEpisodeFirstLevel { get; set; }

    public int ZV_ActiveLevel { get; set; }

    public int ActiveLeagueDuel_Num { get; set; }

    public GameModeType GameMode { get; set; }

    public GamePlayTurn GamePlayTurn { get; set; }

    public ZV_LeagueTypes LeagueType { get; set; }

    public LevelToughnessType LevelToughnessType { get; set; }

    public int LastAvatarIndex { get; set; }

    /// <summary>Whether a level may be started only while the network is reachable.</summary>
    public bool IsInternetMandatory { get; private set; }

    public bool IsShowHelpAndRetryIAPPack { get; set; }

    public bool ChangeAvatarPosition { get; set; }

    public bool ContinuePressed { get; private set; }

    public int ContinueLevel { get; private set; }

    public bool IsZarvelMode() => GameMode == GameModeType.ZarvelMode;

    public void Set_ZV_League() => LeagueType = UserSettings.instance.GetCurrentLeagueOfZV();

    /// <summary>The opponent of the next duel or the running one; null away from the menu and the duels.</summary>
    public ZV_AvatarData? LastSelectAvatarData() =>
        (Zarvel_MenuScreen.instance?.ZarvelSelectionScreen.AllAvatarsData ?? Zarvel_GameScene.instance?.AllAvatarsData)
        ?.AvatarsData[LastAvatarIndex];

    public bool IsStartBoosterSelected(int index) => startBoosterSelected[index];

    public void SelectStartBooster(int index) => startBoosterSelected[index] = true;

    public void DeselectStartBooster(int index) => startBoosterSelected[index] = false;

    public void SetContinuePressed()
    {
        ContinuePressed = true;
        if (ActiveLevel < GameConstants.NumberOfLevels)
        {
            ContinueLevel = ActiveLevel + 1;
        }
    }

    public void ResetContinuePressed() => ContinuePressed = false;

    /// <summary>May be called on any thread.</summary>
    public void OnFirebaseInitialized(bool isSuccessfullyInitialized)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId)
        {
            DoInternetMandatoryCheck();
        }
        else
        {
            ThreadDispatcher.AddAction(DoInternetMandatoryCheck);
        }
    }

    /// <summary>Takes the rule from the remote configuration, or, offline, from what that said last.</summary>
    public void DoInternetMandatoryCheck()
    {
        if (Utilities.IsInternet_NOT_Reachable() || Host.FindService<IRemoteConfig>() is not { } remote)
        {
            IsInternetMandatory = Prefs.GetInt(InternetMandatoryKey) == 1;
            return;
        }

        IsInternetMandatory = remote.GetValue(InternetMandatoryKey).BooleanValue;
        Prefs.SetInt(InternetMandatoryKey, IsInternetMandatory ? 1 : 0);
        Log.Info("InternetMandatory is : " + IsInternetMandatory);
    }

    public void UpdateBoostersCount() => UIGameScene.instance?.OutOfBoostersScreen.UpdateBoosterCountAndTickets();

    public void QuitApplication()
    {
        Host.State<State>().Quitting?.Invoke();
        Host.Current.RequestQuit();
    }

    public Task<Sprite> LoadAsSprite(string spriteName) => GameAssets.LoadAssetAsync<Sprite>(spriteName, isAutoUnload: true);

    protected override void OnEnabled() => FirebaseController.OnFirebaseInitialized += OnFirebaseInitialized;

    protected override void OnDisabled() => FirebaseController.OnFirebaseInitialized -= OnFirebaseInitialized;

    protected override void OnFirstRun()
    {
        Clock.TargetFrameRate = TargetFrameRate;
        Node.KeepAcrossScenes();
        Set_ZV_League();
    }

    private sealed class State
    {
        public Action? Quitting;
        public bool IsTutorialInitialized;
    }
}
