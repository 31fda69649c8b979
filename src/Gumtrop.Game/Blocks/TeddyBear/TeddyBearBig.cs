namespace Gumtrop.Blocks;

/// <summary>A waving teddy bear.</summary>
public sealed class TeddyBearBig : BigPrize
{
    public TeddyBearBig(BaseShapePresenter presenter)
        : base(presenter)
    {
        // It is drawn for two by two cells, but in a duel each cell holds a bear of its own.
        Rig.Zoomed(presenter.Footprint.Columns / 2f);
    }

    public void DeactivateBearSprite() => Rig.Node.SetActive(false);

    /// <summary>Starts the bear's removal, and is over when this frame is.</summary>
    public new Task Destroy()
    {
        Presenter.DestroyView(isCreatingBooster: false).Forget();
        return Pause(0);
    }
}
