/*
 * Photographs the ads, privacy panels and promotions in three separate games, one for each Walk
 * method. Each gets its game from Open, which sets the player's location, boots and loads the
 * scene asked for, and disposes of it at its end. The location is part of each case: the tour
 * meets the consent panel from Berlin and the do-not-sell choice from California.
 */
using Gumtrop.Core;
using Gumtrop.Sandbox;
using Gumtrop.Services;

namespace Gumtrop.Workbench;

/// <summary>The sample ads, the consent and privacy panels, the promotion card, and the developers' scenes that reach them.</summary>
internal sealed class ServicesTour : ITour
{
    public void Walk(Photographer camera)
    {
        WalkAds(camera);
        WalkPrivacy(camera);
        WalkLevel(camera);
    }

    private static void WalkAds(Photographer camera)
    {
        using var game = Open(camera, "DemoSplash", new IPInfo("DE", "Berlin"));
        camera.Snap(game, "demo-loading", afterSeconds: 1);
        game.RunUntilScene("Demo");
        camera.Snap(game, "consent");
        game.Click("consent_agree");
        game.Run(7);
        game.Click("Show banner");
        camera.Snap(game, "banner");
        game.Click("Await interstitial");
        camera.Snap(game, "interstitial");
        game.Click("CloseAd");
        game.Click("Rewarded");
        // The waits add up: 1.6 seconds catch the count still running, and 2 more reach the earned
        // reward, which the collect button below needs.
        camera.Snap(game, "rewarded-counting", afterSeconds: 1.6f);
        camera.Snap(game, "rewarded-earned", afterSeconds: 2);
        game.Click("sample_ad_collect");
        camera.Snap(game, "demo-result");
    }

    private static void WalkPrivacy(Photographer camera)
    {
        using var game = Open(camera, "KelvoSplash", new IPInfo("US", "California"));
        camera.Snap(game, "promotion");
        game.Click("Older panel");
        camera.Snap(game, "older-consent");
        game.Click("Accept");
        game.Click("Settings");
        camera.Snap(game, "privacy-button");
        game.Click("PrivacySettingsButton");
        game.Click("DoNotSell");
        camera.Snap(game, "do-not-sell");
    }

    private static void WalkLevel(Photographer camera)
    {
        using var game = Open(camera, "Demo", new IPInfo("CA", "Ontario"));
        // Published before the level is entered and won, so that the value is in place when the
        // success screen comes up.
        SandboxVendors.Current.RemoteConfig.Publish("cross_promo_success_screen_count", 1);
        game.Run(6);
        UserSettings.instance.SetActiveLevel(3);
        game.EnterLevel(3);
        game.WaitForBoard();
        camera.Snap(game, "level-banner");
        game.Win();
        camera.Snap(game, "level-promotion", afterSeconds: 6);
        game.Click("PromoPlay");
        camera.Snap(game, "store-page");
    }

    /// <summary>
    /// Returns a running game that the caller must dispose of. The location is set in the boot
    /// callback, ahead of the scene load, so the scene finds it when it starts.
    /// </summary>
    private static Playtest Open(Photographer camera, string scene, IPInfo location)
    {
        var game = camera.Boot(() => SandboxVendors.Current.Consent.Location = location);
        game.Run(0.8f);
        game.Await(Stage.Load(scene));
        return game;
    }
}
