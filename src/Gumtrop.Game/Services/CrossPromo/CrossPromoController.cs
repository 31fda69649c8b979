namespace Gumtrop.Services;

/// <summary>Downloads the list of the maker's other games at each start, and each game's clip unless it is already on disk.</summary>
public sealed class CrossPromoController : PersistentService<CrossPromoController>
{
    public const int MaxDownloadAttempts = 10;

    /// <summary>A folder of their own, so that no name in the list can stand for the save or the settings.</summary>
    private const string VideoFolder = "promo";

    private const float PauseSeconds = 0.3f;

    private static readonly IReadOnlyDictionary<string, string> LanguageIDs = new Dictionary<string, string>
    {
        ["en"] = "EN",
        ["ar"] = "AR",
        ["de"] = "DE",
        ["es"] = "ES",
        ["fr"] = "FR",
        ["id"] = "ID",
        ["it"] = "IT",
        ["ja"] = "JP",
        ["ko"] = "KR",
        ["pl"] = "PL",
        ["pt"] = "PT",
        ["ru"] = "RU",
        ["th"] = "TH",
        ["tr"] = "TR",
        ["vi"] = "VN",
        ["zh"] = "CN",
        ["cs"] = "CZ",
        ["hu"] = "HU",
        ["ro"] = "RO",
    };

    private int showIndex;

    public static CrossPromoController? Instance => instance;

    public string remoteGameFilename { get; init; } = Settings.Get("CrossPromo:ListName");

    /// <summary>Empty until a list has been read.</summary>
    public IReadOnlyList<PromotedGame> Games { get; private set; } = [];

    public IEnumerable<string> Names => Games.Select(game => game.Name);

    public IEnumerable<string> AndroidAppBundleID => Games.Select(game => game.AndroidAppBundleID);

    public IEnumerable<string> VideoClipRemoteURL =>
        Games.Select(game => $"{Server}/video/{Uri.EscapeDataString(game.VideoFileName)}");

    public IEnumerable<string> VideoClipLocalURL => Games.Select(LocalPathOf);

    private static IWebRequests Web => Host.Service<IWebRequests>();

    private static string Server => $"https://{Settings.Get("CrossPromo:Host")}/cross";

    public static string LocalPathOf(PromotedGame game) => DataDirectory.PathOf(VideoFolder, game.VideoFileName);

    /// <summary>Moves on to the next game in turn.</summary>
    public int GetShowIndex() => showIndex = Games.Count == 0 ? 0 : (showIndex + 1) % Games.Count;

    /// <param name="fullPath">The address to try first; without one, that of the list in the device's language.</param>
    public async Task ReadGameFile(string? fullPath = null)
    {
        if (await DownloadList(fullPath) is not { } text || PromotedGame.ParseList(text) is not { } list)
        {
            return;
        }

        Games = list.Games;
        if (list.IsComplete)
        {
            await DownloadVideoClips();
        }
    }

    public async Task DownloadVideoClips()
    {
        foreach (var (address, path) in VideoClipRemoteURL.Zip(VideoClipLocalURL).Where(clip => !File.Exists(clip.Second)))
        {
            var answer = await Web.GetAsync(address);
            if (answer.IsSuccess)
            {
                AtomicFile.TryWrite(path, answer.Body, sync: false);
                await Delay(PauseSeconds);
            }
            else
            {
                Log.Warning($"{address} : {answer.Error}");
            }
        }
    }

    protected override void OnFirstRun() => ReadGameFile().Forget();

    /// <summary>Every retry asks for the general list, as not every language has one of its own.</summary>
    private async Task<string?> DownloadList(string? address)
    {
        var list = $"{Server}/android/{remoteGameFilename}";
        var hasCode = LanguageIDs.TryGetValue(DeviceInfo.Current.Language.TwoLetterISOLanguageName, out var code);
        address ??= hasCode ? $"{list}_{code}.txt" : $"{list}.txt";
        for (var retries = 0; retries <= MaxDownloadAttempts; retries++)
        {
            var answer = await Web.GetAsync(address);
            if (answer.IsSuccess)
            {
                return answer.Text;
            }

            Log.Info($"{address} : {answer.Error}");
            address = $"{list}.txt";
            await Delay(PauseSeconds);
        }

        return null;
    }
}
