namespace Kelvo.BConfigApi.Model;

/// <summary>One released build of the game.</summary>
[DataContract]
public class BuildInfo : ApiModel
{
    public BuildInfo(
        string? versionName = null,
        int versionCode = 0,
        PlatformEnum platform = default,
        bool published = false,
        Dictionary<string, object?>? data = null)
    {
        VersionName = Require(versionName);
        VersionCode = versionCode;
        Platform = platform;
        Published = published;
        Data = Require(data);
    }

    [JsonConstructor]
    protected BuildInfo() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    [DataMember(Name = "versionName", Order = 2, IsRequired = true)]
    public string? VersionName { get; set; }

    [DataMember(Name = "versionCode", Order = 3, IsRequired = true)]
    public int VersionCode { get; set; }

    [DataMember(Name = "platform", Order = 1, IsRequired = true)]
    public PlatformEnum Platform { get; set; }

    [DataMember(Name = "published", Order = 4, IsRequired = true)]
    public bool Published { get; set; }

    [DataMember(Name = "data", Order = 5, IsRequired = true)]
    public Dictionary<string, object?>? Data { get; set; }
}
