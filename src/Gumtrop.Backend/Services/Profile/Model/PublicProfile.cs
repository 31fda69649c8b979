/*
 * Carries the part of a profile that is returned for other users, leaving out gender, age, region
 * and platform. Unlike Profile it has a user id, which lets callers match results to the ids they
 * asked for.
 */
namespace Kelvo.BProfileApi.Model;

/// <summary>What other players may see of a user's profile.</summary>
[DataContract]
public class PublicProfile : ApiModel
{
    public PublicProfile(
        Guid userId = default,
        string? displayName = null,
        string? avatarIconUrl = null,
        int avatarIconIndex = 0,
        Dictionary<string, Dictionary<string, object?>>? data = null)
    {
        UserId = userId;
        DisplayName = Require(displayName);
        AvatarIconUrl = Require(avatarIconUrl);
        AvatarIconIndex = avatarIconIndex;
        Data = Require(data);
    }

    /// <summary>
    /// Used when reading JSON; it skips Require, so the nullable members still need a check by
    /// their readers.
    /// </summary>
    [JsonConstructor]
    protected PublicProfile() { }

    [DataMember(Name = "userId", Order = 1, IsRequired = true)]
    public Guid UserId { get; set; }

    [DataMember(Name = "displayName", Order = 2, IsRequired = true)]
    public string? DisplayName { get; set; }

    [DataMember(Name = "avatarIconUrl", Order = 3, IsRequired = true)]
    public string? AvatarIconUrl { get; set; }

    [DataMember(Name = "avatarIconIndex", Order = 4, IsRequired = true)]
    public int AvatarIconIndex { get; set; }

    /// <summary>
    /// Has the same two-level shape as Profile.Data and is visible to others.
    /// </summary>
    [DataMember(Name = "data", Order = 5, IsRequired = true)]
    public Dictionary<string, Dictionary<string, object?>>? Data { get; set; }
}
