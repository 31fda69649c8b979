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

    private static IWebRequests Web => Host.Service<IWebRequests>();

    private static string Server => $"https://{Settings.Get("CrossPromo:Host")}/cross";

    public static string VideoClipRemoteURL(PromotedGame game) => $"{Server}/video/{Uri.EscapeDataString(game.VideoFileName)}";

    public static string VideoClipLocalURL(PromotedGame game) => DataDirectory.PathOf(VideoFolder, game.VideoFileName);

    /// <summary>Moves on to the next game in turn.</summary>
    public int GetShowIndex() => showIndex = Games.Count == 0 ? 0 : (showIndex + 1) % Games.Count;

    protected override void OnFirstRun() => ReadGameFile().Forget();

    private async Task ReadGameFile()
    {
        if (await DownloadList() is not { } text || PromotedGame.ParseList(text) is not { } list)
        {
            return;
        }

        Games = list.Games;
        if (list.IsComplete)
        {
            await DownloadVideoClips();
        }
    }

    /// <summary>Asks first for the list in the device's language, and from then on for the general one.</summary>
    private async Task<string?> DownloadList()
    {
        var suffix = LanguageIDs.TryGetValue(DeviceInfo.Current.Language.TwoLetterISOLanguageName, out var code) ? "_" + code : "";
        for (var retries = 0; retries <= MaxDownloadAttempts; retries++)
        {
            var address = $"{Server}/android/{remoteGameFilename}{suffix}.txt";
            var answer = await Web.GetAsync(address);
            if (answer.IsSuccess)
            {
                return answer.Text;
            }

            Log.Info($"{address} : {answer.Error}");
            suffix = "";
            await Delay(PauseSeconds);
        }

        return null;
    }

    private async Task DownloadVideoClips()
    {
        foreach (var game in Games.Where(game => !File.Exists(VideoClipLocalURL(game))))
        {
            var answer = await Web.GetAsync(VideoClipRemoteURL(game));
            if (answer.IsSuccess)
            {
                AtomicFile.TryWrite(VideoClipLocalURL(game), answer.Body, sync: false);
                await Delay(PauseSeconds);
            }
            else
            {
                Log.Warning($"{VideoClipRemoteURL(game)} : {answer.Error}");
            }
        }
    }
}
