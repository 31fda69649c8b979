namespace Core.ScreenFlow.Managers;

/// <summary>The scenes of the game.</summary>
public static class SceneName
{
    public const string SCENE_SPLASH = "Splash";
    public const string SCENE_MAIN = "MainMenu";
    public const string SCENE_GAME = "GameScene";
}

/// <summary>Whether a scene replaces the current one or joins it.</summary>
public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
