/*
 * Carries the caller's whole profile, both as the answer to a read and as the body of an update.
 * The public constructor passes the two strings and the data through Require, while the serializer
 * starts from the protected constructor and uses the setters. Since an update sends the whole
 * object, values left at their defaults are sent like real ones.
 */
namespace Kelvo.BProfileApi.Model;

/// <summary>The caller's own profile, in full.</summary>
[DataContract]
public class Profile : ApiModel
{
    /// <summary>
    /// Omitted values do not mean unknown: they give MALE, age 0, AE and IOS, the enum members
    /// numbered 0. Pass UNKNOWN explicitly when the gender is not known.
    /// </summary>
    public Profile(
        string? displayName = null,
        string? avatarIconUrl = null,
        GenderEnum gender = default,
        int age = 0,
        RegionEnum region = default,
        PlatformEnum platform = default,
        int avatarIconIndex = 0,
        Dictionary<string, Dictionary<string, object?>>? data = null)
    {
        DisplayName = Require(displayName);
        AvatarIconUrl = Require(avatarIconUrl);
        Gender = gender;
        Age = age;
        Region = region;
        Platform = platform;
        AvatarIconIndex = avatarIconIndex;
        Data = Require(data);
    }

    /// <summary>
    /// Code outside the class hierarchy that writes new Profile() gets the public constructor with
    /// its defaults, not this one.
    /// </summary>
    [JsonConstructor]
    protected Profile() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum GenderEnum { MALE, FEMALE, UNKNOWN }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum RegionEnum
    {
        AE, AR, AT, AU, BE, BD, BR, CA, CH, CN, DE, DK, EG, ES, FI, FR, GB, HK, ID, IN, IS, IT, JP, KR, KZ, LATAM, LU,
        MX, MY, NA, NG, NL, NO, PL, PK, QA, RU, SA, SE, SG, TH, TR, UK, US, VN,
        /// <summary>
        /// The attribute gives the JSON spelling WORLD_WIDE, while code uses WORLDWIDE.
        /// </summary>
        [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
        EMEA, APAC, OTHER,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    [DataMember(Name = "displayName", Order = 4, IsRequired = true)]
    public string? DisplayName { get; set; }

    [DataMember(Name = "avatarIconUrl", Order = 5, IsRequired = true)]
    public string? AvatarIconUrl { get; set; }

    [DataMember(Name = "gender", Order = 1, IsRequired = true)]
    public GenderEnum Gender { get; set; }

    [DataMember(Name = "age", Order = 6, IsRequired = true)]
    public int Age { get; set; }

    [DataMember(Name = "region", Order = 2, IsRequired = true)]
    public RegionEnum Region { get; set; }

    [DataMember(Name = "platform", Order = 3, IsRequired = true)]
    public PlatformEnum Platform { get; set; }

    [DataMember(Name = "avatarIconIndex", Order = 7, IsRequired = true)]
    public int AvatarIconIndex { get; set; }

    /// <summary>
    /// Maps a key to an inner dictionary of named values; an inner value may be null, so a key
    /// being present does not prove that it has a value.
    /// </summary>
    [DataMember(Name = "data", Order = 8, IsRequired = true)]
    public Dictionary<string, Dictionary<string, object?>>? Data { get; set; }
}
