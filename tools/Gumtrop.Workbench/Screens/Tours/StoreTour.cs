/*
 * Photographs what is for sale in three games, each booted from a save at level 30, so purchases
 * in one do not reach the next. Shop buys a bundle from the menu, Offers opens the side buttons'
 * panels one after another, and InLevel reaches the shop from a board. Between pictures the code
 * changes the settings or the offer directly, to reach stages that would take long to play for.
 */
using Gumtrop.Core;
using Gumtrop.Engine;
using Gumtrop.Menu;
using Gumtrop.Store;

namespace Gumtrop.Workbench;

/// <summary>The shop in the menu and in a level, the piggy bank and the offers.</summary>
internal sealed class StoreTour : ITour
{
    public void Walk(Photographer camera)
    {
        Shop(camera);
        Offers(camera);
        InLevel(camera);
    }

    private static void Shop(Photographer camera)
    {
        using var game = camera.Boot(() => MenuMoves.SaveAtLevel(30));
        game.ReachMenu().OpenTab(MenuTab.Shop);
        camera.Snap(game, "bundles", afterSeconds: 3);
        // A position beyond any real length, to bring the end of the list into view.
        UIMainMenu.instance.Shop!.Lists[ShopTab.Bundles].List.ScrollTo(float.MaxValue);
        camera.Snap(game, "bundles-end");
        game.Click(IAPButtonHandler.NameFor(ProductIds.Pack12));
        camera.Snap(game, "sheet");
        game.Click("buy");
        camera.Snap(game, "bundle-opened", afterSeconds: 2.75f);
        camera.Snap(game, "bundle-flying", afterSeconds: 1);
        game.Click("tickets");
        camera.Snap(game, "tickets", afterSeconds: 1);
        game.Click("lives");
        camera.Snap(game, "lives");
    }

    private static void Offers(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(30);
            StoreMoves.RunSilverOffer(ZV_LeagueTypes.SilverLeague);
            Prefs.SetInt(UserSettings.piggyBankMoves_Key, 64);
        });
        camera.Snap(game.ReachMenu(), "side-buttons");
        Visit(WidgetType.PiggyBank, "piggy-bank");
        // The save began with 64 moves, so 40 more bring the count towards 104, and the same
        // button now shows the full bank.
        UserSettings.instance.AddMovesToPiggyBankCollection(40);
        Visit(WidgetType.PiggyBank, "piggy-bank-full");
        Visit(WidgetType.WelcomePack, "starter-pack");
        Visit(WidgetType.GarageSale, "limited-offer");
        LimitedOfferController.Active!.ClaimItem(1);
        Visit(WidgetType.GarageSale, "limited-offer-purchase");
        Visit(WidgetType.SilverOffer, "silver-task");
        // The save ran the silver offer from the silver league; moving the player to gold turns
        // the panel from its task to the offer itself.
        UserSettings.instance.SetCurrentLeagueOfZV(ZV_LeagueTypes.GoldLeague);
        Visit(WidgetType.SilverOffer, "silver-offer");

        // The widget's enum name is also the name of its button. Escape and the half second after
        // it close the panel, so that the next visit finds the menu's buttons free.
        void Visit(WidgetType button, string name)
        {
            game.Click($"{button}");
            camera.Snap(game, name);
            game.Press(Key.Escape);
            game.Run(0.5f);
        }
    }

    private static void InLevel(Photographer camera)
    {
        using var game = camera.Boot(() => MenuMoves.SaveAtLevel(30));
        game.ReachMenu().EnterLevel(30, LevelMoves.SampleLevel((0, 2)));
        game.WaitForBoard();
        AbilityController.instance.ButtonAbility((int)GameScene.OutOfBoosterType.Hammer);
        camera.Snap(game, "out-of-hammers");
        game.Click("Buy15");
        camera.Snap(game, "level-shop", afterSeconds: 1.2f);
        game.Click("Close");
        camera.Snap(game, "level-free-tickets");
        game.Click("Close");
        game.Click("Close");
        // With the goal already at zero, one tap on any group is enough to finish the level.
        RequirementsController.instance.Goals[0].Amount = 0;
        game.TapAnyGroup();
        camera.Snap(game, "level-piggy-bank", afterSeconds: 3);
    }
}
