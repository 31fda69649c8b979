/*
 * Describes how a promotion is presented: the two games, a language and platform, a display name,
 * icon addresses, a tracker address and a status. The public constructor passes the references
 * through Require, and the empty one serves JSON reading. The enums are nested, so they are
 * separate types from those of the same name in CrossPromotion and User.
 */
namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>How a promotion is shown in one language on one platform.</summary>
[DataContract]
public class CrossPromotionInfo : ApiModel
{
    /// <summary>
    /// Left-out enums take their zero members, so an info built without them is for EN on IOS with
    /// status PENDING.
    /// </summary>
    public CrossPromotionInfo(
        Guid id = default,
        Game? source = null,
        Game? game = null,
        LanguageEnum language = default,
        PlatformEnum platform = default,
        string? displayName = null,
        string? iconUrl = null,
        string? trackerUrl = null,
        StatusEnum status = default,
        Dictionary<string, string>? icons = null)
    {
        Id = id;
        Source = Require(source);
        Game = Require(game);
        Language = language;
        Platform = platform;
        DisplayName = Require(displayName);
        IconUrl = Require(iconUrl);
        TrackerUrl = Require(trackerUrl);
        Status = status;
        Icons = Require(icons);
    }

    [JsonConstructor]
    protected CrossPromotionInfo() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum LanguageEnum
    {
        /// <summary>
        /// These names serve as wire text unchanged; only the names that lose an underscore in C#
        /// carry an EnumMember. ZH stands beside ZH_HANS and the two ZH_HANT values as a value of
        /// its own.
        /// </summary>
        EN, ES, FR, IT,
        [EnumMember(Value = "ZH_HANS")] ZHHANS,
        ZH, PT, HI, AR, RU, DE, JA, NL, FA, HE, TR, KO, VI, ID, TH,
        [EnumMember(Value = "ZH_HANT_TW")] ZHHANTTW,
        [EnumMember(Value = "ZH_HANT_HK")] ZHHANTHK,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    /// <summary>
    /// Repeats the members of CrossPromotion.StatusEnum, but C# needs an explicit cast between the
    /// two. Since a cast goes by number, keep both lists in the same order.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum StatusEnum { PENDING, LAUNCHED, REWARDED, DEFAULT }

    [DataMember(Name = "id", Order = 4, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "source", Order = 5, IsRequired = true)]
    public Game? Source { get; set; }

    [DataMember(Name = "game", Order = 6, IsRequired = true)]
    public Game? Game { get; set; }

    [DataMember(Name = "language", Order = 1, IsRequired = true)]
    public LanguageEnum Language { get; set; }

    [DataMember(Name = "platform", Order = 2, IsRequired = true)]
    public PlatformEnum Platform { get; set; }

    [DataMember(Name = "displayName", Order = 7, IsRequired = true)]
    public string? DisplayName { get; set; }

    [DataMember(Name = "iconUrl", Order = 8, IsRequired = true)]
    public string? IconUrl { get; set; }

    [DataMember(Name = "trackerUrl", Order = 9, IsRequired = true)]
    public string? TrackerUrl { get; set; }

    [DataMember(Name = "status", Order = 3, IsRequired = true)]
    public StatusEnum Status { get; set; }

    /// <summary>
    /// Exists beside the single IconUrl. Require is given the dictionary as a whole, not its
    /// separate entries.
    /// </summary>
    [DataMember(Name = "icons", Order = 10, IsRequired = true)]
    public Dictionary<string, string>? Icons { get; set; }
}
