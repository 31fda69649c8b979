using Gumtrop.Store;
using RodurOroviv.KelvoLibs.AdsManager.CustomizableScripts;

namespace Gumtrop.Workbench;

/// <summary>What a player does with the free rewards.</summary>
public static class RewardMoves
{
    /// <summary>For the preparation of a boot: the player came yesterday, for so many days in a row.</summary>
    public static void SaveStreak(int days)
    {
        Prefs.SetInt(DailyRewardControllerScreen.LastDayOfYearKey, Clock.Now.AddDays(-1).DayOfYear);
        Prefs.SetInt(DailyRewardControllerScreen.LastRewardDayKey, days);
    }

    extension(Playtest game)
    {
        /// <summary>Waits for a button that comes at the end of an animation, and clicks it.</summary>
        public void ClickWhenOffered(string button)
        {
            game.RunUntil(() => game.CanClick(button));
            game.Click(button);
        }

        /// <summary>Clicks a button that asks for an ad once one has loaded, and sits the ad out.</summary>
        public void WatchAdFor(string button)
        {
            game.RunUntil(MyAdManager.IsRewardedAdReady);
            game.ClickWhenOffered(button);
            game.WatchAd();
        }
    }
}
