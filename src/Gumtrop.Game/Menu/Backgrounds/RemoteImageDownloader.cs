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

    private static DataDetails[] Ranges => BackgroundData.Current.backgroundDataDetails;

    private static string ContentHost => Settings.Get("Content:Host").TrimEnd('/');

    public static string GetFileName(int index) => Ranges[index].backgroundName;

    public static string GetFileNameForTheLevel(int levelNumber) => GetFileName(BackgroundData.Current.IndexOf(levelNumber));

    public Sprite GetDefaultSprite() => ShippedSprite(0);

    public Sprite GetLastUsedSprite() => lastUsedSprite ?? GetDefaultSprite();

    public Sprite GetBackgroundSpriteForLevel(int levelNumber)
    {
        var index = BackgroundData.Current.IndexOf(levelNumber);
        return lastUsedSprite = FindDownloaded(index) ?? ShippedSprite(index);
    }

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
            var result = await Host.Service<IWebRequests>().GetAsync($"{ContentHost}/gumtrop/backgrounds/{name}", timeout: DownloadTimeout);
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

    /// <returns>Null when the file is missing, cannot be read or is no picture.</returns>
    private Sprite? FindDownloaded(int index)
    {
        if (allDownloadedSprites.TryGetValue(index, out var known))
        {
            return known;
        }

        var path = DataDirectory.PathOf(GetFileName(index));
        try
        {
            return File.Exists(path) && Sprite.FromImage(GetFileName(index), File.ReadAllBytes(path)) is { } sprite
                ? allDownloadedSprites[index] = sprite
                : null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }
}
