/*
 * Decides when the silver offer is visible, what its popup says, and grants its tickets. The start
 * and end dates, an on/off switch and the versus unlock level come from remote configuration,
 * while the purchase is remembered in Prefs. After the first run the side button is shown or
 * hidden; a click on it opens the popup and picks one of three buttons. A purchase arrives through
 * CodedIAPManager, where the screen is registered while it is enabled.
 */
using System.Globalization;
using Gumtrop.Services;

namespace Gumtrop.Store;

/// <summary>Between two dates, sells a heap of tickets to a player who has left the silver league behind.</summary>
public sealed class SilverOfferScreen : MenuPopup, IProductGranter
{
    public const int Tickets = 6000;
    public const string IsSilverLeagueRewardBoughtKey = "SilverLeagueRewardBought";
    public const string IsSilverLeagueUnlockedDateSavedKey = "IsSilverLeagueUnlocked";
    public const string SliverLeagueUnlDateKey = "SilveLeagueUnlDateKey";

    private const float FrameDelay = 0.1f;
    private const int DateLength = 10;
    private const int TicketParticles = 9;

    public required Widget SilverLeagueFrame { get; init; }

    public required IReadOnlyList<Label> TimeRemainingText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Node InfoButton { get; init; }

    public required Node DisabledButton { get; init; }

    public required Node BuyButton { get; init; }

    public required Node TaskNotComplete { get; init; }

    public required Node TaskComplete { get; init; }

    // An unreadable date keeps the offer away: it has not begun, or it is over.
    private static bool HasBegun => Clock.Now >= RemoteDate("SilverLeagueRewardStartDate");

    /// <summary>
    /// Dates are read as midnight, so an end date of 15/05/2023 ends the offer as that day begins.
    /// An unreadable date counts as DateTime.MinValue, which makes the result negative.
    /// </summary>
    private static TimeSpan TimeLeft => (RemoteDate("SilverLeagueRewardEndDate") ?? DateTime.MinValue) - Clock.Now;

    private static bool HasEnded => TimeLeft < TimeSpan.Zero;

    /// <summary>Reads "dd/mm/yyyy", with any separators.</summary>
    /// <returns>Null, with a line in the log, for any other text.</returns>
    public static DateTime? GetDateTimeFromString(string text)
    {
        // Takes day, month and year by position: "15/05/2023" becomes "15052023". Anything after
        // the tenth character is ignored, and shorter text becomes null, which TryParseExact
        // rejects without throwing.
        var digits = text.Length < DateLength ? null : text[..2] + text[3..5] + text[6..DateLength];
        if (DateTime.TryParseExact(digits, "ddMMyyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }

        Log.Info(text + " Seems to be small in length. put in this format dd/mm/yyyy e.g. 15/05/2023");
        return null;
    }

    /// <summary>
    /// Only the first call stores a date; the flag keeps later calls from overwriting it.
    /// </summary>
    public static void SaveRewardStartingDate()
    {
        if (Prefs.GetInt(IsSilverLeagueUnlockedDateSavedKey) != 1)
        {
            SavedTime.WriteText(SliverLeagueUnlDateKey, Clock.Now);
            Prefs.SetInt(IsSilverLeagueUnlockedDateSavedKey, 1);
        }
    }

    public void ShowHideSilverLeagueRewardFrame()
    {
        // All four conditions must hold. The play pass is not among them; OnFirstRun checks it
        // before scheduling this call.
        SilverLeagueFrame.Node.SetActive(
            Prefs.GetInt(IsSilverLeagueRewardBoughtKey) != 1
            && FirebaseController.GetValue("IsShowSilverLeagueReward").BooleanValue
            && HasBegun
            && !HasEnded);
        WriteTimeLeft();
    }

    public void OnButton_btnSilverLeagueFrame()
    {
        Show();
        WriteTimeLeft();
        // After the end date the reward counts as unearned whatever the league, so the buy button
        // disappears from the popup.
        var isEarned = !HasEnded && UserSettings.instance.GetCurrentLeagueOfZV() >= ZV_LeagueTypes.GoldLeague;
        var isVersusLocked = WriteDescription();
        TaskComplete.SetActive(isEarned);
        BuyButton.SetActive(isEarned);
        TaskNotComplete.SetActive(!isEarned);
        // Exactly one of the three buttons is active. With an unlock level of 20, a player on
        // level 12 below the gold league sees InfoButton, one on level 20 in the silver league
        // sees DisabledButton, and one in the gold league before the end sees BuyButton.
        InfoButton.SetActive(!isEarned && isVersusLocked);
        DisabledButton.SetActive(!isEarned && !isVersusLocked);
    }

    public void OnButton_btnClose() => Hide();

    public void OnBuyTicketsSuccessful()
    {
        UserSettings.instance.AddTickets(Tickets);
        UIParticlesManger.instance.PlayParticleNewList1(ParticleType.Ticket, TicketParticles, Node.WorldPosition);
        Hide();
        SilverLeagueFrame.Node.SetActive(false);
        // This flag keeps the side button hidden the next time its visibility is worked out.
        Prefs.SetInt(IsSilverLeagueRewardBoughtKey, 1);
        Log.Info("Silver League Reward Bought");
    }

    /// <summary>
    /// Looks at the product alone, not at the dates, so a payment that completes after the end date
    /// still gives its tickets.
    /// </summary>
    public bool Grants(string productId) => productId == ProductIds.SilverOffer;

    public void OnProductPurchased(Order order)
    {
        if (Grants(order.ProductId))
        {
            OnBuyTicketsSuccessful();
        }
    }

    /// <summary>
    /// OnDisabled undoes both registrations. They must stay paired, or a disabled screen would go
    /// on receiving purchases and language changes.
    /// </summary>
    protected override void OnEnabled()
    {
        CodedIAPManager.AddGranter(this);
        Strings.OnLanguageChangedEvent += OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        CodedIAPManager.RemoveGranter(this);
        Strings.OnLanguageChangedEvent -= OnLanguageChanged;
    }

    protected override void OnFirstRun()
    {
        SilverLeagueFrame.Button.Clicked += OnButton_btnSilverLeagueFrame;
        // With a play pass the side button is never switched on here and keeps the inactive state
        // it was built with.
        if (!UserSettings.instance.IsPlayPassActive())
        {
            this.After(FrameDelay, ShowHideSilverLeagueRewardFrame);
        }
    }

    private static DateTime? RemoteDate(string key) => GetDateTimeFromString(FirebaseController.GetValue(key).StringValue);

    /// <summary>The task still to be done.</summary>
    /// <returns>Whether that is to reach the versus mode.</returns>
    private bool WriteDescription()
    {
        var unlockLevel = FirebaseController.GetValue("zarvelUnlockLevel").IntValue;
        // Reaching the unlock level is enough: at level 20 of 20 the versus mode is open and the
        // task becomes finishing the silver league.
        var isVersusLocked = GameController.instance.ActiveLevel < unlockLevel;
        DescriptionText.Localized(isVersusLocked ? "reach_level" : "CompleteSilverLeague", isVersusLocked ? $"{unlockLevel}" : "");
        return isVersusLocked;
    }

    // The day and hour letters of the countdown are the language's own. The task is a text of the language and follows it by itself.
    private void OnLanguageChanged(LanguageType language) => WriteTimeLeft();

    private void WriteTimeLeft()
    {
        // Stops at zero, so an ended offer does not show negative time. The loop covers the labels
        // on the side button and in the popup.
        var left = HasEnded ? TimeSpan.Zero : TimeLeft;
        foreach (var label in TimeRemainingText)
        {
            label.Text = FormatNumberHelper.ToDaysAndHoursString(left);
        }
    }
}
