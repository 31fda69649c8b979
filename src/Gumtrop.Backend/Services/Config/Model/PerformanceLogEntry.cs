namespace Kelvo.BConfigApi.Model;

/// <summary>One sample of a performance recording.</summary>
[DataContract]
public class PerformanceLogEntry : ApiModel
{
    public PerformanceLogEntry(
        int time = 0, int fps = 0, float frameTime = 0, int systemMemory = 0, int gcMemory = 0, int totalUsedMemory = 0)
    {
        Time = time;
        Fps = fps;
        FrameTime = frameTime;
        SystemMemory = systemMemory;
        GcMemory = gcMemory;
        TotalUsedMemory = totalUsedMemory;
    }

    [JsonConstructor]
    protected PerformanceLogEntry() { }

    [DataMember(Name = "time", Order = 1, IsRequired = true)]
    public int Time { get; set; }

    [DataMember(Name = "fps", Order = 2, IsRequired = true)]
    public int Fps { get; set; }

    [DataMember(Name = "frameTime", Order = 3, IsRequired = true)]
    public float FrameTime { get; set; }

    [DataMember(Name = "systemMemory", Order = 4, IsRequired = true)]
    public int SystemMemory { get; set; }

    [DataMember(Name = "gcMemory", Order = 5, IsRequired = true)]
    public int GcMemory { get; set; }

    [DataMember(Name = "totalUsedMemory", Order = 6, IsRequired = true)]
    public int TotalUsedMemory { get; set; }
}
