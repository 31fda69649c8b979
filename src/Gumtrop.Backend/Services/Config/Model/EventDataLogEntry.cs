namespace Kelvo.BConfigApi.Model;

/// <summary>One named event of a performance recording.</summary>
[DataContract]
public class EventDataLogEntry : ApiModel
{
    public EventDataLogEntry(int time = 0, string? name = null)
    {
        Time = time;
        Name = Require(name);
    }

    [JsonConstructor]
    protected EventDataLogEntry() { }

    [DataMember(Name = "time", Order = 1, IsRequired = true)]
    public int Time { get; set; }

    [DataMember(Name = "name", Order = 2, IsRequired = true)]
    public string? Name { get; set; }
}
