namespace Gumtrop.Blocks;

/// <summary>A block of gold that gains a crack at every hit and falls into four at the last.</summary>
public sealed class GoldenBlock(GoldenBlockPresenter presenter) : RigBlock(presenter)
{
    /// <summary>It has rung already, as it does at every tap.</summary>
    protected override GameSounds WrongTapSound => GameSounds.none;

    public void PlayGoldIdleShakeSound() => PlaySound(GameSounds.goldIdleShake);

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        var hit = (int)param[0];
        BoardEffects.Twinkle(Node.Position);
        if (hit < presenter.HitsToBreak)
        {
            ShowDamage($"hit-{hit}", GameSounds.goldIdleShake);
            return Task.CompletedTask;
        }

        Rig.Skin = "broken";
        BoardEffects.Shatter(Node.Position, "effects/shard@yellow");
        return BreakApart(GameSounds.goldCrack);
    }
}
