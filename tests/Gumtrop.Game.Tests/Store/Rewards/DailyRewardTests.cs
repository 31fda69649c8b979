/*
 * Walks the daily reward calendar through simulated days by restarting the game with the clock
 * moved on. Each restart stands for a new visit, and ReachMenu is told to keep the calendar, which
 * then is open or closed depending on the day and on what was claimed.
 */
using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Store;

public sealed class DailyRewardTests
{
    private static DailyRewardControllerScreen Calendar => Playtest.The<DailyRewardControllerScreen>();

    [Fact]
    public void AWeekInARowGivesEachGiftOnceAndThenNothingUntilADayIsMissed()
    {
        // The save starts at level 2 because the calendar ignores players on the first level.
        using var game = Playtest.Boot(() => Prefs.SetInt("active_level", 2), everyStart: AdMoves.SkipStartAd);
        Gift[] week =
        [
            new(BoxGiftType.Ticket, 25), new(BoxGiftType.Life), new(BoxGiftType.Hammer), new(BoxGiftType.BumperCar),
            new(BoxGiftType.Hat), new(BoxGiftType.Timer), new(BoxGiftType.Ticket, 100),
        ];
        foreach (var gift in week)
        {
            game.ReachMenu(keepDailyReward: true);
            var before = Belongings.Count();
            game.DoubleClick("ClaimDay");
            game.Restart(killed: true);
            // This second visit falls on the same day, so it must find the gift saved once and the
            // calendar closed. Only then does the clock move on a day.
            game.ReachMenu(keepDailyReward: true);

            Assert.Equal(before.Plus(gift), Belongings.Count());
            Assert.False(Calendar.IsActive);
            game.Restart(TimeSpan.FromDays(1));
        }

        game.ReachMenu(keepDailyReward: true);
        Assert.Equal((8, false), (Calendar.CurrentDay, Calendar.IsActive));

        // Two days on means that one day was missed, so the streak begins again at day 1.
        game.Restart(TimeSpan.FromDays(2));
        game.ReachMenu(keepDailyReward: true);
        Assert.Equal((1, true), (Calendar.CurrentDay, Calendar.IsActive));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFirstLevelIsNotCounted()
    {
        using var game = Playtest.Boot().ReachMenu(keepDailyReward: true);

        Assert.False(Calendar.IsActive);
        Assert.False(Prefs.Has("DR_LastDOY"));
    }

    [Fact]
    public void TheStreakCrossesTheNewYearAndTheBackButtonForfeitsTheGift()
    {
        using var game = Playtest.Boot(() => Prefs.SetInt("active_level", 2), everyStart: AdMoves.SkipStartAd);
        game.Restart(new DateTime(Clock.Now.Year, 12, 31, 12, 0, 0) - Clock.Now);
        game.ReachMenu(keepDailyReward: true).Press(Key.Escape);
        // The player still has the 100 tickets of a new game, so the 25 of day 1 are lost.
        Assert.Equal((false, 100), (Calendar.IsActive, UserSettings.instance.GetTicketCount()));

        game.Restart(TimeSpan.FromDays(1));
        game.ReachMenu(keepDailyReward: true);
        // The forfeited day still counts towards the streak, and 1 January follows 31 December as
        // the next day.
        Assert.Equal(2, Calendar.CurrentDay);
    }
}
