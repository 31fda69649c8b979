/*
 * Holds the display name and avatar address that User nests under its profile member; both strings
 * go through Require when built in code.
 */
namespace Kelvo.BCrossPromotionApi.Model;

/// <summary>The name and picture of a promotion's user.</summary>
[DataContract]
public class Profile : ApiModel
{
    public Profile(string? displayName = null, string? avatarIconUrl = null)
    {
        DisplayName = Require(displayName);
        AvatarIconUrl = Require(avatarIconUrl);
    }

    /// <summary>
    /// Runs no Require, so a record read from JSON can be built before its properties have values.
    /// </summary>
    [JsonConstructor]
    protected Profile() { }

    [DataMember(Name = "displayName", Order = 1, IsRequired = true)]
    public string? DisplayName { get; set; }

    [DataMember(Name = "avatarIconUrl", Order = 2, IsRequired = true)]
    public string? AvatarIconUrl { get; set; }
}
