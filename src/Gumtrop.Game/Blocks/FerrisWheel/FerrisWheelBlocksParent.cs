/*
 * Draws the wheel and its six cars, and plays the hits that FerrisWheelBlocksParentPresenter
 * records. The cars are children of the body, not of the turning wheel, so each frame has to move
 * them to their seats again, which also keeps them upright. A hit hides one car and hurries the
 * wheel; the hit that empties the last basket also bursts the footprint and shrinks the view away.
 */
namespace Gumtrop.Blocks;

/// <summary>The view of a ferris wheel. It turns slowly with its cars hanging upright, and faster for a while after a hit.</summary>
public sealed class FerrisWheelBlocksParent : BasicShapeView
{
    private const int BasketCount = FerrisWheelBlocksParentPresenter.BasketCount;
    private const float SlowDegreesPerSecond = 9;
    private const float FastDegreesPerSecond = 50;
    private const float SecondsToSlowDown = 5;
    private const float HitSeconds = 0.2f;

    // Shares of the drawing's side, as both wheels are drawn.
    private const float HubHeight = 0.6f;
    private const float Radius = 0.31f;
    private const float CarSide = 0.28f;

    private static readonly (float Min, float Max) SlowSwing = (0.25f, 0.45f);
    private static readonly (float Min, float Max) FastSwing = (1, 1.5f);

    private readonly Image wheel;
    /// <summary>
    /// Indexed by basket number, as the presenter counts them, not by seat around the wheel.
    /// </summary>
    private readonly FWheelCarsParent[] cars = new FWheelCarsParent[BasketCount];
    private IDisposable? slowingDown;
    private float hurrySeconds;

    public FerrisWheelBlocksParent(BaseShapePresenter presenter)
        : base(presenter)
    {
        var key = presenter.StaticData.SpriteName;
        var side = Body.Add(new Image($"{key}#sky-panel+legs")).Node.Size.X;
        // The wheel turns about its hub, 0.6 of the way up the picture. Raising it by 0.1 of the
        // side makes up for that pivot, so wheel and legs still line up.
        wheel = Body.Add(new Image($"{key}#wheel+hub")).Pivoted(new Vector2(0.5f, HubHeight)).At(0, (HubHeight - 0.5f) * side);
        for (var basket = 0; basket < BasketCount; basket++)
        {
            cars[basket] = Body.Add(new FWheelCarsParent(CarSide * side));
            cars[basket].ActivateCarAtIndex((int)Rule.BasketColor(basket));
        }

        SetBasketsAnimationTimeScale(SlowSwing);
        HangCars();
    }

    private FerrisWheelBlocksParentPresenter Rule => (FerrisWheelBlocksParentPresenter)Presenter;

    public bool ShowsCar(int basket) => cars[basket].Node.IsActive;

    public override Task HitView(bool directHit, ShapeType st, object[] param)
    {
        DoHitAtIndex((int)param[0]);
        hurrySeconds = SecondsToSlowDown;
        SetBasketsAnimationTimeScale(FastSwing);
        // Without this, the timer of an earlier hit would calm the swinging before the latest
        // hit's five seconds are over.
        slowingDown?.Dispose();
        slowingDown = this.After(SecondsToSlowDown, () => SetBasketsAnimationTimeScale(SlowSwing));
        if (param[1] is true)
        {
            PlaySound(GameSounds.ferrisWheelDisapper);
            Burst();
            // Shrinking takes 0.4 seconds but the returned pause only 0.2, so the caller goes on
            // before the view is removed.
            this.ScaleTo(0, 2 * HitSeconds).Eased(Ease.InBack).OnComplete(Presenter.RemoveView);
        }

        return Pause(HitSeconds);
    }

    protected override void Burst()
    {
        foreach (var (row, column) in Presenter.Footprint.CellsAround(Presenter.Row, Presenter.Column))
        {
            var cell = GameConstants.GetBoardPosition(row, column).AsVector2();
            if ((row + column) % 2 == 0)
            {
                BoardEffects.Puff(cell);
            }
            else
            {
                // Cells with an odd sum get confetti, the others a puff. The remainder keeps the
                // basket number within 0 to 5.
                BoardEffects.Shatter(cell, BlockSprites.Colored("effects/confetti", Rule.BasketColor((row + 2 * column) % BasketCount)));
            }
        }
    }

    protected override void OnFrame()
    {
        hurrySeconds = Math.Max(hurrySeconds - Clock.Delta, 0);
        // Full speed holds until the last second, then falls evenly: with 0.5 seconds left it is
        // 29.5 degrees per second.
        var speed = float.Lerp(SlowDegreesPerSecond, FastDegreesPerSecond, Math.Min(hurrySeconds, 1));
        wheel.Node.Rotation = (wheel.Node.Rotation - speed * Clock.Delta) % 360;
        HangCars();
    }

    private void DoHitAtIndex(int basket)
    {
        var car = cars[basket].Node;
        // A car's position is that of its hook, so the centre of its rectangle is added to reach
        // its middle. The zoom turns the body's measure into the board's.
        var middle = Node.Position + (car.Position + car.Rect.Center) * Body.Zoom;
        car.SetActive(false);
        PlaySound(GameSounds.ferrisCarDisapper);
        BoardEffects.Puff(middle);
        BoardEffects.Shatter(middle, BlockSprites.Colored("effects/shard", Rule.BasketColor(basket)));
    }

    private void SetBasketsAnimationTimeScale((float Min, float Max) range) =>
        Array.ForEach(cars, car => car.SetAnimationScale(Chance.Decoration.Range(range.Min, range.Max)));

    private void HangCars()
    {
        for (var seat = 0; seat < BasketCount; seat++)
        {
            // Seats are 60 degrees apart. With the wheel unturned, seat 0 is straight above the
            // hub and seat 1 is at (-0.87, 0.5) times the radius.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(wheel.Node.Rotation) + seat * MathF.Tau / BasketCount);
            cars[Rule.RandomizingIndexes[seat]].Node.Position = wheel.Node.Position + new Vector2(-sin, cos) * Radius * wheel.Node.Size.X;
        }
    }
}
