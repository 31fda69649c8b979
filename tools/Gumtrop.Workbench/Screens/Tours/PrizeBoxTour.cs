using Gumtrop.GameScene;
using Gumtrop.Menu;
using Gumtrop.Sandbox;
using Gumtrop.Store;

namespace Gumtrop.Workbench;

/// <summary>
/// The shop's free prize card through its day, the prize box that it opens, and the ability stands that it feeds, one of them with
/// prices that cannot be read.
/// </summary>
internal sealed class PrizeBoxTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(21);
            SandboxVendors.Current.RemoteConfig.Publish("abilityHatPrices", "[1, 2]");
        });
        game.ReachMenu().OpenTab(MenuTab.Shop);
        camera.Snap(game, "card-waiting");
        game.Skip(TimeSpan.FromMinutes(20));
        camera.Snap(game, "card-ready", 7);
        game.Click("Buy_free_prize");
        camera.Snap(game, "dealing");
        camera.Snap(game, "cards", 2);
        game.Click("Card4");
        camera.Snap(game, "spotlight");
        camera.Snap(game, "bear", 1.1f);
        camera.Snap(game, "ad-prompt", 3);
        game.WatchAdFor("watch_ad");
        game.Click("Card0");
        game.WatchAdFor("watch_ad");
        game.Click("Card2");
        camera.Snap(game, "finished", 5);
        game.Click("continue");
        camera.Snap(game, "card-collected");

        game.EnterLevel(23);
        game.WaitForBoard();
        var stand = Playtest.The<OutOfBoostersScreen>();
        stand.Activate_OutOfBoosterScreen(OutOfBoosterType.Hammer);
        camera.Snap(game, "free-ability");
        stand.Hide();
        stand.Activate_OutOfBoosterScreen(OutOfBoosterType.MagicHat);
        camera.Snap(game, "plain-stand");
    }
}
