using Gumtrop.Platform.Vendors;

namespace Gumtrop.Menu;

/// <summary>
/// Knows the background of every level, and leads from the splash to the menu. With a content host set, it fetches each
/// range's picture a few levels ahead, and that takes the place of the shipped one.
/// </summary>
public sealed class RemoteImageDownloader : SingletonBehaviour<RemoteImageDownloader>
{
    private const float SplashSecondsOffline = 1;
    private const float SplashSecondsOnline = 1.5f;
    private const int SecondsToWaitForNetwork = 10;
    private const int EarliestFetchLevels = 10;
    private const int LatestFetchLevels = 5;
    private const float RetrySeconds = 5;

    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(20);

    private readonly Dictionary<int, Sprite> allDownloadedSprites = [];
    private readonly HashSet<int> downloading = [];
    private Sprite? lastUsedSprite;
    private bool storedAllSprites;

    public static string ImageURL => $"{ContentHost}/gumtrop/backgrounds/";

    private static DataDetails[] Ranges => BackgroundData.Current.backgroundDataDetails;

    private static string ContentHost => Settings.Get("Content:Host").TrimEnd('/');

    public static string GetFileName(int index) => Ranges[index].backgroundName;

    public static string GetFileNameForTheLevel(int levelNumber) => GetFileName(BackgroundData.Current.IndexOf(levelNumber));

    /// <returns>Null when the file is missing, cannot be read or is no picture.</returns>
    public static Sprite? GetTextureFromPath(string filePath)
    {
        try
        {
            return File.Exists(filePath) ? Sprite.FromImage(Path.GetFileName(filePath), File.ReadAllBytes(filePath)) : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warning($"Cannot read {filePath}: {exception.Message}");
            return null;
        }
    }

    public Sprite GetDefaultSprite() => ShippedSprite(0);

    public Sprite GetLastUsedSprite() => lastUsedSprite ?? GetDefaultSprite();

    public Sprite GetBackgroundSpriteForLevel(int levelNumber)
    {
        var index = BackgroundData.Current.IndexOf(levelNumber);
        return GetSpriteFromTexture(FindDownloaded(index) ?? ShippedSprite(index));
    }

    /// <summary>A decoded picture is a sprite already; this notes it as the one used last.</summary>
    public Sprite GetSpriteFromTexture(Sprite texture) => lastUsedSprite = texture;

    public async Task Start_Async()
    {
        await Delay(Utilities.IsInternet_NOT_Reachable() ? SplashSecondsOffline : SplashSecondsOnline);
        if (SceneDirector.CurrentSceneName == SceneName.SCENE_SPLASH && Stage.SceneName == SceneName.SCENE_SPLASH)
        {
            SceneDirector.LoadMainScene();
        }
    }

    /// <summary>Fetches the picture of the range that the player is about to reach, unless it is here already.</summary>
    public async Task GetImageList_Async()
    {
        if (ContentHost.Length == 0 || !await WaitForNetwork())
        {
            return;
        }

        var level = GameController.instance.ActiveLevel;
        for (var index = 1; index < Ranges.Length; index++)
        {
            if (Ranges[index].fromLevels - level is >= LatestFetchLevels and <= EarliestFetchLevels && FindDownloaded(index) is null)
            {
                await DownloadFile_Async(index);
            }
        }

        StoreAllSprites();
    }

    /// <summary>Reads all the downloaded pictures, once.</summary>
    public void StoreAllSprites()
    {
        if (storedAllSprites)
        {
            return;
        }

        storedAllSprites = true;
        for (var index = 0; index < Ranges.Length; index++)
        {
            FindDownloaded(index);
        }
    }

    /// <summary>Tries until it succeeds. The file gets its name only once it is whole.</summary>
    public async Task DownloadFile_Async(int index)
    {
        if (!downloading.Add(index))
        {
            return;
        }

        var name = GetFileName(index);
        while (true)
        {
            var started = Clock.Time;
            var result = await Host.Service<IWebRequests>().GetAsync(ImageURL + name, timeout: DownloadTimeout);
            if (result.IsSuccess && AtomicFile.TryWrite(DataDirectory.PathOf(name), result.Body))
            {
                Log.Info($"{Clock.Time - started:0.##} File successfully downloaded and saved to {DataDirectory.PathOf(name)}");
                downloading.Remove(index);
                return;
            }

            Log.Error($"{result.Error} with {name}");
            await Delay(RetrySeconds);
        }
    }

    protected override void OnFirstRun()
    {
        Node.KeepAcrossScenes();
        Start_Async().Forget();
        GetImageList_Async().Forget();
    }

    private static Sprite ShippedSprite(int index) =>
        GameAssets.ForceLoadAsset<Sprite>(BackgroundDatabase.Current.BackgroundSpriteNames[index], isAutoUnload: false);

    private async Task<bool> WaitForNetwork()
    {
        for (var seconds = 0; seconds < SecondsToWaitForNetwork && Utilities.IsInternet_NOT_Reachable(); seconds++)
        {
            await Delay(1);
            Log.Info("Checked for Internet");
        }

        return !Utilities.IsInternet_NOT_Reachable();
    }

    private Sprite? FindDownloaded(int index) => allDownloadedSprites.GetValueOrDefault(index)
        ?? (GetTextureFromPath(DataDirectory.PathOf(GetFileName(index))) is { } sprite ? allDownloadedSprites[index] = sprite : null);
}
