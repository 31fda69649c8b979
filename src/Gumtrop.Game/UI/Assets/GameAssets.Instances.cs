/*
 * Creates and destroys template instances and scenes, and records both by key in the state shared
 * with the rest of the class. Each instance carries a link that releases the template when the
 * instance is destroyed, and that release comes back here to destroy the remaining ones. Scenes
 * are also tracked under the current scene's name, which lets UnloadUnusedAssets unload them
 * later.
 */
namespace Core.AssetLibrary;

// What the library itself puts on the stage: instances of templates, and scenes.
public static partial class GameAssets
{
    /// <summary>Destroying any instance made here releases the template, and with it every other instance.</summary>
    public static async Task<Node> InstantiateAsset(AssetReference assetReference)
    {
        var node = (await LoadAssetAsync<Template>(assetReference)).Instantiate();
        var link = node.Attach(new AddressableLink());
        link.Link(assetReference);
        Current.InstantiatedObjects.TryAdd(assetReference.RuntimeKey, []);
        Current.InstantiatedObjects[assetReference.RuntimeKey].Add(link);
        return node;
    }

    /// <summary>
    /// Leaves the template itself loaded, because the links are cut before the nodes go. A blank
    /// key throws instead of logging the warning.
    /// </summary>
    public static void DestroyAllInstances(AssetReference assetReference)
    {
        if (Current.InstantiatedObjects.ContainsKey(CheckRuntimeKey(assetReference)))
        {
            DestroyAllInstances(assetReference.RuntimeKey);
        }
        else
        {
            Log.Warning($"AssetReference '{assetReference}' has not been instantiated. 0 Instances destroyed.");
        }
    }

    public static Task<Node> LoadSceneAsync(
        AssetReference sceneReference, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSceneAsync(sceneReference.RuntimeKey, loadMode, activeOnLoad);

    public static async Task<Node> LoadSceneAsync(string key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true)
    {
        // A scene that is still alive is returned as it stands, and loadMode and activeOnLoad then
        // have no effect. One that was destroyed elsewhere is loaded anew and replaces its old
        // entry.
        if (Current.LoadedScenes.GetValueOrDefault(key) is not { IsAlive: true } scene)
        {
            scene = Current.LoadedScenes[key] = await SceneDirector.PutOnStage(key, loadMode);
            scene.SetActive(activeOnLoad);
        }

        // Reuse is tracked too, so the scene stays loaded until the last scene that asked for it
        // is unloaded.
        TrackingAssetByScene(key);
        return scene;
    }

    public static Task UnloadSceneAsync(AssetReference sceneReference) => UnloadSceneAsync(sceneReference.RuntimeKey);

    public static Task UnloadSceneAsync(string key)
    {
        if (!Current.LoadedScenes.Remove(key, out var scene))
        {
            Log.Warning($"[GameAssets] Cannot {nameof(UnloadSceneAsync)} RuntimeKey '{key}': It is not loading or loaded.");
            return Task.CompletedTask;
        }

        scene.Destroy();
        return Wait.NextFrame();
    }

    private static void DestroyAllInstances(string key)
    {
        // The list leaves the dictionary before any node is destroyed, so nothing can change it
        // during the loop.
        if (!Current.InstantiatedObjects.Remove(key, out var links))
        {
            Log.Warning($"'{key}' has not been instantiated. 0 Instances destroyed.");
            return;
        }

        foreach (var link in links)
        {
            // Without this, OnDestroyed would release the asset again for each instance.
            link.Link(null);
            link.Node.Destroy();
        }
    }
}
