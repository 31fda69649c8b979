/*
 * Shows the toppings left after each hit by choosing a skin. The starting number comes from the
 * presenter once, at construction, and each recorded hit count is subtracted from it.
 */
namespace Gumtrop.Blocks;

/// <summary>A macaron whose cherries are knocked off one by one.</summary>
public class Macaron : RigBlock
{
    private readonly int initialToppings;

    public Macaron(MacaronPresenter presenter)
        : base(presenter)
    {
        initialToppings = presenter.InitialToppings;
        SetToppingCount(initialToppings);
    }

    public void SetToppingCount(int cnt)
    {
        // At zero or below the skin stays as it is.
        if (cnt > 0)
        {
            Rig.Skin = SkinOf(cnt);
        }
    }

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        // With four toppings, hits 1 to 4 leave 3, 2, 1 and 0; the fifth gives -1 and breaks the
        // macaron.
        var toppings = initialToppings - (int)param[0];
        if (toppings >= 0)
        {
            ShowDamage(SkinOf(toppings), GameSounds.bubblePop);
            BoardEffects.Shatter(Node.Position, "effects/splash@red");
            return Task.CompletedTask;
        }

        PlaySound(GameSounds.breakMacaron);
        return Presenter.DestroyView(isCreatingBooster: false);
    }

    protected override void Burst() => BoardEffects.Shatter(Node.Position, $"effects/shard@{Rig.Variant ?? "pink"}");

    private static string SkinOf(int toppings) => $"toppings-{toppings}";
}
