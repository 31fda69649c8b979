/*
 * Carries a leaderboard's definition between JSON and code, with the DataMember attributes fixing
 * the JSON names and order. Code builds it through the public constructor, which passes the name
 * through Require, while the serializer uses the protected one and then the setters.
 */
namespace Kelvo.BLeaderboardApi.Model;

/// <summary>The definition of one leaderboard.</summary>
[DataContract]
public class Leaderboard : ApiModel
{
    public Leaderboard(
        Guid id = default, string? name = null, TypeEnum type = default, RegionEnum region = default, string? period = null)
    {
        Id = id;
        Name = Require(name);
        Type = type;
        Region = region;
        Period = period;
    }

    [JsonConstructor]
    protected Leaderboard() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum TypeEnum
    {
        [EnumMember(Value = "ALL_TIME")] ALLTIME,
        MONTHLY,
    }

    /// <summary>
    /// AE has the number 0, so a region left out of the constructor becomes AE and not WORLDWIDE.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum RegionEnum
    {
        AE, AR, AT, AU, BE, BD, BR, CA, CH, CN, DE, DK, EG, ES, FI, FR, GB, HK, ID, IN, IS, IT, JP, KR, KZ, LATAM, LU,
        MX, MY, NA, NG, NL, NO, PL, PK, QA, RU, SA, SE, SG, TH, TR, UK, US, VN,
        [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
        EMEA, APAC, OTHER,
    }

    [DataMember(Name = "id", Order = 3, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "name", Order = 4, IsRequired = true)]
    public string? Name { get; set; }

    /// <summary>
    /// Order puts type and region ahead of id, whatever the order of declaration.
    /// </summary>
    [DataMember(Name = "type", Order = 1, IsRequired = true)]
    public TypeEnum Type { get; set; }

    [DataMember(Name = "region", Order = 2, IsRequired = true)]
    public RegionEnum Region { get; set; }

    /// <summary>
    /// A null period is left out of the JSON.
    /// </summary>
    [DataMember(Name = "period", Order = 5, EmitDefaultValue = false)]
    public string? Period { get; set; }
}
