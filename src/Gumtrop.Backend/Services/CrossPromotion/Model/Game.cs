/*
 * Identifies a game by id, name and description, as CrossPromotion and CrossPromotionInfo hold it
 * for both their source and their promoted game.
 */
namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>A game that promotes or is promoted.</summary>
[DataContract]
public class Game : ApiModel
{
    /// <summary>
    /// Only the two strings go through Require; an id left out is stored as Guid.Empty.
    /// </summary>
    public Game(Guid id = default, string? name = null, string? description = null)
    {
        Id = id;
        Name = Require(name);
        Description = Require(description);
    }

    [JsonConstructor]
    protected Game() { }

    [DataMember(Name = "id", Order = 1, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "name", Order = 2, IsRequired = true)]
    public string? Name { get; set; }

    [DataMember(Name = "description", Order = 3, IsRequired = true)]
    public string? Description { get; set; }
}
