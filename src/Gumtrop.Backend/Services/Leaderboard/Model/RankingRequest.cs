/*
 * Forms the JSON body shared by the three ranking calls, so its members are sent whichever of them
 * is used. The public constructor checks nothing, and arguments left out become AE, null or 0.
 */
namespace Kelvo.BLeaderboardApi.Model;

/// <summary>Which rows of which leaderboard to fetch.</summary>
[DataContract]
public class RankingRequest : ApiModel
{
    public RankingRequest(
        RegionEnum region = default, string? period = null, int referenceRank = 0, int threshold = 0, int size = 0)
    {
        Region = region;
        Period = period;
        ReferenceRank = referenceRank;
        Threshold = threshold;
        Size = size;
    }

    [JsonConstructor]
    protected RankingRequest() { }

    /// <summary>
    /// Has the same members in the same order as Leaderboard.RegionEnum but is a separate type, so
    /// passing a leaderboard's region on takes a conversion. A cast by number holds only while both
    /// lists keep the same order.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum RegionEnum
    {
        AE, AR, AT, AU, BE, BD, BR, CA, CH, CN, DE, DK, EG, ES, FI, FR, GB, HK, ID, IN, IS, IT, JP, KR, KZ, LATAM, LU,
        MX, MY, NA, NG, NL, NO, PL, PK, QA, RU, SA, SE, SG, TH, TR, UK, US, VN,
        [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
        EMEA, APAC, OTHER,
    }

    [DataMember(Name = "region", Order = 1, IsRequired = true)]
    public RegionEnum Region { get; set; }

    /// <summary>
    /// Null is left out of the JSON, unlike the numbers below, which are written even when 0.
    /// </summary>
    [DataMember(Name = "period", Order = 2, EmitDefaultValue = false)]
    public string? Period { get; set; }

    [DataMember(Name = "referenceRank", Order = 3, IsRequired = true)]
    public int ReferenceRank { get; set; }

    [DataMember(Name = "threshold", Order = 4, IsRequired = true)]
    public int Threshold { get; set; }

    [DataMember(Name = "size", Order = 5, IsRequired = true)]
    public int Size { get; set; }
}
