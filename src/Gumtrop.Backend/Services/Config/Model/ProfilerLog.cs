/*
 * Carries one profiling session as JSON: the app version, the device, the time of the run and two
 * lists of log entries. Calling code fills it through the public constructor, which passes the
 * strings and lists through Require, while JSON reading starts from the empty constructor and then
 * sets the properties. The DataMember attributes fix the wire names and their order, which differs
 * from the order in the class.
 */
namespace Kelvo.BConfigApi.Model;

/// <summary>One performance recording.</summary>
[DataContract]
public class ProfilerLog : ApiModel
{
    /// <summary>
    /// A parameter left out still counts: a missing string or list reaches Require as null, a
    /// missing platform becomes IOS, and a missing profiledAt becomes DateTime.MinValue.
    /// </summary>
    public ProfilerLog(
        string? versionName = null,
        int versionCode = 0,
        PlatformEnum platform = default,
        string? device = null,
        double ram = 0,
        DateTime profiledAt = default,
        List<PerformanceLogEntry>? profilerData = null,
        List<EventDataLogEntry>? eventData = null)
    {
        VersionName = Require(versionName);
        VersionCode = versionCode;
        Platform = platform;
        Device = Require(device);
        Ram = ram;
        ProfiledAt = profiledAt;
        ProfilerData = Require(profilerData);
        EventData = Require(eventData);
    }

    [JsonConstructor]
    protected ProfilerLog() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    [DataMember(Name = "versionName", Order = 2, IsRequired = true)]
    public string? VersionName { get; set; }

    [DataMember(Name = "versionCode", Order = 3, IsRequired = true)]
    public int VersionCode { get; set; }

    [DataMember(Name = "platform", Order = 1, IsRequired = true)]
    public PlatformEnum Platform { get; set; }

    [DataMember(Name = "device", Order = 4, IsRequired = true)]
    public string? Device { get; set; }

    [DataMember(Name = "ram", Order = 5, IsRequired = true)]
    public double Ram { get; set; }

    [DataMember(Name = "profiledAt", Order = 6, IsRequired = true)]
    public DateTime ProfiledAt { get; set; }

    [DataMember(Name = "profilerData", Order = 7, IsRequired = true)]
    public List<PerformanceLogEntry>? ProfilerData { get; set; }

    [DataMember(Name = "eventData", Order = 8, IsRequired = true)]
    public List<EventDataLogEntry>? EventData { get; set; }
}
