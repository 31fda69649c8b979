namespace Gumtrop.Tools;

/// <summary>The one way into the developer tools. Outside developer mode their panel and their scenes do not exist.</summary>
public static class DeveloperTools
{
    /// <summary>Runs before the first scene, so that the panel sees the back button before the game does.</summary>
    public static void Install()
    {
        if (!Host.Current.Options.IsDev)
        {
            return;
        }

        Stage.Register(LevelEditorLayout.Scene, LevelEditorLayout.Build);
        TestScenesLayout.Register();
        Stage.Persistent.Add(DebugPanelLayout.Build()).AddOptionContainer(new DebugOptions());
    }

    /// <summary>Lets the game boot as far as the menu, and goes on from there to a level, or else to a scene.</summary>
    public static async Task OpenAfterBoot(int? level, string? scene)
    {
        await Wait.Until(() => Stage.SceneName == SceneName.SCENE_MAIN && !SceneDirector.IsSwitching);

        // The menu's first run sets the active level, and starts the services that wait for it.
        await Wait.NextFrame();
        if (level is { } number)
        {
            await PlayLevel(number);
        }
        else if (scene is not null)
        {
            await OpenScene(scene);
        }
    }

    /// <summary>The game scene cannot stand without a level, so it gets the player's. The splash is a boot, which is over.</summary>
    public static Task OpenScene(string scene) => scene switch
    {
        SceneName.SCENE_GAME => PlayLevel(UserSettings.instance.GetActiveLevel()),
        SceneName.SCENE_SPLASH => SceneDirector.LoadSceneAsync(SceneName.SCENE_MAIN),
        _ => SceneDirector.LoadSceneAsync(scene),
    };

    /// <summary>Starts a level whatever the player's progress and lives.</summary>
    /// <exception cref="InvalidDataException">There is no such level, or its file is not valid.</exception>
    public static async Task PlayLevel(int number, LevelLoadType source = LevelLoadType.FromLevelsContainer)
    {
        if (number is < 1 or > GameConstants.NumberOfLevels)
        {
            throw new InvalidDataException($"The levels go from 1 to {GameConstants.NumberOfLevels}.");
        }

        var (state, levels) = (GameController.instance, LevelManager.instance);
        var sourceBefore = levels.LevelLoadType;
        (state.ActiveLevel, state.GameMode, levels.LevelLoadType) = (number, GameModeType.GumtropMode, source);
        levels.DesignedLevel = source == LevelLoadType.FromResourcesFolder;

        // The source holds for this one level; later starts, a retry among them, read where levels came from before.
        try
        {
            await levels.LoadLevel();
        }
        finally
        {
            levels.LevelLoadType = sourceBefore;
        }

        SceneDirector.LoadGameScene();
    }
}
