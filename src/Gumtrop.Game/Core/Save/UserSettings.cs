/*
 * Holds the player's general settings: sound, ads, the play pass, tutorials seen and social
 * details. Most are plain Prefs entries, with flags kept as 1 or 0 through GetFlag and SetFlag;
 * the ads flag alone has a protected entry here. While enabled, the object also listens for level
 * results to keep the win streak. It stays alive across scenes, and its change events keep their
 * listeners in the host's state rather than in the object.
 */
using Gumtrop.GameScene;
using Kelvo.KelvoLibs.AntiCheat.Core;

namespace Gumtrop.Core;

/// <summary>
/// The player's saved state. Protected values are flushed as they are written; plain ones ride along with the next flush.
/// </summary>
public sealed partial class UserSettings : SingletonBehaviour<UserSettings>
{
    public const string musicVolume_Key = "Music_Volume_Amount";
    public const string sfxVolume_Key = "SFX_Volume_Amount";
    public const string isPlayPassActive_Key = "IsPlayPassActive";
    public const string facebook_ShareRewardTickets_Key = "Facebook_ShareRewardTickets";
    public const string instagram_ShareRewardTickets_Key = "Instagram_ShareRewardTickets";
    public const string twitter_ShareRewardTickets_Key = "Twitter_ShareRewardTickets";
    public const string share_ShareRewardTickets_Key = "Share_ShareRewardTickets";
    public const string isGameStartedTimeNoted_Key = "IsGameStartedNoted";
    public const string gameStartedTime_Key = "GameStartedTime";

    private const string MusicOnKey = "music_on";
    private const string SfxOnKey = "sfx_on";
    private const string ShowRatePanelKey = "show_rate_panel";
    /// <summary>
    /// Shared by numbered and named tutorials, so a tutorial named "3" would use the same entry as
    /// number 3.
    /// </summary>
    private const string TutorialSeenPrefix = "tutorial_seen_";
    private const string AdditionalTutorialSeenPrefix = "AdditionTutSeenForLevel_";
    private const string FacebookNameKey = "facebook_name";
    private const string FacebookIdKey = "facebook_id";
    private const string FacebookFriendDataKey = "facebook_friend_data";

    /// <summary>
    /// Only the number 1 means that ads are shown. With no saved number the default of 1 applies,
    /// so a new player sees them.
    /// </summary>
    private readonly ProtectedEntry<SafeBool> showAds = new("showAdsKey", "show_ads", 1, number => number == 1);

    public int BuildNumber { get; init; } = 1;

    public AttributionEnvironment environment { get; init; } = AttributionEnvironment.Production;

    public string BuildNumString { get; set; } = DeviceInfo.Current.AppVersion;

    /// <summary>Notes the moment of the very first start, once.</summary>
    public static void NoteFirstStart()
    {
        // The flag decides, not the presence of the time, so later starts leave the first moment
        // untouched.
        if (!GetFlag(isGameStartedTimeNoted_Key))
        {
            // Written before the flag, so that a set flag implies a noted time. The text form has
            // to be read back with ReadText.
            SavedTime.WriteText(gameStartedTime_Key, Clock.Now);
            SetFlag(isGameStartedTimeNoted_Key, true);
        }
    }

    public bool IsMusicOn() => GetFlag(MusicOnKey, true);

    public void SetMusicOnOff(bool val)
    {
        SetFlag(MusicOnKey, val);
        // The choice is saved first and then applied at once; without a music controller it is
        // only saved.
        if (val)
        {
            BGMusicController.instance?.VolumeOn();
        }
        else
        {
            BGMusicController.instance?.VolumeOff();
        }
    }

    public bool IsSFXOn() => GetFlag(SfxOnKey, true);

    /// <summary>
    /// Only stores the choice, unlike the music switch, which also acts on its controller.
    /// </summary>
    public void SetSFXOnOff(bool val) => SetFlag(SfxOnKey, val);

    /// <summary>
    /// Kept apart from the on/off switch, so turning the music off does not lose the chosen volume.
    /// An absent entry reads as 1.
    /// </summary>
    public float Get_MusicVolume() => Prefs.GetFloat(musicVolume_Key, 1);

    public void Save_MusicVolume(float volumeAmount) => Prefs.SetFloat(musicVolume_Key, volumeAmount);

    public float Get_SFXVolume() => Prefs.GetFloat(sfxVolume_Key, 1);

    public void Save_SFXVolume(float volumeAmount) => Prefs.SetFloat(sfxVolume_Key, volumeAmount);

    public bool IsPlayPassActive() => GetFlag(isPlayPassActive_Key);

    public void SetPlayPassActive(bool isActive)
    {
        SetFlag(isPlayPassActive_Key, isActive);
        // The flag is a plain entry, which would otherwise wait for some later flush.
        Prefs.Flush();
    }

    /// <summary>
    /// The first read may write, as the protected entry then takes over the old plain number.
    /// </summary>
    public bool IsShowAds() => showAds.Value;

    /// <summary>
    /// The entry flushes by itself. It has no callback, so no listener hears of the change.
    /// </summary>
    public void RemoveAds() => showAds.Value = false;

    public bool IsShowRatePanel() => GetFlag(ShowRatePanelKey, true);

    public void DontShowRatePanelAgain() => SetFlag(ShowRatePanelKey, false);

    public bool IsTutorialSeen(int tutNo) => GetFlag(TutorialSeenPrefix + tutNo);

    public void SetTutorialSeen(int tutNo) => SetFlag(TutorialSeenPrefix + tutNo, true);

    public bool IsMainmenuTutorialSeen(string tutName) => GetFlag(TutorialSeenPrefix + tutName);

    public void SetMainmenuTutorialSeen(string tutName) => SetFlag(TutorialSeenPrefix + tutName, true);

    public bool IsAdditionalTutorialSeenForLevel(int levelNum) => GetFlag(AdditionalTutorialSeenPrefix + levelNum);

    public void SetAdditionalTutorialSeenForLevel(int levelNum) => SetFlag(AdditionalTutorialSeenPrefix + levelNum, true);

    public string GetFacebookName() => Prefs.GetString(FacebookNameKey);

    public string GetFacebookID() => Prefs.GetString(FacebookIdKey);

    public void SetFacebookInfo(string name, string id)
    {
        Prefs.SetString(FacebookNameKey, name);
        Prefs.SetString(FacebookIdKey, id);
    }

    public string GetFacebookFriendData() => Prefs.GetString(FacebookFriendDataKey);

    public void SetFacebookFriendData(string data) => Prefs.SetString(FacebookFriendDataKey, data);

    /// <summary>
    /// Has to stay paired with the removal in OnDisabled; a leftover subscription would count each
    /// result twice after the next enabling.
    /// </summary>
    protected override void OnEnabled() => GameEvents.OnGumtropLevelWinOrLose += IncrementWinStreakOrResetIt;

    protected override void OnDisabled() => GameEvents.OnGumtropLevelWinOrLose -= IncrementWinStreakOrResetIt;

    protected override void OnFirstRun()
    {
        // Keeps the cached protected values and the subscription to level results alive when the
        // scene changes.
        Node.KeepAcrossScenes();
        NoteFirstStart();
    }

    /// <summary>
    /// Only exactly 1 is true, so a stored 2 reads as false here, whereas PlayerPrefsHelper.GetBool
    /// accepts any positive number.
    /// </summary>
    private static bool GetFlag(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A negative amount subtracts, an absent entry counts as 0, and the result is not limited: 5
    /// with -2 gives 3.
    /// </summary>
    private static void AddTo(string key, int amount) => Prefs.SetInt(key, Prefs.GetInt(key, 0) + amount);

    /// <summary>The listeners of the change events, which may subscribe before the store exists.</summary>
    private sealed class Listeners
    {
        /// <summary>
        /// The events with one number carry the new count, those with two the count before and
        /// after. A field is null while nobody listens, so it is invoked with a null check.
        /// </summary>
        public Action<int>? Tickets;
        public Action<int, int>? TicketsFromTo;
        public Action<int>? Lives;
        public Action<int, int>? LivesFromTo;
        public Action<int>? Tokens;

        public static Listeners Current => Host.State<Listeners>();
    }
}
