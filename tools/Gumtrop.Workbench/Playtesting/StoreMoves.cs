using Gumtrop.Core;
using Gumtrop.Sandbox;
using Gumtrop.Store;

namespace Gumtrop.Workbench;

/// <summary>What a player does at the till.</summary>
public static class StoreMoves
{
    /// <summary>For the preparation of a boot: no offer greets the player at this level.</summary>
    public static void QuietOffers(int level)
    {
        Prefs.SetInt(LimitedOfferController.NextLevelShowLtoPopup, 0);
        if (level == StartedPackController.FirstActivateLevel)
        {
            Prefs.SetInt(StartedPackController.ActiveKey, 0);
            Prefs.SetInt(StartedPackController.LastDisabledLevelKey, level);
        }
    }

    /// <summary>Undoes <see cref="QuietOffers"/>.</summary>
    public static void AllowOffers()
    {
        Prefs.Delete(LimitedOfferController.NextLevelShowLtoPopup);
        Prefs.Delete(StartedPackController.ActiveKey);
    }

    /// <summary>For the preparation of a boot: the silver offer runs, and a league has been reached.</summary>
    public static void RunSilverOffer(ZV_LeagueTypes league)
    {
        SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardStartDate", "01/03/2030");
        SandboxVendors.Current.RemoteConfig.Publish("SilverLeagueRewardEndDate", "12/03/2030");
        Prefs.SetInt(UserSettings.ZV_Current_League_Key, (int)league);
    }

    extension(Playtest game)
    {
        /// <summary>Clicks a product's price, pays on the store's sheet, and waits for the grant.</summary>
        public void Buy(string productId)
        {
            game.Click(IAPButtonHandler.NameFor(productId));
            game.Click("buy");
            game.Run(0.25f);
        }
    }
}
