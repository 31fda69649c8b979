/*
 * Paints one tile of a level grid in a single call. Each picture and switch is set both ways, so a
 * tile painted before can be painted again for another level.
 */
namespace Gumtrop.Menu;

/// <summary>One level in an episode's grid.</summary>
public sealed class LevelSelectBtn : Component
{
    public required Button Button { get; init; }

    public required Image Tile { get; init; }

    public required Label NumberText { get; init; }

    public required Node LockImage { get; init; }

    public required Node StarsParent { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    /// <summary>Turning rays behind the level that is next to be played.</summary>
    public required Node Halo { get; init; }

    public void SetStarsAndLevelNumber(int level, int stars, bool isLocked, bool isCurrent)
    {
        Node.Name = $"Level{level}";
        Node.Interactable = !isLocked;
        // Locked goes before current: a tile that is both is grey, though its halo is still
        // switched on.
        Tile.Key = $"theme/tile@{(isLocked ? Hue.Grey : isCurrent ? Hue.Green : Hue.Blue)}";
        NumberText.Text = $"{level}";
        NumberText.Node.SetActive(!isLocked);
        StarsParent.SetActive(!isLocked);
        LockImage.SetActive(isLocked);
        Halo.SetActive(isCurrent);
        foreach (var (index, star) in Stars.Index())
        {
            // Indexes start at 0, so with 2 stars the images 0 and 1 are filled and image 2 is
            // empty.
            star.Key = index < stars ? "icons/star" : "icons/star-empty";
        }
    }
}
