/*
 * Carries a tag and its company between JSON and the program, checking both when built in code.
 */
namespace Kelvo.BUserApi.Model;

/// <summary>The one tag that a user carries.</summary>
[DataContract]
public class UserTag : ApiModel
{
    public UserTag(Guid id = default, string? tag = null, string? company = null)
    {
        Id = id;
        Tag = Require(tag);
        Company = Require(company);
    }

    /// <summary>
    /// A deserialiser builds the object here and then sets the properties, so the Require checks
    /// above do not run on an answer that is read.
    /// </summary>
    [JsonConstructor]
    protected UserTag() { }

    [DataMember(Name = "id", Order = 1, EmitDefaultValue = false)]
    public Guid Id { get; set; }

    [DataMember(Name = "tag", Order = 2, IsRequired = true)]
    public string? Tag { get; set; }

    [DataMember(Name = "company", Order = 3, IsRequired = true)]
    public string? Company { get; set; }
}
