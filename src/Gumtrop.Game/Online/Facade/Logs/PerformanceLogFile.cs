using Kelvo.BConfigApi.Model;

namespace KelvoApi.Logger;

/// <summary>One recording of how the game ran.</summary>
public sealed class PerformanceLogFile
{
    public string? VersionName { get; set; }

    public int VersionCode { get; set; }

    /// <summary>Not uploaded: the upload names the platform that it runs on.</summary>
    public string? Platform { get; set; }

    public DateTime Created_At { get; set; }

    public string? DeviceModel { get; set; }

    public int DeviceRAM { get; set; }

    public List<PerformanceLogEntry> ProfilerDatas { get; set; } = [];

    public List<EventDataLogEntry> EventDatas { get; set; } = [];
}
