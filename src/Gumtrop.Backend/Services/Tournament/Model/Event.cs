/*
 * Pairs a weekday with the time window of one occurrence; the two are stored separately and not
 * compared.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>One occurrence of a tournament.</summary>
[DataContract]
public class Event : ApiModel
{
    public Event(DayOfWeekEnum dayOfWeek = default, DateRange? dateRange = null)
    {
        DayOfWeek = dayOfWeek;
        DateRange = Require(dateRange);
    }

    [JsonConstructor]
    protected Event() { }

    /// <summary>
    /// MONDAY is 0 here but 1 in Tournament.EventDaysEnum, so convert by name: casting TUESDAY,
    /// value 1, would give MONDAY there.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum DayOfWeekEnum { MONDAY, TUESDAY, WEDNESDAY, THURSDAY, FRIDAY, SATURDAY, SUNDAY }

    [DataMember(Name = "dayOfWeek", Order = 1, IsRequired = true)]
    public DayOfWeekEnum DayOfWeek { get; set; }

    [DataMember(Name = "dateRange", Order = 2, IsRequired = true)]
    public DateRange? DateRange { get; set; }
}
