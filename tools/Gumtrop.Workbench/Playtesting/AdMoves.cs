using Gumtrop.Core;
using Gumtrop.Sandbox;
using Gumtrop.Services;

namespace Gumtrop.Workbench;

/// <summary>What a player does with a full-screen ad.</summary>
public static class AdMoves
{
    /// <summary>For a profile that is being prepared: today's start ad counts as seen, so none covers the first menu.</summary>
    public static void SkipStartAd() => SavedTime.WriteText(AppOpenAdManager.LAST_SHOWN_DATE_KEY, Clock.Now);

    /// <summary>Sits a rewarded ad out and collects its reward.</summary>
    public static void WatchAd(this Driver game) => Leave(game, "sample_ad_collect");

    /// <summary>Closes the ad at once.</summary>
    public static void CloseAd(this Driver game) => Leave(game, "CloseAd");

    private static void Leave(Driver game, string button)
    {
        game.Click(button);
        game.RunUntil(() => Stage.Find<AdPlacard>() is null);
    }
}
