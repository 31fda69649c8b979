/*
 * Ties a user to a match with a score and a status, embedding both objects whole instead of their
 * ids.
 */
namespace Kelvo.BTournamentApi.Model;

/// <summary>A user's entry in a match.</summary>
[DataContract]
public class Player : ApiModel
{
    public Player(Guid id = default, long score = 0, User? user = null, Match? match = null, StatusEnum status = default)
    {
        Id = id;
        Score = score;
        // User and Match pass through Require although their parameters default to null; the other
        // three fall back to their type's default.
        User = Require(user);
        Match = Require(match);
        Status = status;
    }

    [JsonConstructor]
    protected Player() { }

    /// <summary>
    /// ACTIVE is 0 and so the status of a player for whom none was given.
    /// </summary>
    [JsonConverter(typeof(WireEnumConverter))]
    public enum StatusEnum { ACTIVE, LEFT }

    /// <summary>
    /// Identifies this entry, apart from User and from Match.Id.
    /// </summary>
    [DataMember(Name = "id", Order = 2, IsRequired = true)]
    public Guid Id { get; set; }

    [DataMember(Name = "score", Order = 3, IsRequired = true)]
    public long Score { get; set; }

    [DataMember(Name = "user", Order = 4, IsRequired = true)]
    public User? User { get; set; }

    [DataMember(Name = "match", Order = 5, IsRequired = true)]
    public Match? Match { get; set; }

    [DataMember(Name = "status", Order = 1, IsRequired = true)]
    public StatusEnum Status { get; set; }
}
