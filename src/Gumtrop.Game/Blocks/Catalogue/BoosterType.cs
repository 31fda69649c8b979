namespace Gumtrop.Blocks;

/// <summary>What a booster clears when it fires.</summary>
public enum BoosterType
{
    HorizontalRocket,
    VerticalRocket,
    Bomb,
    DestroyAType,
    None,
}
