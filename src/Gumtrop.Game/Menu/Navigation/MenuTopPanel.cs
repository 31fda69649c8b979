/*
 * Shows the lives, tickets and tokens and passes presses on to the menu's listeners. UserSettings
 * events keep the counters current while the panel is enabled; the first run fills them directly,
 * wires the buttons and starts a repeated read of the lives. What that read reports comes back
 * through ShowLives, which also redraws the countdown, so the timer moves even when the count
 * stays the same.
 */
namespace Gumtrop.Menu;

/// <summary>The counters of lives, tickets and tokens, and the settings button.</summary>
public sealed class MenuTopPanel : Component
{
    private const float LifeCheckSeconds = 1;

    /// <summary>
    /// The panel keeps no handlers itself: they go into the MenuListeners that is current at that
    /// moment, so a handler has to be removed while the same one is still current.
    /// </summary>
    public static event Action? OnSettingsBtnClicked
    {
        add => Listeners.SettingsClicked += value;
        remove => Listeners.SettingsClicked -= value;
    }

    public static event Action? OnLivesIAPBtnClicked
    {
        add => Listeners.LivesClicked += value;
        remove => Listeners.LivesClicked -= value;
    }

    public static event Action? OnTicketsIAPBtnClicked
    {
        add => Listeners.TicketsClicked += value;
        remove => Listeners.TicketsClicked -= value;
    }

    public static event Action? OnTokensBtnClicked
    {
        add => Listeners.TokensClicked += value;
        remove => Listeners.TokensClicked -= value;
    }

    public required Counter Lives { get; init; }

    public required Counter Tickets { get; init; }

    public required Counter Tokens { get; init; }

    public required Button SettingsButton { get; init; }

    /// <summary>The time until the next life.</summary>
    public required Label LifeTimerText { get; init; }

    private static MenuListeners Listeners => MenuListeners.Current;

    /// <summary>
    /// Reaches the same listeners as a press on the counter, but without the click sound.
    /// </summary>
    public static void RaiseLivesIAPBtnClicked() => Listeners.LivesClicked?.Invoke();

    public static void RaiseTicketsIAPBtnClicked() => Listeners.TicketsClicked?.Invoke();

    public void Button_OnSettingsBtn() => Click(Listeners.SettingsClicked);

    public void Button_OnLivesIAPBtn() => Click(Listeners.LivesClicked);

    public void Button_OnTicketsIAPBtn() => Click(Listeners.TicketsClicked);

    public void Button_OnTokensBtn() => Click(Listeners.TokensClicked);

    protected override void OnEnabled()
    {
        UserSettings.OnLivesCountUpdated += ShowLives;
        UserSettings.OnTicketsCountUpdated += ShowTickets;
        UserSettings.OnTokensCountUpdated += ShowTokens;
    }

    protected override void OnDisabled()
    {
        UserSettings.OnLivesCountUpdated -= ShowLives;
        UserSettings.OnTicketsCountUpdated -= ShowTickets;
        UserSettings.OnTokensCountUpdated -= ShowTokens;
    }

    protected override void OnFirstRun()
    {
        // A counter that has no button is skipped, while the settings button must be there.
        Lives.Button?.Clicked += Button_OnLivesIAPBtn;
        Tickets.Button?.Clicked += Button_OnTicketsIAPBtn;
        Tokens.Button?.Clicked += Button_OnTokensBtn;
        SettingsButton.Clicked += Button_OnSettingsBtn;

        var player = UserSettings.instance;
        ShowTickets(player.GetTicketCount());
        ShowTokens(player.GetZV_Tokens_Count());
        ShowLives(player.GetLifeCount());

        // Lives come back only when they are read, and reading them reports the count.
        this.Every(LifeCheckSeconds, () => player.GetLifeCount());
    }

    /// <summary>
    /// Null means that nobody listens; the sound plays all the same, after the listeners have run.
    /// </summary>
    private static void Click(Action? listeners)
    {
        listeners?.Invoke();
        KelvoCommonsStatic.PlayButtonClickSound();
    }

    // The counter reacts when the flying rewards reach it, not when the number changes ahead of them.
    private static void Show(Counter counter, int count) => counter.Value.Text = $"{count}";

    private void ShowTickets(int tickets) => Show(Tickets, tickets);

    private void ShowTokens(int tokens) => Show(Tokens, tokens);

    private void ShowLives(int lives)
    {
        Show(Lives, lives);
        // With full lives this is null, and null carries through the sum below, which leaves the
        // timer blank.
        var refillStart = lives < UserSettings.FullLives ? SavedTime.Read(UserSettings.LifeStartTimeKey) : null;
        var wait = refillStart + UserSettings.LifeRefillPeriod - Clock.Now;
        // A start time later than the clock gives a wait longer than a whole period, which is left
        // blank too. A wait of 4 minutes 5 seconds reads 04:05.
        LifeTimerText.Text = wait is { } left && left <= UserSettings.LifeRefillPeriod ? $"{left:mm\\:ss}" : string.Empty;
    }
}
