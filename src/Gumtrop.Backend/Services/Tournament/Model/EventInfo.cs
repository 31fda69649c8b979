/*
 * Adds a running flag to an Event, which the public constructor passes through Require.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>An event, and whether it is running.</summary>
[DataContract]
public class EventInfo : ApiModel
{
    public EventInfo(bool active = false, Event? eventData = null)
    {
        Active = active;
        EventData = Require(eventData);
    }

    [JsonConstructor]
    protected EventInfo() { }

    /// <summary>
    /// Stored as received and not worked out from the event's DateRange, so it can go stale.
    /// </summary>
    [DataMember(Name = "active", Order = 1, IsRequired = true)]
    public bool Active { get; set; }

    [DataMember(Name = "eventData", Order = 2, IsRequired = true)]
    public Event? EventData { get; set; }
}
