namespace Gumtrop.GameScene;

/// <summary>Names the two faces of a button that can be locked.</summary>
public sealed class ButtonHighlightGraphicSetter : Component
{
    public required Button ButtonComp { get; init; }

    public required Node UnlockedImage { get; init; }

    public required Node LockedImage { get; init; }
}
