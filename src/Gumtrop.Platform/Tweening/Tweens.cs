namespace Gumtrop.Platform.Tweening;

/// <summary>The tweens of a node, or of a component's node. All ease out quadratically unless told otherwise.</summary>
public static class Tweens
{
    private const float ShakesPerSecond = 12;

    extension(ISceneObject target)
    {
        public bool IsTweening => Host.State<TweenPlayer>().Of(target).Count > 0;

        /// <summary>Stops the target's tweens where they are. A node's include those of its components.</summary>
        public void KillTweens() => Host.State<TweenPlayer>().Of(target).ForEach(tween => tween.Kill());

        /// <summary>Like <see cref="KillTweens"/>, but a node spares the tweens of its components.</summary>
        public void KillOwnTweens() =>
            Host.State<TweenPlayer>().Of(target).FindAll(tween => tween.Target == target).ForEach(tween => tween.Kill());

        public void CompleteTweens() => Host.State<TweenPlayer>().Of(target).ForEach(tween => tween.Complete());

        public Sequence Sequence() => new(target);

        /// <summary>The general form: <paramref name="apply"/> gets what <paramref name="read"/> gave at the start, and the progress.</summary>
        public Tween Tween<T>(float seconds, Func<T> read, Action<T, float> apply) => new Change<T>(target, seconds, read, apply);

        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            target.Tween(seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

        /// <summary>Moves the local, anchored position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            target.Tween(seconds, () => target.Node.Position, (from, t) => target.Node.Position = Vector2.Lerp(from, position, t));

        public Tween MoveX(float x, float seconds) => target.Tween(
            seconds, () => target.Node.Position.X, (from, t) => target.Node.Position = target.Node.Position with { X = float.Lerp(from, x, t) });

        public Tween MoveY(float y, float seconds) => target.Tween(
            seconds, () => target.Node.Position.Y, (from, t) => target.Node.Position = target.Node.Position with { Y = float.Lerp(from, y, t) });

        public Tween MoveWorld(Vector2 position, float seconds) => target.Tween(
            seconds, () => target.Node.WorldPosition, (from, t) => target.Node.WorldPosition = Vector2.Lerp(from, position, t));

        public Tween MoveWorld(Vector3 point, float seconds) =>
            target.Tween(seconds, () => target.Node.WorldPoint, (from, t) => target.Node.WorldPoint = Vector3.Lerp(from, point, t));

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            target.Tween(seconds, () => target.Node.Scale, (from, t) => target.Node.Scale = Vector2.Lerp(from, scale, t));

        public Tween ResizeTo(Vector2 size, float seconds) =>
            target.Tween(seconds, () => target.Node.Size, (from, t) => target.Node.Size = Vector2.Lerp(from, size, t));

        /// <summary>Turns to exactly this angle, so 720 is two full turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            target.Tween(seconds, () => target.Node.Rotation, (from, t) => target.Node.Rotation = float.Lerp(from, degrees, t));

        public Tween RotateBy(float degrees, float seconds) =>
            target.Tween(seconds, () => target.Node.Rotation, (from, t) => target.Node.Rotation = from + (degrees * t));

        public Tween FadeTo(float alpha, float seconds) =>
            target.Tween(seconds, () => target.Node.Alpha, (from, t) => target.Node.Alpha = float.Lerp(from, alpha, t));

        /// <summary>Hops to a world position in arcs of a height in world units.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds, int jumps = 1) => target.Tween(
            seconds,
            () => target.Node.WorldPosition,
            (from, t) =>
            {
                var hop = t * jumps % 1;
                target.Node.WorldPosition = Vector2.Lerp(from, position, t) + new Vector2(0, height * 4 * hop * (1 - hop));
            }).Eased(Ease.Linear);

        /// <summary>Follows a Catmull-Rom curve from where it stands through world positions.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds) => target.Tween<Vector2[]>(
            seconds, () => [target.Node.WorldPosition, .. points], (path, t) => target.Node.WorldPosition = OnSpline(path, t));

        /// <summary>Trembles by up to an offset in the parent's units, and comes to rest where it began.</summary>
        public Tween Shake(Vector2 strength, float seconds) => target.Tween(
            seconds,
            () => target.Node.Position,
            (rest, t) => target.Node.Position = rest + (strength * new Vector2(Tremor(t, seconds), Tremor(t, seconds * 1.3f))))
            .Eased(Ease.Linear);

        /// <summary>Wobbles by up to an angle, and comes to rest as it began.</summary>
        public Tween ShakeRotation(float degrees, float seconds) => target
            .Tween(seconds, () => target.Node.Rotation, (rest, t) => target.Node.Rotation = rest + (degrees * Tremor(t, seconds / 2)))
            .Eased(Ease.Linear);

        /// <summary>Swells by a fraction and returns to a scale of 1.</summary>
        public Tween Punch(float amount = 0.2f, float seconds = 0.25f) =>
            target.TweenValue(0, 1, seconds, t => target.Node.Scale = new Vector2(1 + (amount * 4 * t * (1 - t))));
    }

    private static float Tremor(float t, float seconds) => MathF.Sin(t * seconds * ShakesPerSecond * MathF.Tau) * (1 - t);

    private static Vector2 OnSpline(Vector2[] path, float progress)
    {
        var along = progress * (path.Length - 1);
        var segment = Math.Clamp((int)along, 0, Math.Max(path.Length - 2, 0));
        var t = along - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));

        Vector2 Point(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    }

    private sealed class Change<T>(ISceneObject target, float seconds, Func<T> read, Action<T, float> apply) : Tween(target, seconds)
    {
        private T start = default!;

        private protected override void Begin() => start = read();

        private protected override void Apply(float progress) => apply(start, progress);
    }
}
