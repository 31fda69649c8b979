namespace Gumtrop.GameScene;

/// <summary>An unseen sheet that swallows every tap while the game is busy for a moment.</summary>
public sealed class TempOverlayPanel : SingletonBehaviour<TempOverlayPanel>
{
    public required TapArea ImageComp { get; init; }

    public void ToggleOverlayPanel(bool isActive) => ImageComp.Enabled = isActive;
}
