/*
 * Pairs a rank and a score with the player who holds them, as an element of the lists that the
 * ranking calls return.
 */
namespace Kelvo.BLeaderboardApi.Model;

/// <summary>One row of a leaderboard.</summary>
[DataContract]
public class Ranking : ApiModel
{
    public Ranking(int rank = 0, long value = 0, Profile? profile = null)
    {
        Rank = rank;
        Value = value;
        // Only the profile needs Require, since the two numbers cannot be null.
        Profile = Require(profile);
    }

    [JsonConstructor]
    protected Ranking() { }

    [DataMember(Name = "rank", Order = 1, IsRequired = true)]
    public int Rank { get; set; }

    [DataMember(Name = "value", Order = 2, IsRequired = true)]
    public long Value { get; set; }

    [DataMember(Name = "profile", Order = 3, IsRequired = true)]
    public Profile? Profile { get; set; }
}
