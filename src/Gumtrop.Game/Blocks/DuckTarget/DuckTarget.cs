namespace Gumtrop.Blocks;

/// <summary>A shooting-gallery duck that spins and gains holes, and is knocked off its stand by the last hit.</summary>
public sealed class DuckTarget(DuckTargetPresenter presenter) : RigBlock(presenter)
{
    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        var hit = (int)param[0];
        BoardEffects.Shatter(Node.Position, "effects/confetti@yellow");
        if (hit < presenter.HitsToBreak)
        {
            ShowDamage($"hit-{hit}", GameSounds.duckDamage);
            return Task.CompletedTask;
        }

        return BreakApart(GameSounds.duckCrack);
    }
}
