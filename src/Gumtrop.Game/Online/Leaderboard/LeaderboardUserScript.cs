/*
 * Fills one leaderboard row and makes it reusable. OnAttached remembers the background and badge
 * sprites that the row was built with, and SetVariables puts them back before it writes the next
 * record. A special badge or background must therefore be set after SetVariables, or it is
 * overwritten.
 */
namespace Gumtrop.Online;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardUserScript : Component
{
    private Sprite? plainBackground;
    private Sprite? plainBadge;

    public required Image badgeImage { get; init; }

    public required Label rankText { get; init; }

    public required LeaderboardNameTextSet displayNameText { get; init; }

    public required Label userNameText { get; init; }

    /// <summary>The stars.</summary>
    public required Label scoreText { get; init; }

    /// <summary>The level reached, or the levels won.</summary>
    public required Label levelText { get; init; }

    public required IReadOnlyList<Node> icons { get; init; }

    public Image Background => Node.Get<Image>()!;

    /// <summary>Shows a record, on a row that has forgotten the badge and the highlight of its previous one.</summary>
    public void SetVariables(string rank, string displayName, int iconIndex, string userName, string score, string subscore)
    {
        Background.Sprite = plainBackground;
        SetBadgeSprite(plainBadge);
        SetDisplayName(displayName);
        (rankText.Text, userNameText.Text, levelText.Text, scoreText.Text) = (rank, userName, score, subscore);

        // Zero means no fixed portrait. RandomIcon is asked again on each call, so refreshing a
        // row may change the picture.
        var shown = iconIndex == 0 ? LeaderboardMetadata.RandomIcon() : iconIndex;
        foreach (var (index, icon) in icons.Index())
        {
            icon.SetActive(index + LeaderboardMetadata.FirstIcon == shown);
        }
    }

    /// <summary>
    /// Also enables the image, which undoes an earlier DeactivateBadge, even when the sprite is
    /// null.
    /// </summary>
    public void SetBadgeSprite(Sprite? _badgeSprite) => (badgeImage.Sprite, badgeImage.Enabled) = (_badgeSprite, true);

    public void DeactivateBadge() => badgeImage.Enabled = false;

    public void SetDisplayName(string displayName) => displayNameText.SetNameText(displayName);

    /// <summary>
    /// Runs on attachment because Background is looked up through the node.
    /// </summary>
    protected override void OnAttached() => (plainBackground, plainBadge) = (Background.Sprite, badgeImage.Sprite);
}
