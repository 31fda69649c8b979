/*
 * Counts one visit for a calendar day and offers that day's gift. On the first run CountVisit
 * compares the day of the year with the stored one, sets CurrentDay and opens the calendar through
 * ShowDailyRewardScreen. From there ButtonClaim grants the gift and ButtonClose leaves without it.
 * The visit is stored when it is counted, not when the gift is claimed.
 */
using System.Collections.Immutable;

namespace Gumtrop.Store;

/// <summary>The seven-day calendar: a gift on the first visit of each day, further along for every day in a row.</summary>
public sealed class DailyRewardControllerScreen : RewardPanel
{
    public const string LastDayOfYearKey = "DR_LastDOY";
    public const string LastRewardDayKey = "DR_LastRewardDay";

    /// <summary>
    /// Position decides the day: day 1 takes index 0 with 25 tickets, day 7 takes index 6 with 100.
    /// DailyRewardLayout builds its tiles from the same array, so both stay in step.
    /// </summary>
    public static readonly ImmutableArray<Gift> Gifts =
    [
        new(BoxGiftType.Ticket, 25, Particles: 3),
        new(BoxGiftType.Life),
        new(BoxGiftType.Hammer),
        new(BoxGiftType.BumperCar),
        new(BoxGiftType.Hat),
        new(BoxGiftType.Timer),
        new(BoxGiftType.Ticket, 100, Particles: 6),
    ];

    private const string ConsentGivenKey = "Gdpr_Control";

    public required IReadOnlyList<Image> Days { get; init; }

    public required IReadOnlyList<Label> DaysTexts { get; init; }

    /// <summary>One for each day, shown on those that are past.</summary>
    public required IReadOnlyList<Node> Ticks { get; init; }

    /// <summary>Moves onto today's tile.</summary>
    public required Node TodayShine { get; init; }

    public required string TodaySprite { get; init; }

    public required string OtherDaysSprite { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button CloseButton { get; init; }

    public int CurrentDay { get; private set; }

    public void ShowDailyRewardScreen()
    {
        // CurrentDay is 0 until a visit is counted. A day outside 1 to 7 has neither a tile nor a
        // gift, so the screen stays closed.
        if (CurrentDay < 1 || CurrentDay > Gifts.Length)
        {
            return;
        }

        var today = Days[CurrentDay - 1];
        today.Key = TodaySprite;
        // As the first child, the shine lies behind the tile's gift, label and tick.
        today.Node.Add(TodayShine).SiblingIndex = 0;
        today.Node.Attach(Motion.Pulse(0.025f));
        // Past days are those before today: on day 4 the first three tiles get a tick, on day 1
        // none does.
        foreach (var tick in Ticks.Take(CurrentDay - 1))
        {
            tick.SetActive(true);
        }

        Node.SetActive(true);
        Show();
    }

    public void ButtonClaim()
    {
        // Blocks a claim while the calendar is closed, when CurrentDay may still be 0 and the
        // lookup below would use index -1.
        if (!IsActive)
        {
            return;
        }

        ClaimButton.Interactable = false;
        var gift = Gifts[CurrentDay - 1];
        // Granted before the flight starts, so the player has the gift whatever happens to the
        // animation.
        gift.Grant();
        gift.FlyFrom(DaysTexts[CurrentDay - 1], () => Play(GameSounds.FillUpRewards));
        Days[CurrentDay - 1].Key = OtherDaysSprite;
        Play(GameSounds.bouncyButton);
        Hide();
        Log.Info($"current day: {CurrentDay}");
    }

    /// <summary>The day is already counted, so its gift is forfeited.</summary>
    public void ButtonClose() => Hide();

    protected override void LeaveIfIdle() => ButtonClose();

    protected override void OnFirstRun()
    {
        ClaimButton.Clicked += ButtonClaim;
        CloseButton.Clicked += ButtonClose;
        foreach (var (index, label) in DaysTexts.Index())
        {
            label.Localized($"day_{index + 1}");
        }

        // Without stored consent, a player still on the first level gets no calendar. Nothing is
        // written in that case, so the visit can still be counted on a later start.
        if (Prefs.GetInt(ConsentGivenKey) != 0 || GameController.instance.ActiveLevel > 1)
        {
            CountVisit();
        }
    }

    private void CountVisit()
    {
        var (today, last) = (Clock.Now.DayOfYear, Prefs.GetInt(LastDayOfYearKey));
        if (today == last)
        {
            return;
        }

        // After day 120, a visit on day 121 continues the row, while one on day 123 starts again
        // at 1. The second half carries the row over New Year, where the last day is 365 or, in a
        // leap year, 366.
        var isConsecutive = today - last == 1 || (today == 1 && last is 365 or 366);
        CurrentDay = isConsecutive ? Prefs.GetInt(LastRewardDayKey) + 1 : 1;
        ShowDailyRewardScreen();
        Prefs.SetInt(LastDayOfYearKey, today);
        Prefs.SetInt(LastRewardDayKey, CurrentDay);
    }
}
