namespace Gumtrop.Versus;

/// <summary>Introduces the next opponent, and starts the duel. The token is taken later, in the game scene.</summary>
public sealed class ZV_OpponentChallengesYouScreen : MenuPopup
{
    private const int NoLevel = -1;
    private const float StartDelay = 0.2f;

    /// <summary>Raised when a duel has handed over to the game scene.</summary>
    public static event Action? onPlayStarted
    {
        add => VersusListeners.Current.PlayStarted += value;
        remove => VersusListeners.Current.PlayStarted -= value;
    }

    public required Portrait CharacterImage { get; init; }

    public required Label Heading { get; init; }

    public required Label ChallengeYouText { get; init; }

    public required Label TokensAmount { get; init; }

    /// <summary>A duel is on its way, so no other may be started or paid for.</summary>
    public bool IsStarting { get; private set; }

    public void ShowOpponentChallengesYouScreen(ZV_AvatarData avatar)
    {
        ShowTokens(UserSettings.instance.GetZV_Tokens_Count());
        Heading.Localized(avatar.NameKey);
        ChallengeYouText.Text = $"{Strings.GetLangValueForTheKey(avatar.NameKey)} {Strings.GetLangValueForTheKey("challenges you")}";
        CharacterImage.Show(avatar);
        CharacterImage.Figure.Play(avatar.HappyAnim, then: avatar.IdleAnim);
        Show();
    }

    public void Button_Play() => StartDuel().Forget();

    public void Button_CloseThisPanel() => Hide();

    /// <returns>False when no duel came of it.</returns>
    internal async Task<bool> StartDuel()
    {
        if (IsStarting)
        {
            return false;
        }

        IsStarting = true;
        var state = GameController.instance;
        var menuLevel = state.ActiveLevel;
        (state.ActiveLevel, state.GameMode) = (NoLevel, GameModeType.ZarvelMode);
        KelvoCommonsStatic.PlayButtonClickSound();

        // Picks left over from a level's options would be spent on the duel's board.
        PlayOptionBoosters.ClearPicks();
        LoadingScreen.instance.ShowHideLoadingScreen(true);
        await Delay(StartDelay);
        try
        {
            await LevelManager.instance.LoadLevel();
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
            (state.ActiveLevel, IsStarting) = (menuLevel, false);
            LoadingScreen.instance.ShowLevelFailedScreen();
            return false;
        }

        SceneDirector.LoadGameScene();
        VersusListeners.Current.PlayStarted?.Invoke();
        return true;
    }

    protected override void OnEnabled() => UserSettings.OnTokensCountUpdated += ShowTokens;

    protected override void OnDisabled() => UserSettings.OnTokensCountUpdated -= ShowTokens;

    private void ShowTokens(int count) => TokensAmount.Text = $"{count}";
}
