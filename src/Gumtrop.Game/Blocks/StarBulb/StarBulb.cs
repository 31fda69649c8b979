namespace Gumtrop.Blocks;

/// <summary>The view of a star bulb.</summary>
public sealed class StarBulb(BaseShapePresenter presenter) : RigBlock(presenter)
{
    /// <summary>How long all the bulbs are seen lit before they go.</summary>
    private const float AllOnSeconds = 0.3f;

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        var isOn = param is [true];
        GameManagerAsync.Trace($"{isOn}");
        ShowDamage(isOn ? "on" : "default", isOn ? GameSounds.moleAppear : GameSounds.moleLastSceneYellowCircle);
        return Task.CompletedTask;
    }

    public override async Task DestroyView(bool isCreatingBooster)
    {
        Rig.Skin = "on";
        await Pause(AllOnSeconds);
        await Vanish();
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/star");
}
