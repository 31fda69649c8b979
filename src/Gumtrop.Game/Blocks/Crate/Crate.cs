namespace Gumtrop.Blocks;

/// <summary>A wooden crate. A strong one loses its steel bands at the first hit.</summary>
public class Crate(BaseShapePresenter presenter) : RigBlock(presenter)
{
    /// <summary>Whether hits are written to the log.</summary>
    public bool ShowDebug { get; set; }

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        Debug("Got hit A");
        if (Presenter is CratePresenter { IsFull: false })
        {
            Debug("Got hit B");
            ShowDamage("half", GameSounds.crateStrong);
            Burst();
        }

        return Task.CompletedTask;
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "effects/splinter");

    private void Debug(string line)
    {
        if (ShowDebug)
        {
            Log.Info(line);
        }
    }
}
