namespace Kelvo.BConfigApi.Model;

/// <summary>One tagged configuration of the game.</summary>
[DataContract]
public class GameConfig : ApiModel
{
    public GameConfig(string? tag = null, Dictionary<string, object?>? data = null)
    {
        Tag = Require(tag);
        Data = Require(data);
    }

    [JsonConstructor]
    protected GameConfig() { }

    [DataMember(Name = "tag", Order = 1, IsRequired = true)]
    public string? Tag { get; set; }

    [DataMember(Name = "data", Order = 2, IsRequired = true)]
    public Dictionary<string, object?>? Data { get; set; }
}
