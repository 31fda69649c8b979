namespace Gumtrop.Blocks;

/// <summary>The view of a patch of ivy, with berries when it has a colour.</summary>
public sealed class IvyBlock : RigBlock
{
    public IvyBlock(BaseShapePresenter presenter)
        : base(presenter)
    {
        var ivy = (IvyBlockPresenter)presenter;
        if (BlockSprites.Variant(ivy.IvyColoredType) is { } berries)
        {
            Rig.Variant = berries;
            Rig.Skin = "berries";
        }

        if (ivy.IsGrown)
        {
            Rig.Play("grow", then: "idle");
        }
    }

    public override Task DestroyView(bool isCreatingBooster) => Vanish();

    protected override void Burst() => BoardEffects.Shatter(Node.Position, "blocks/ivy-leaf");
}
