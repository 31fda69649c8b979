/*
 * Flies pooled pictures in two stages: ShowMovingParticles scatters them round the start one by
 * one, and MoveParticles sends those gathered so far to the target. The public list methods differ
 * only in their pool, and return without waiting for the flight. Each picture added starts a pass
 * of its own, so the passes of a flight overlap and share one list, which a finished pass empties.
 * PlayImageUnitMovement stands apart and tweens a single image.
 */
namespace Gumtrop.Store;

// Pictures that burst out round their source and then fly to a counter, one after another.
public sealed partial class UIParticlesManger
{
    private const float SpreadPixels = 100;
    private const float SpawnGap = 0.05f;
    /// <summary>
    /// A flight of 1000 screen pixels takes 0.5 seconds before FlightHaste is taken off.
    /// </summary>
    private const float SecondsPerPixel = 0.0005f;
    /// <summary>
    /// The waits between launches in a pass run 0.15, 0.14, 0.13 seconds and so on, as LaunchHaste
    /// is taken off for each index.
    /// </summary>
    private const float FirstLaunchGap = 0.15f;

    // Each later picture flies a little faster and follows a little sooner.
    private const float FlightHaste = 0.02f;
    private const float LaunchHaste = 0.01f;

    public required IReadOnlyList<MovingParticleUnit> MovingParticlesList1 { get; init; }

    /// <summary>A second pool, so that two flights can be in the air at once.</summary>
    public required IReadOnlyList<MovingParticleUnit> MovingParticlesList2 { get; init; }

    public required Image ImageOneUnit { get; init; }

    /// <summary><paramref name="onComplete"/> may run once for each picture, so it is no place to grant anything.</summary>
    public void PlayParticleNewList1(
        ParticleType particleType,
        int particleCount,
        Vector2 startingPos,
        bool isShowSparklingAtStartPos = true,
        bool isShowSparklingAtTarget = true,
        Node? target = null,
        Action? onComplete = null,
        float duration = 0.5f) =>
        ShowMovingParticles(
            MovingParticlesList1,
            new Flight(particleType, particleCount, startingPos, target, onComplete, duration)
            {
                SparklesAtStart = isShowSparklingAtStartPos,
                SparklesAtTarget = isShowSparklingAtTarget,
            })
        .Forget();

    /// <inheritdoc cref="PlayParticleNewList1"/>
    public void PlayParticleNewList2(
        ParticleType particleType,
        int particleCount,
        Vector2 startingPos,
        bool isShowSparklingAtStartPos = true,
        bool isShowSparklingAtTarget = true,
        Node? target = null,
        Action? onComplete = null,
        float duration = 0.5f) =>
        ShowMovingParticles(
            MovingParticlesList2,
            new Flight(particleType, particleCount, startingPos, target, onComplete, duration)
            {
                SparklesAtStart = isShowSparklingAtStartPos,
                SparklesAtTarget = isShowSparklingAtTarget,
            })
        .Forget();

    /// <summary>
    /// One image serves every call, so a new call changes the sprite of a movement still under way.
    /// The node is switched on before the tween's delay and off when the tween completes.
    /// </summary>
    public void PlayImageUnitMovement(Sprite? imageSprite, Vector2 startPos, Vector2 destinationPos, float duration, float delay, Ease ease)
    {
        var node = ImageOneUnit.Node;
        ImageOneUnit.Sprite = imageSprite;
        node.SetActive(true);
        KelvoTweenUtil.MoveTransformPosition(node, startPos, destinationPos, ease, duration, delay, () => node.SetActive(false));
    }

    /// <summary>
    /// At index 3 and 1000 pixels from the end this gives 0.5 - 0.06 = 0.44 seconds.
    /// </summary>
    private static float FlightSeconds(List<MovingParticleUnit> units, int index, Vector2 screenEnd) =>
        (Vector2.Distance(units[index].Node.ScreenPosition, screenEnd) * SecondsPerPixel) - (FlightHaste * index);

    /// <summary>
    /// Picks the last picture but one from three upwards, otherwise the last: index 3 of 5, index 1
    /// of 2. The list must not be empty, which MoveParticles checks first.
    /// </summary>
    private static float CalculateParticleActionDuration(List<MovingParticleUnit> units, Vector2 screenEnd) =>
        FlightSeconds(units, units.Count >= 3 ? units.Count - 2 : units.Count - 1, screenEnd);

    /// <summary>
    /// The square root spreads the points evenly over the disc instead of crowding its middle; a
    /// draw of 0.25 lands 50 pixels out. The offset is added on the screen, so the spread keeps its
    /// size in pixels whatever the camera shows.
    /// </summary>
    private static Vector2 Scatter(Vector2 origin)
    {
        var (sin, cos) = MathF.SinCos(Chance.Decoration.Value * MathF.Tau);
        var offset = new Vector2(cos, sin) * MathF.Sqrt(Chance.Decoration.Value) * SpreadPixels;
        return Camera.Main.ScreenToWorld(Camera.Main.WorldToScreen(origin) + offset);
    }

    private async Task ShowMovingParticles(IReadOnlyList<MovingParticleUnit> pool, Flight flight)
    {
        var sprite = GetSpriteOfParticleType(flight.Type);
        var target = flight.Target ?? GetTarget(flight.Type);
        List<MovingParticleUnit> units = [];
        if (flight.SparklesAtStart)
        {
            PlayBurstParticleWhite(flight.Start);
        }

        // Picture i is pool[i], so the count may not exceed the pool's length. A count of zero
        // leaves just the burst at the start.
        for (var i = 0; i < flight.Count; i++)
        {
            pool[i].SetTexture(sprite);
            pool[i].MoveParticleUnit(flight.Start, Scatter(flight.Start), flight.SpreadSeconds);
            units.Add(pool[i]);
            await Delay(SpawnGap);
            // The pass is not awaited, so further pictures go on appearing while it launches the
            // earlier ones.
            MoveParticles(units, target, flight).Forget();
        }
    }

    /// <summary>One pass over the flight's pictures, including those that appear while it runs.</summary>
    private async Task MoveParticles(List<MovingParticleUnit> units, Node target, Flight flight)
    {
        // An earlier pass may have emptied the list during the spawn gap, and the target may have
        // gone with its scene.
        if (units.Count == 0 || !target.IsAlive)
        {
            return;
        }

        // Read once for the timings and the burst's place; each launch below reads the target's
        // world position afresh.
        var end = target.ScreenPosition;
        if (flight.SparklesAtTarget)
        {
            SparklingBurstYellow.Node.ScreenPosition = end;
        }

        var hasStarted = false;
        // Fixed from the list as it stands now, so pictures that join later do not change the
        // announced time.
        var announced = CalculateParticleActionDuration(units, end);
        // Count is read on each turn, which takes in pictures added during the waits and ends the
        // loop once another pass clears the list.
        for (var i = 0; i < units.Count && target.IsAlive; i++)
        {
            // Starts from where the picture is now, since it may still be spreading or already be
            // on its way from another pass.
            var (from, seconds) = (units[i].Node.WorldPosition, FlightSeconds(units, i, end));
            units[i].MoveParticleUnit(from, target.WorldPosition, seconds, 0, Ease.Linear, isAutoDisappear: true, Arrive);
            await Delay(FirstLaunchGap - (LaunchHaste * i));
        }

        // Gives the last launch time to land before the list that the passes share is emptied.
        await Delay(announced);
        units.Clear();

        void Arrive()
        {
            if (flight.SparklesAtTarget)
            {
                SparklingBurstYellow.Play();
            }

            // The flag belongs to one pass: its first arrival announces and calls back, and its
            // later ones only sparkle.
            if (!hasStarted)
            {
                hasStarted = true;
                Announce(flight.Type, 0, announced);
                flight.OnComplete?.Invoke();
            }
        }
    }

    /// <summary>
    /// The settings of one call, shared by its passes. SpreadSeconds times only the scatter; the
    /// flight to the counter is timed by distance.
    /// </summary>
    private sealed record Flight(ParticleType Type, int Count, Vector2 Start, Node? Target, Action? OnComplete, float SpreadSeconds)
    {
        public bool SparklesAtStart { get; init; }

        public bool SparklesAtTarget { get; init; }
    }
}
