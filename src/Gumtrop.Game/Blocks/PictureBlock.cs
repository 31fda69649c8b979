/*
 * Draws a block as one still image added to its body, with the first sprite named by the
 * presenter's static data. SpriteChangeAnim swaps the sprite later and keeps SpriteName in step
 * with the picture, while Burst picks the shatter effect from the presenter's type.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a kind that is just its icon: cubes, caramel, crackers and toys.</summary>
public class PictureBlock : BasicShapeView
{
    private readonly Image picture;

    public PictureBlock(BaseShapePresenter presenter)
        : base(presenter)
    {
        SpriteName = presenter.StaticData.SpriteName;
        picture = Body.Add(new Image(SpriteName));
    }

    /// <summary>The key of the sprite that is shown.</summary>
    public string SpriteName { get; private set; }

    public override Task SpriteChangeAnim(string name)
    {
        if (name == SpriteName)
        {
            return Task.CompletedTask;
        }

        SpriteName = name;
        picture.Sprite = Sprite.Find(name);
        // The new sprite is in place at once and only its opacity animates, from half to full; the
        // returned task lasts as long as that fade.
        picture.Node.Alpha = 0.5f;
        picture.FadeTo(1, GameConstants.SpriteChangeAnimationDuration).Eased(Ease.OutCubic);
        return Pause(GameConstants.SpriteChangeAnimationDuration);
    }

    protected override void Burst()
    {
        switch (Presenter.Type)
        {
            // Takes every type numbered up to Orange; the cast below relies on ColoredTypes giving
            // those colours the same numbers.
            case <= ShapeType.Orange:
                BoardEffects.Shatter(Node.Position, BlockSprites.Colored("effects/shard", (ColoredTypes)Presenter.Type));
                break;
            case ShapeType.Caramel:
                BoardEffects.Shatter(Node.Position, "effects/drop", Color.Hex(0xd98628));
                break;
            case ShapeType.Cracker:
                BoardEffects.Shatter(Node.Position, "effects/crumb", Color.Hex(0xf0c070));
                break;
            default:
                BoardEffects.Shatter(Node.Position, "effects/star");
                break;
        }
    }
}
