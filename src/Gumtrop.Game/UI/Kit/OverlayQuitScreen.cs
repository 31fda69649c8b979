namespace Gumtrop.UI;

/// <summary>Covers a level with its scenery while the scene is left.</summary>
public sealed class OverlayQuitScreen : Component
{
    public required Image PanelImage { get; init; }

    /// <summary>The last level background that was shown, which the level that places the cover knows how to find.</summary>
    public required Func<Sprite> LastUsedSprite { get; init; }

    public void SetLastUsedSprite() => PanelImage.Sprite = LastUsedSprite();

    protected override void OnEnabled() => SetLastUsedSprite();
}
