/*
 * Walks a single running game through its gifts and photographs each stage. Walk prepares the save
 * inside the boot, claims the daily reward, then hands the same game to Wheel and to Boxes. The
 * order matters, because each click needs the panels left as the steps before it left them; the
 * clicks on "ok" clear a waiting panel out of the way.
 */
using Gumtrop.Menu;
using Gumtrop.Store;

namespace Gumtrop.Workbench;

/// <summary>The daily reward, the prize wheel and the boxes, from their side buttons to their gifts in flight.</summary>
internal sealed class RewardsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot(() =>
        {
            MenuMoves.SaveAtLevel(12);
            // A streak of 3 makes the fourth day the one to claim, and the wait for sparks below
            // depends on that day's gift.
            RewardMoves.SaveStreak(3);
            Prefs.SetInt("carnaval_star_count", 27);
        });
        game.ReachMenu(keepDailyReward: true);
        camera.Snap(game, "daily");
        game.Click("ClaimDay");

        // The fourth day's bumper car lands on the start button in a burst of golden sparks.
        game.RunUntil(() => UIParticlesManger.instance.SparklingBurstYellow.Count > 0);
        camera.Snap(game, "gift-landing", 0);
        camera.Snap(game, "side-buttons");

        Wheel(camera, game);
        Boxes(camera, game);
    }

    private static void Wheel(Photographer camera, Playtest game)
    {
        game.Click("SpinWheel");
        camera.Snap(game, "wheel");
        game.WatchAdFor("spin");
        camera.Snap(game, "wheel-spinning", 2.5f);
        // Waiting for the button, not for a fixed time, keeps the click on Collect right if the
        // spin changes length.
        game.RunUntil(() => game.Sees("Collect"));
        camera.Snap(game, "wheel-gift", 0.6f);
        game.Click("Collect");
        game.Run(2);
        game.Click("SpinWheel");
        camera.Snap(game, "wheel-waiting");
        game.Click("ok");
    }

    private static void Boxes(Photographer camera, Playtest game)
    {
        game.Click("CarnivalBox");
        camera.Snap(game, "carnival-box-waiting");
        game.Click("ok");

        game.Click("ToyBox");
        camera.Snap(game, "toy-box");
        game.Click("OpenBox");
        camera.Snap(game, "toy-box-bursting", 2.4f);
        camera.Snap(game, "toy-box-gifts", 3);
        game.WatchAdFor("double_reward");
        camera.Snap(game, "toy-box-doubled", 3.6f);
        camera.Snap(game, "toy-box-claimed", 1.9f);
        game.ClickWhenOffered("ToyBox");
        camera.Snap(game, "toy-box-waiting");
        game.Click("ok");

        // The click on this box above only brought its waiting panel, so its handler is called
        // directly to get one that offers OpenBox.
        UIMainMenu.instance.CarnivalBox!.ButtonBox(isOpenByLTO: true);
        game.Click("OpenBox");
        camera.Snap(game, "box-panel", 7);
    }
}
