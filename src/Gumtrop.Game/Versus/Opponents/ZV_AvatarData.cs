namespace Gumtrop.Versus;

/// <summary>One opponent. Its colours are six hexadecimal digits.</summary>
public sealed record ZV_AvatarData
{
    /// <summary>The name in English.</summary>
    public string AvatarName { get; init; } = "";

    public string NameKey { get; init; } = "";

    public int LeagueAvatarIndex { get; init; }

    public string AvatarSprite { get; init; } = "";

    public string TopRingColor_HexCode { get; init; } = "";

    public string OuterRingColor_HexCode { get; init; } = "";

    public string CharacterBgColor_HexCode { get; init; } = "";

    public string PlVsOpponentBg_HexCode { get; init; } = "";

    /// <summary>The key of its rig, which has the three clips.</summary>
    public string SkeletonDataAsset { get; init; } = "";

    public string IdleAnim { get; init; } = "idle";

    public string SadAnim { get; init; } = "sad";

    public string HappyAnim { get; init; } = "happy";

    /// <summary>What it says when it has beaten the player.</summary>
    public string LoseTextKey { get; init; } = "";
}
