/*
 * Describes the player in a leaderboard row, as the Profile member of Ranking. It is a different
 * type from the Profile of the profile service, so code that uses both namespaces must qualify the
 * name.
 */
namespace Kelvo.BLeaderboardApi.Model;

/// <summary>A ranked player, as shown to others.</summary>
[DataContract]
public class Profile : ApiModel
{
    public Profile(Guid userId = default, string? displayName = null, string? avatarIconUrl = null, int avatarIconIndex = 0)
    {
        UserId = userId;
        DisplayName = Require(displayName);
        AvatarIconUrl = Require(avatarIconUrl);
        AvatarIconIndex = avatarIconIndex;
    }

    /// <summary>
    /// The serializer starts from this empty object and fills it through the setters, bypassing the
    /// Require calls above.
    /// </summary>
    [JsonConstructor]
    protected Profile() { }

    [DataMember(Name = "userId", Order = 1, IsRequired = true)]
    public Guid UserId { get; set; }

    [DataMember(Name = "displayName", Order = 2, IsRequired = true)]
    public string? DisplayName { get; set; }

    [DataMember(Name = "avatarIconUrl", Order = 3, IsRequired = true)]
    public string? AvatarIconUrl { get; set; }

    [DataMember(Name = "avatarIconIndex", Order = 4, IsRequired = true)]
    public int AvatarIconIndex { get; set; }
}
