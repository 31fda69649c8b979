/*
 * Describes a match by id, name, status and time window, with Require applied to the name and
 * window when calling code builds one.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>One contest inside an event.</summary>
[DataContract]
public class Match : ApiModel
{
    public Match(Guid id = default, string? name = null, StatusEnum status = default, DateRange? dateRange = null)
    {
        Id = id;
        Name = Require(name);
        Status = status;
        DateRange = Require(dateRange);
    }

    [JsonConstructor]
    protected Match() { }

    /// <summary>
    /// PENDING is 0, so a match built without a status counts as not yet started.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum StatusEnum { PENDING, STARTED, FINISHED }

    /// <summary>
    /// The id alone is what the match and ranks routes take; an omitted one is Guid.Empty.
    /// </summary>
    [DataMember(Name = "id", Order = 2, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "name", Order = 3, IsRequired = true)]
    public string? Name { get; set; }

    [DataMember(Name = "status", Order = 1, IsRequired = true)]
    public StatusEnum Status { get; set; }

    [DataMember(Name = "dateRange", Order = 4, IsRequired = true)]
    public DateRange? DateRange { get; set; }
}
