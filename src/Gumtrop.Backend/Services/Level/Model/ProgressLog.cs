/*
 * Holds one progress report as it is written to JSON for SubmitProgress. The constructor passes
 * the three origin strings through Require, but the setters do not, so later assignments go
 * unchecked here.
 */
namespace Kelvo.BLevelApi.Model;

/// <summary>A completed level, with where the install came from.</summary>
[DataContract]
public class ProgressLog : ApiModel
{
    /// <summary>
    /// Network, campaign and channel are neighbouring strings, so swapped arguments still compile;
    /// naming them avoids that.
    /// </summary>
    public ProgressLog(
        int level = 0,
        LevelTypeEnum levelType = default,
        PlatformEnum? platform = null,
        string? network = null,
        string? campaign = null,
        string? channel = null)
    {
        Level = level;
        LevelType = levelType;
        Platform = platform;
        Network = Require(network);
        Campaign = Require(campaign);
        Channel = Require(channel);
    }

    [JsonConstructor]
    protected ProgressLog() { }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum LevelTypeEnum
    {
        /// <summary>
        /// The numbers start at 0, one below the digit in the name: casting 1 to this enum gives
        /// TYPE2, and an omitted level type becomes TYPE1.
        /// </summary>
        [EnumMember(Value = "TYPE_1")] TYPE1,
        [EnumMember(Value = "TYPE_2")] TYPE2,
        [EnumMember(Value = "TYPE_3")] TYPE3,
        [EnumMember(Value = "TYPE_4")] TYPE4,
        [EnumMember(Value = "TYPE_5")] TYPE5,
    }

    [JsonConverter(typeof(WireEnumConverter))]
    public enum PlatformEnum { IOS, ANDROID }

    [DataMember(Name = "level", Order = 3, IsRequired = true)]
    public int Level { get; set; }

    [DataMember(Name = "levelType", Order = 1, IsRequired = true)]
    public LevelTypeEnum LevelType { get; set; }

    /// <summary>
    /// Nullable so that an unknown platform can be left out of the JSON. IOS has the number 0 but
    /// is not the default of the nullable type, so it is still written.
    /// </summary>
    [DataMember(Name = "platform", Order = 2, EmitDefaultValue = false)]
    public PlatformEnum? Platform { get; set; }

    [DataMember(Name = "network", Order = 4, IsRequired = true)]
    public string? Network { get; set; }

    [DataMember(Name = "campaign", Order = 5, IsRequired = true)]
    public string? Campaign { get; set; }

    [DataMember(Name = "channel", Order = 6, IsRequired = true)]
    public string? Channel { get; set; }
}
