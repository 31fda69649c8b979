namespace Gumtrop.Blocks;

/// <summary>
/// The picture of one block. It decides nothing: it replays what its presenter has recorded. A kind's view builds its look
/// in <see cref="Body"/> from its constructor, and overrides <see cref="HitView"/> and <see cref="Burst"/>.
/// </summary>
public abstract partial class BasicShapeView : Component
{
    protected BasicShapeView(BaseShapePresenter presenter)
    {
        Presenter = presenter;
        Node.Name = presenter.StaticData.ShapeName;
        Body = Node.Add("Body").InWorld();
    }

    public BaseShapePresenter Presenter { get; }

    /// <summary>The cell the view was last sent to. The presenter may be moves ahead.</summary>
    public int Row { get; set; }

    public int Column { get; set; }

    /// <summary>Holds the block's pictures, in art pixels around its middle. Landing squashes it.</summary>
    public Node Body { get; }

    public virtual bool IsTappable => !Presenter.IsDestroying && Node.Alpha > 0.5f;

    public Rect TapArea =>
        Rect.Around(Node.Position, new Vector2(Presenter.Footprint.Columns, Presenter.Footprint.Rows) * GameConstants.CellSize);

    /// <summary>Shows a hit that the rule has counted, with the extra values the presenter recorded for it.</summary>
    public virtual Task HitView(bool directHit, ShapeType st, object[] param) => Task.CompletedTask;

    /// <summary>Removes the view. A block that joins a booster or flies to a goal goes without a burst.</summary>
    public virtual Task DestroyView(bool isCreatingBooster)
    {
        if (IsAlive && Node.IsActive)
        {
            if (!isCreatingBooster && !RequirementsController.instance.IsShapeRequired(Presenter.GeneralTypeCode))
            {
                Burst();
            }

            Node.SetActive(false);
            Node.Destroy();
        }

        return Task.CompletedTask;
    }

    /// <summary>Swaps the picture, where the view is a single one.</summary>
    public virtual Task SpriteChangeAnim(string name) => Task.CompletedTask;

    protected static void PlaySound(GameSounds sound, float waitTime = 0) => GameAnimationContext.PlaySound(sound, waitTime);

    /// <summary>A wait that ends even if the view does not live that long, so that the wave goes on.</summary>
    protected static Task Pause(float seconds) => GameAnimationContext.Pause(seconds);

    /// <summary>Adds a rig to the body. The key may name a variant, as a sprite's does.</summary>
    protected Rig AddRig(string key) => Body.Add(key.Split('@') is [var path, var variant] ? new Rig(path, variant) : new Rig(key));

    /// <summary>What is left flying when the block is destroyed. It must not hang on the view, which is removed at once.</summary>
    protected virtual void Burst() => BoardEffects.Puff(Node.Position);
}
