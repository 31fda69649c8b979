/*
 * Photographs the interface around a level in four walks, each with a playtest of its own that is
 * disposed before the next one boots. The walks put the save, the counts or the level itself into
 * the state they need, then drive the game by clicking controls by name and waiting for screens.
 * They share one camera, and a picture's name becomes its file name, so names must not repeat
 * between walks.
 */
using Gumtrop.Core;
using Gumtrop.Engine;
using Gumtrop.GameScene;

namespace Gumtrop.Workbench;

/// <summary>The interface of a level: its bars, its popups, and both of its ends.</summary>
internal sealed class LevelTour : ITour
{
    public void Walk(Photographer camera)
    {
        WalkThroughLevel(camera);
        WalkWithAds(camera);
        WalkToAnotherTry(camera);
        WalkToADeadEnd(camera);
    }

    /// <summary>A locked ability says when it unlocks; a help pack bought after giving up starts the level again.</summary>
    private static void WalkToAnotherTry(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(2);
            AdMoves.SkipStartAd();
        });
        game.ReachMenu();
        game.EnterLevel(2);
        game.WaitForBoard();
        // The save stands at level 2, where this ability is still locked, so the click brings up
        // the notice instead of the hammer. The short wait catches it while it shows.
        game.Click("Ability_hammer");
        camera.Snap(game, "unlock-notice", 0.3f);

        GameController.instance.ActiveLevel = 17;
        game.Lose();
        game.Click("give_up");
        game.ReachMenu();
        game.Click("Buy_help");
        game.Click("buy");
        // The overlay can be found before it shows, so the wait is for its first child to become
        // active. The picture follows half a second later.
        var cover = Playtest.The<ReloadLevelOverlay>().Node.Children[0];
        game.RunUntil(() => cover.IsActive, seconds: 5);
        camera.Snap(game, "restart-overlay", 0.5f);
    }

    /// <summary>Crates on every other cell keep the blocks apart, so that no deal can ever give a group.</summary>
    private static void WalkToADeadEnd(Photographer camera)
    {
        using var game = camera.Boot();
        game.Step();
        var level = LevelMoves.SampleLevel((63, 40));
        // Cells whose row and column add up to an odd number get a crate. The neighbours of (2, 2)
        // have sums of 3 or 5, so a block there touches only crates.
        foreach (var (row, column) in ShapesArray.AllCells.Where(cell => (cell.Row + cell.Column) % 2 == 1))
        {
            level.GetGridTypeList()[column][row] = 63;
        }

        game.EnterLevel(22, level);
        // No tap is made: the game itself has to notice that no group exists and open the screen.
        game.RunUntil(() => UIGameScene.instance.OutOfMovesScreen_UI.IsActive);
        camera.Snap(game, "out-of-moves-no-groups", 1);
    }

    private static void WalkWithAds(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(27);
            AdMoves.SkipStartAd();
        });
        game.ReachMenu().Run(8);
        // The boosters are chosen by writing the settings directly, which must happen before the
        // level is entered.
        Prefs.SetInt("IsBombSelected", 1);
        Prefs.SetInt("IsTentSelected", 1);
        game.EnterLevel(27);
        camera.Snap(game, "start-boosters", 2.95f);
        game.Lose();
        camera.Snap(game, "ad-offer");
        game.Click("give_up");
        game.ReachMenu();
        camera.Snap(game, "another-try");

        Prefs.SetInt("SuccessScreenCrossPromoCountKey", 5);
        var level = LevelMoves.SampleLevel((0, 20));
        (level.NumberOfMoves, level.LevelStarValue) = (2, 12000);
        game.EnterLevel(27, level);
        game.Win();

        // As a player would: the ad that comes with the stars is closed, and the panel is seen once its button has come.
        game.RunUntil(() => game.Sees("CloseAd") || game.CanClick("continue"));
        if (game.Sees("CloseAd"))
        {
            game.CloseAd();
        }

        // After an ad is closed the button may still be on its way. If no ad came, the condition
        // already holds and the wait ends at once.
        game.RunUntil(() => game.CanClick("continue"));
        camera.Snap(game, "success-with-promotion", 0.5f);
    }

    private static void WalkThroughLevel(Photographer camera)
    {
        using var game = camera.Boot();
        game.Step();
        // Granted before the level is entered, so that the abilities clicked below are in stock
        // and there are tickets to spend.
        UserSettings.instance.AddTickets(200);
        UserSettings.instance.SetAbilityCount((int)AbilityType.DestroyShape, 4);
        UserSettings.instance.SetAbilityCount((int)AbilityType.Shuffle, 2);

        game.EnterLevel(13, LevelMoves.SampleLevel((0, 18), (2, 120), (63, 7), (70, 3)));
        camera.Snap(game, "banner", 1.2f);
        game.WaitForBoard();
        // Six moves take the bars away from their starting values before they are photographed.
        for (var taps = 0; taps < 6; taps++)
        {
            game.TapAnyGroup();
        }

        game.Click("Ability_extra_move");
        camera.Snap(game, "bars");
        game.Click("Goals");
        camera.Snap(game, "goal-details");
        game.Click("Close");
        game.Click("Ability_hammer");
        camera.Snap(game, "hammer");
        // Clicked without closing the hammer first, so the view changes from one ability straight
        // to the other and a single Close ends both.
        game.Click("Ability_shuffle");
        camera.Snap(game, "shuffle");
        game.Click("Close");

        // The pack is opened through its nodes and not by a click: first the entry at index 1,
        // then the screen around it.
        AbilityController.instance.MiniTransactionAbilities[1].SetActive(true);
        AbilityController.instance.MiniTransactionsScreen!.SetActive(true);
        camera.Snap(game, "ability-pack");
        game.Click("Close");

        GameManagerAsync.instance.KeepPlayingMoreMoves(6);
        game.TapAnyGroup();
        game.Click("settings");
        game.Click("music");
        camera.Snap(game, "settings-and-warning", 0.2f);
        game.Click("exit");
        camera.Snap(game, "quit");
        game.Click("play_on");

        // Losing comes first because the level can go on from it: FiveMoves resumes play, and the
        // same level is then won for the last picture.
        game.Lose();
        camera.Snap(game, "out-of-moves");
        game.Click("FiveMoves");
        game.Win();
        camera.Snap(game, "success", 4);
    }
}
