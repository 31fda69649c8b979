using Gumtrop.Tools;

namespace Gumtrop.Core;

/// <summary>The way into the game for a host.</summary>
public static class GumtropApp
{
    /// <summary>Starts at the splash. The host must have its vendors by now.</summary>
    public static void Start()
    {
        Stage.Discover(typeof(GumtropApp).Assembly);
        Button.AnyClicked += _ => KelvoCommonsStatic.PlayButtonClickSound();
        DeveloperTools.Install();
        Stage.LoadNow(SceneName.SCENE_SPLASH);
    }
}
