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

    private static Playtest Open(Photographer camera, string scene, IPInfo location)
    {
        var game = camera.Boot(() => SandboxVendors.Current.Consent.Location = location);
        game.Run(0.8f);
        game.Await(Stage.Load(scene));
        return game;
    }
}
