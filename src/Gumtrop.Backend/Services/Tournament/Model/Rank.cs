/*
 * Gives one user's position and score in a match, with creation and update times; the match itself
 * is not referenced.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>A user's standing in a match.</summary>
[DataContract]
public class Rank : ApiModel
{
    /// <summary>
    /// Only the user goes through Require, so an omitted position is stored as 0 and omitted times
    /// as DateTime.MinValue.
    /// </summary>
    public Rank(int varRank = 0, long score = 0, DateTime createdAt = default, DateTime updatedAt = default, User? user = null)
    {
        VarRank = varRank;
        Score = score;
        CreatedAt = createdAt;
        UpdatedAt = updatedAt;
        User = Require(user);
    }

    [JsonConstructor]
    protected Rank() { }

    /// <summary>
    /// C# forbids a member named like its enclosing class, so the property cannot be called Rank;
    /// the DataMember name keeps rank on the wire.
    /// </summary>
    [DataMember(Name = "rank", Order = 1, IsRequired = true)]
    public int VarRank { get; set; }

    [DataMember(Name = "score", Order = 2, IsRequired = true)]
    public long Score { get; set; }

    [DataMember(Name = "createdAt", Order = 3, IsRequired = true)]
    public DateTime CreatedAt { get; set; }

    [DataMember(Name = "updatedAt", Order = 4, IsRequired = true)]
    public DateTime UpdatedAt { get; set; }

    [DataMember(Name = "user", Order = 5, IsRequired = true)]
    public User? User { get; set; }
}
