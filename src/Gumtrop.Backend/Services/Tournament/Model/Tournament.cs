/*
 * Describes a tournament through its calendar, durations, region and scoring rules. The public
 * constructor applies Require to the name, event days and date range, and the nested enums fix the
 * values the other settings can name. Some enum members carry a separate wire name, which must be
 * kept when a C# name is changed.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>A recurring competition, with its calendar and rules.</summary>
[DataContract]
public class Tournament : ApiModel
{
    /// <summary>
    /// Omitted enums take the value 0: region AE, match type SCORETHRESHOLD and submission type
    /// INCREMENT.
    /// </summary>
    public Tournament(
        Guid id = default,
        string? name = null,
        List<EventDaysEnum>? eventDays = null,
        int eventDuration = 0,
        int matchDuration = 0,
        RegionEnum region = default,
        DateRange? dateRange = null,
        MatchTypeEnum matchType = default,
        ScoreSubmissionTypeEnum scoreSubmissionType = default)
    {
        Id = id;
        Name = Require(name);
        EventDays = Require(eventDays);
        EventDuration = eventDuration;
        MatchDuration = matchDuration;
        Region = region;
        DateRange = Require(dateRange);
        MatchType = matchType;
        ScoreSubmissionType = scoreSubmissionType;
    }

    [JsonConstructor]
    protected Tournament() { }

    /// <summary>
    /// Numbering starts at 1, so 0 is no named day. SUNDAY is 7 here, whereas System.DayOfWeek has
    /// it as 0.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum EventDaysEnum { MONDAY = 1, TUESDAY, WEDNESDAY, THURSDAY, FRIDAY, SATURDAY, SUNDAY }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum RegionEnum
    {
        /// <summary>
        /// GB and UK are separate members with different values, so a comparison with one does not
        /// match the other.
        /// </summary>
        AE, AR, AT, AU, BE, BD, BR, CA, CH, CN, DE, DK, EG, ES, FI, FR, GB, HK, ID, IN, IS, IT, JP, KR, KZ, LATAM, LU,
        MX, MY, NA, NG, NL, NO, PL, PK, QA, RU, SA, SE, SG, TH, TR, UK, US, VN,
        /// <summary>
        /// The wire form has an underscore that the C# name lacks.
        /// </summary>
        [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
        EMEA, APAC, OTHER,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum MatchTypeEnum
    {
        [EnumMember(Value = "SCORE_THRESHOLD")] SCORETHRESHOLD,
        [EnumMember(Value = "TIME_BASED")] TIMEBASED,
        ELIMINATION,
        [EnumMember(Value = "FIRST_TO_SCORE")] FIRSTTOSCORE,
        [EnumMember(Value = "TEAM_BASED")] TEAMBASED,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum ScoreSubmissionTypeEnum
    {
        INCREMENT,
        REPLACE,
        /// <summary>
        /// Shares its wire name with a MatchTypeEnum member but has the value 2, not 4, so the two
        /// cannot be cast into each other.
        /// </summary>
        [EnumMember(Value = "TEAM_BASED")] TEAMBASED,
    }

    [DataMember(Name = "id", Order = 4, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "name", Order = 5, IsRequired = true)]
    public string? Name { get; set; }

    [DataMember(Name = "eventDays", Order = 6, IsRequired = true)]
    public List<EventDaysEnum>? EventDays { get; set; }

    /// <summary>
    /// A bare number, like MatchDuration; the type does not state its unit.
    /// </summary>
    [DataMember(Name = "eventDuration", Order = 7, IsRequired = true)]
    public int EventDuration { get; set; }

    [DataMember(Name = "matchDuration", Order = 8, IsRequired = true)]
    public int MatchDuration { get; set; }

    /// <summary>
    /// The three single enum properties take orders 1 to 3, ahead of the id.
    /// </summary>
    [DataMember(Name = "region", Order = 1, IsRequired = true)]
    public RegionEnum Region { get; set; }

    [DataMember(Name = "dateRange", Order = 9, IsRequired = true)]
    public DateRange? DateRange { get; set; }

    [DataMember(Name = "matchType", Order = 2, IsRequired = true)]
    public MatchTypeEnum MatchType { get; set; }

    [DataMember(Name = "scoreSubmissionType", Order = 3, IsRequired = true)]
    public ScoreSubmissionTypeEnum ScoreSubmissionType { get; set; }
}
