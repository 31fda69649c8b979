/*
 * Models the user of a promotion, with ids, region, platform, profile, free-form game data and a
 * shard number. The public constructor passes the references through Require and leaves the value
 * types and the optional platform alone. JSON reading goes through the empty constructor instead.
 */
namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>The user that a promotion belongs to.</summary>
[DataContract]
public class User : ApiModel
{
    public User(
        Guid id = default,
        string? username = null,
        string? deviceId = null,
        string? vendorAdId = null,
        RegionEnum region = default,
        PlatformEnum? platform = null,
        string? game = null,
        Profile? profile = null,
        Dictionary<string, object?>? gameData = null,
        int shard = 0)
    {
        Id = id;
        Username = Require(username);
        DeviceId = Require(deviceId);
        VendorAdId = Require(vendorAdId);
        Region = region;
        // Stored without Require because platform is the one optional member; null is a valid
        // value here.
        Platform = platform;
        Game = Require(game);
        Profile = Require(profile);
        GameData = Require(gameData);
        Shard = shard;
    }

    [JsonConstructor]
    protected User() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum RegionEnum
    {
        /// <summary>
        /// AE has value zero and is thus the region of a user built without one. Country codes and
        /// wider areas such as LATAM share this list, and GB and UK are two distinct values.
        /// </summary>
        AE, AR, AT, AU, BE, BD, BR, CA, CH, CN, DE, DK, EG, ES, FI, FR, GB, HK, ID, IN, IS, IT, JP, KR, KZ, LATAM, LU,
        MX, MY, NA, NG, NL, NO, PL, PK, QA, RU, SA, SE, SG, TH, TR, UK, US, VN,
        [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
        EMEA, APAC, OTHER,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    [DataMember(Name = "id", Order = 3, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "username", Order = 4, IsRequired = true)]
    public string? Username { get; set; }

    [DataMember(Name = "deviceId", Order = 5, IsRequired = true)]
    public string? DeviceId { get; set; }

    [DataMember(Name = "vendorAdId", Order = 6, IsRequired = true)]
    public string? VendorAdId { get; set; }

    [DataMember(Name = "region", Order = 1, IsRequired = true)]
    public RegionEnum Region { get; set; }

    /// <summary>
    /// A null platform is left out of the JSON. IOS is still written although its number is zero,
    /// because the default of a nullable enum is null.
    /// </summary>
    [DataMember(Name = "platform", Order = 2, EmitDefaultValue = false)]
    public PlatformEnum? Platform { get; set; }

    /// <summary>
    /// A string, although the namespace also has a Game record, which CrossPromotion uses for its
    /// own member of this name.
    /// </summary>
    [DataMember(Name = "game", Order = 7, IsRequired = true)]
    public string? Game { get; set; }

    [DataMember(Name = "profile", Order = 8, IsRequired = true)]
    public Profile? Profile { get; set; }

    /// <summary>
    /// Values may be null and of differing types, so check a value's type before casting it.
    /// </summary>
    [DataMember(Name = "gameData", Order = 9, IsRequired = true)]
    public Dictionary<string, object?>? GameData { get; set; }

    /// <summary>
    /// Zero is sent like any other number, as this member does not turn off default values.
    /// </summary>
    [DataMember(Name = "shard", Order = 10, IsRequired = true)]
    public int Shard { get; set; }
}
