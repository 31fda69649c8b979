namespace Gumtrop.Menu;

/// <summary>Marks the splash's canvas, and reads the menu's largest pictures while the splash waits, so that the menu comes sooner.</summary>
public sealed class SplashScript : Component
{
    protected override void OnFirstRun() => Sprite.PrepareAhead(HomeLayout.Art);
}
