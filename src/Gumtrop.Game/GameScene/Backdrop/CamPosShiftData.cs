namespace Gumtrop.GameScene;

/// <summary>How far the camera moves for the levels whose board would otherwise stand off centre.</summary>
public sealed class CamPosShiftData : BaseDatabase<CamPosShiftData>
{
    public List<CamShiftDataClass> camShiftDataClass { get; init; } = [];

    public Vector2 GetCamShiftPos(int levelNumber) =>
        camShiftDataClass.Find(entry => entry.levelNumber == levelNumber)?.camShiftPos ?? Vector2.Zero;
}

/// <summary>One level's shift, in world units.</summary>
public sealed record CamShiftDataClass(int levelNumber, Vector2 camShiftPos);
