/*
 * Turns a level's toughness into a hue, an icon and a text key, where a null key means that there
 * is nothing to warn of.
 */
namespace Gumtrop.Menu;

/// <summary>Warns of a hard level, and colours the popup's ribbon to match.</summary>
public sealed class ToughnessBadge : Component
{
    public required Image Ribbon { get; init; }

    public required Image Plate { get; init; }

    public required IReadOnlyList<Image> Icons { get; init; }

    public required Label Text { get; init; }

    public void Show(LevelToughnessType toughness)
    {
        var (hue, icon, key) = toughness switch
        {
            LevelToughnessType.Hard => (Hue.Red, "icons/flame", "HARD"),
            LevelToughnessType.VeryHard => (Hue.Purple, "icons/skull", "VERY_HARD"),
            _ => (Hue.Blue, null, null),
        };
        // Set for ordinary levels too, so the ribbon turns blue again after a hard one. The plate,
        // text and icons can keep old values, as they are hidden then.
        Ribbon.Key = $"theme/ribbon@{hue}";
        Node.SetActive(key is not null);
        if (key is not null)
        {
            Plate.Key = $"theme/bar-fill@{hue}";
            Text.Localized(key);
            foreach (var image in Icons)
            {
                image.Key = icon;
            }
        }
    }
}
