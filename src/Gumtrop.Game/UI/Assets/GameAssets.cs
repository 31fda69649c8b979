namespace Core.AssetLibrary;

/// <summary>
/// Every asset that is fetched by key: loaded once, shared, and released with the last scene that asked for it.
/// The type says where to look: a <see cref="Template"/> or <see cref="Sprite"/> by its key, a string by its path in content/,
/// any other class in content/data/key.json. Everything ships with the game, so a load has ended when the call returns.
/// </summary>
public static partial class GameAssets
{
    private static State Current => Host.State<State>();

    /// <summary>The task fails when there is no such asset.</summary>
    public static Task<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true)
        where T : class => TryLoadAsset<T>(key, isAutoUnload) is { } asset ? Task.FromResult(asset) : Task.FromException<T>(Missing(key));

    public static Task<T> LoadAssetAsync<T>(AssetReference assetReference, bool isAutoUnload = true)
        where T : class => LoadAssetAsync<T>(CheckRuntimeKey(assetReference), isAutoUnload);

    /// <exception cref="KeyNotFoundException">There is no such asset.</exception>
    public static T ForceLoadAsset<T>(string key, bool isAutoUnload = true)
        where T : class => TryLoadAsset<T>(key, isAutoUnload) ?? throw Missing(key);

    /// <summary>Null when the asset cannot be loaded, which is logged; the next request tries again.</summary>
    public static T? TryLoadAsset<T>(string key, bool isAutoUnload = true)
        where T : class
    {
        var state = Current;
        if ((state.LoadedAssets.GetValueOrDefault(key) ?? Read<T>(key)) is not { } found)
        {
            return null;
        }

        // A request under the wrong type is the asker's mistake: the asset stays loaded for those who asked rightly.
        if (found is not T asset)
        {
            Log.Error($"Unable to load load assets {key} is a {found.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }

        state.LoadedAssets[key] = asset;
        if (isAutoUnload)
        {
            TrackingAssetByScene(key);
        }
        else
        {
            state.KeptAcrossScenes.Add(key);
        }

        return asset;
    }

    /// <summary>Loads the art of a folder, which is what a label names, and keeps it across scenes.</summary>
    public static Task<Sprite[]> LoadAssetsByLabelAsync(string label) => Task.WhenAll(
        Content.List($"art/{label}", "*.svg")
            .Select(path => LoadAssetAsync<Sprite>(path["art/".Length..^".svg".Length], isAutoUnload: false)));

    public static bool IsLoaded(string key) => Current.LoadedAssets.ContainsKey(key);

    public static void ReleaseAsset(AssetReference assetReference) => ReleaseAsset(CheckRuntimeKey(assetReference));

    /// <summary>
    /// Releases the asset for everyone who shares it, and destroys the instances made by <see cref="InstantiateAsset"/>.
    /// </summary>
    public static void ReleaseAsset(string key)
    {
        Current.KeptAcrossScenes.Remove(key);
        if (!Current.LoadedAssets.Remove(key))
        {
            Log.Warning($"[GameAssets] Cannot {nameof(ReleaseAsset)} RuntimeKey '{key}': It is not loading or loaded.");
        }

        DestroyAllInstances(key);
    }

    /// <summary>Releases what a scene asked for, except what another scene has asked for too.</summary>
    public static void UnloadUnusedAssets(string sceneName)
    {
        var state = Current;
        if (!state.AssetsAutoUnloadByScene.Remove(sceneName, out var keys))
        {
            return;
        }

        foreach (var key in keys.Where(key => !IsStillWanted(key)))
        {
            if (state.LoadedScenes.ContainsKey(key))
            {
                UnloadSceneAsync(key).Forget();
            }
            else if (IsLoaded(key))
            {
                ReleaseAsset(key);
            }
        }

        bool IsStillWanted(string key) =>
            state.KeptAcrossScenes.Contains(key) || state.AssetsAutoUnloadByScene.Values.Any(other => other.Contains(key));
    }

    private static object? Read<T>(string key)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
        {
            return Sprite.Find(key);
        }

        if (typeof(T) != typeof(Template))
        {
            return typeof(T) == typeof(string) ? Content.ReadText(key) : Content.ReadJson<T>($"data/{key}.json");
        }

        var template = Template.Find(key);
        if (template is null)
        {
            Log.ErrorOnce($"Missing asset: template {key}");
        }

        return template;
    }

    private static void TrackingAssetByScene(string key)
    {
        var byScene = Current.AssetsAutoUnloadByScene;
        if (!byScene.TryGetValue(SceneDirector.CurrentSceneName, out var keys))
        {
            byScene[SceneDirector.CurrentSceneName] = keys = [];
        }

        keys.Add(key);
    }

    private static string CheckRuntimeKey(AssetReference reference) => string.IsNullOrWhiteSpace(reference.RuntimeKey)
        ? throw new ArgumentException($"RuntimeKey is not valid for '{reference}'.")
        : reference.RuntimeKey;

    private static KeyNotFoundException Missing(string key) => new($"The asset \"{key}\" cannot be loaded.");

    private sealed class State
    {
        public Dictionary<string, object> LoadedAssets { get; } = [];

        public Dictionary<string, Node> LoadedScenes { get; } = [];

        public Dictionary<string, HashSet<string>> AssetsAutoUnloadByScene { get; } = [];

        public HashSet<string> KeptAcrossScenes { get; } = [];

        public Dictionary<string, List<AddressableLink>> InstantiatedObjects { get; } = [];
    }
}
