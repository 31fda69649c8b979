/*
 * Holds a start, an end, a remaining time and a clock reading as four independent values; nothing
 * here computes one from another or checks that the start precedes the end.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>A time window, with the server's clock.</summary>
[DataContract]
public class DateRange : ApiModel
{
    /// <summary>
    /// An omitted date becomes DateTime.MinValue, not null, because the parameters are not
    /// nullable.
    /// </summary>
    public DateRange(
        DateTime startDate = default, DateTime endDate = default, long remainingTime = 0, DateTime currentUtcTime = default)
    {
        StartDate = startDate;
        EndDate = endDate;
        RemainingTime = remainingTime;
        CurrentUtcTime = currentUtcTime;
    }

    [JsonConstructor]
    protected DateRange() { }

    [DataMember(Name = "startDate", Order = 1, IsRequired = true)]
    public DateTime StartDate { get; set; }

    [DataMember(Name = "endDate", Order = 2, IsRequired = true)]
    public DateTime EndDate { get; set; }

    /// <summary>
    /// A stored snapshot that does not count down while the object is held.
    /// </summary>
    [DataMember(Name = "remainingTime", Order = 3, IsRequired = true)]
    public long RemainingTime { get; set; }

    [DataMember(Name = "currentUtcTime", Order = 4, IsRequired = true)]
    public DateTime CurrentUtcTime { get; set; }
}
