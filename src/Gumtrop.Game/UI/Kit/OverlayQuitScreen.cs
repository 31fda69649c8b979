using Gumtrop.Menu;

namespace Gumtrop.UI;

/// <summary>Covers a level with its scenery while the scene is left.</summary>
public sealed class OverlayQuitScreen : Component
{
    public required Image PanelImage { get; init; }

    public void SetLastUsedSprite() => PanelImage.Sprite = RemoteImageDownloader.instance.GetLastUsedSprite();

    protected override void OnEnabled() => SetLastUsedSprite();
}
