namespace Kelvo.BConfigApi.Model;

/// <summary>What the service noted of an uploaded localization file.</summary>
[DataContract]
public class LocalizationData : ApiModel
{
    public LocalizationData(string? name = null, string? category = null, int level = 0)
    {
        Name = Require(name);
        Category = Require(category);
        Level = level;
    }

    [JsonConstructor]
    protected LocalizationData() { }

    [DataMember(Name = "name", Order = 1, IsRequired = true)]
    public string? Name { get; set; }

    [DataMember(Name = "category", Order = 2, IsRequired = true)]
    public string? Category { get; set; }

    [DataMember(Name = "level", Order = 3, IsRequired = true)]
    public int Level { get; set; }
}
