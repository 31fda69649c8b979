/*
 * Simulates a pool of short-lived sprites in the emitter's local space. Play resolves the style's
 * sprites and emits the burst; after that, each end of frame moves the live particles, removes
 * those whose time is up and then emits what the rate owes. The live ones fill the first Count
 * places of the array in no fixed order, so an index does not identify a particle from one frame
 * to the next. Disabling drops them all.
 */
namespace Gumtrop.Platform.Graphics;

/// <summary>Throws out particles, which stay behind when it moves. With an attractor, each ends its life by flying into it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private Particle[] particles = [];
    private Sprite?[] sprites = [];
    private Raster?[] rasters = [];
    /// <summary>
    /// The fraction of a particle carried over to the next frame, so that low rates still add up.
    /// </summary>
    private float owed;
    private Vector2 lastPlace;

    /// <summary>Raised for each particle that reaches the attractor.</summary>
    public event Action? Arrived;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public ParticleStyle Style { get; set; } = style;

    public Node? Attractor { get; set; }

    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Takes its node with it when the last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    public void Play()
    {
        // Particles still in the air are kept and hold an index into the earlier sprites. After a
        // change of style they take on the new sprites or, if the index is past the end, go unseen
        // until they expire.
        sprites = Array.ConvertAll(Style.Sprites, Sprite.Find);
        rasters = new Raster?[sprites.Length];
        lastPlace = Node.WorldPosition;
        IsEmitting = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Emits no more; those in the air finish their flight.</summary>
    public void Stop() => IsEmitting = false;

    internal override void Paint(Painter painter)
    {
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            if (particle.Sprite >= sprites.Length || sprites[particle.Sprite] is not { } sprite)
            {
                continue;
            }

            var life = particle.Age / particle.Seconds;
            // With Fade 0.3 a particle is opaque until 0.7 of its life and at half alpha at 0.85.
            var alpha = Attractor is null && Style.Fade > 0 ? Math.Min(1, (1 - life) / Style.Fade) : 1;
            // The frame is sized for the largest particle and the pose shrinks it, so that all
            // particles of a sprite ask for the same raster scale. With a Size of 30 to 50, a 100
            // x 80 sprite gets a 50 x 40 frame, and a particle of 30 is posed at 0.6.
            var unit = Style.Size.Max / Math.Max(sprite.Size.X, sprite.Size.Y);
            var middle = sprite.Size / 2;
            var pose = Matrix3x2.CreateScale(particle.Size / Style.Size.Max * float.Lerp(1, Style.EndScale, life), middle)
                * Matrix3x2.CreateRotation(particle.Angle, middle);
            var frame = Rect.Around(particle.Shown, sprite.Size * unit);
            painter.Draw(ref rasters[particle.Sprite], sprite, frame, pose, particle.Tint.WithAlpha(particle.Tint.A * alpha));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => (Count, IsEmitting) = (0, false);

    protected override void OnEndOfFrame()
    {
        if (Count > 0 || IsEmitting)
        {
            Move(Clock.Delta);
            // At Rate 50, a frame of 0.03 seconds owes 1.5: one is emitted and 0.5 kept. The cap
            // limits a long stall to about a second's worth, here 51.
            owed = IsEmitting ? Math.Min(owed + (Style.Rate * Clock.Delta), Style.Rate + 1) : 0;
            Emit((int)owed);
            owed %= 1;
        }
        else if (DestroysWhenDone && sprites.Length > 0)
        {
            // There are sprites only once Play has run, so an emitter still waiting to be started
            // is not destroyed.
            Node.Destroy();
        }
    }

    private void Emit(int amount)
    {
        var dice = Chance.Decoration;
        if (Count + amount > particles.Length)
        {
            Array.Resize(ref particles, (Count + amount) * 2);
        }

        for (var i = 0; i < amount; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction + ((dice.Value - 0.5f) * Style.Spread)));
            var place = Style.Area * new Vector2(dice.Value - 0.5f, dice.Value - 0.5f);
            particles[Count++] = new Particle
            {
                Sprite = dice.Range(0, sprites.Length),
                Place = place,
                Shown = place,
                Velocity = new Vector2(cos, sin) * dice.Range(Style.Speed.Min, Style.Speed.Max),
                Seconds = dice.Range(Style.Seconds.Min, Style.Seconds.Max),
                Size = dice.Range(Style.Size.Min, Style.Size.Max),
                Angle = Style.Spin == 0 ? 0 : dice.Value * MathF.Tau,
                Spin = float.DegreesToRadians(dice.Range(-Style.Spin, Style.Spin)),
                Tint = dice.Pick(Style.Tints),
            };
        }
    }

    private void Move(float seconds)
    {
        var world = Node.WorldMatrix;
        var toLocal = Matrix3x2.Invert(world, out var inverse) ? inverse : default;

        // A fresh burst is often put in its place only after it has started.
        var drift = IsEmitting ? Vector2.Transform(lastPlace, toLocal) : Vector2.Zero;
        var target = Attractor is { IsAlive: true } ? Vector2.Transform(Attractor.WorldPosition, toLocal) : (Vector2?)null;
        lastPlace = world.Translation;

        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            // Dividing, rather than subtracting, lets drag slow a particle in a long frame but not
            // turn it round.
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * seconds)) / (1 + (Style.Drag * seconds));
            particle.Place += (particle.Velocity * seconds) + drift;
            particle.Angle += particle.Spin * seconds;
            particle.Shown = Vector2.Lerp(particle.Place, target ?? particle.Place, Ease.InCubic.Apply(particle.Age / particle.Seconds));
            if (particle.Age >= particle.Seconds)
            {
                // The last particle fills the gap; it has already moved, as the loop runs
                // downwards. A handler of Arrived may disable the emitter and so set Count to 0,
                // which is why the index is then brought back to Count.
                particle = particles[--Count];
                Guard.Run(target is null ? null : Arrived);
                i = Math.Min(i, Count);
            }
        }
    }

    private struct Particle
    {
        public int Sprite;
        public Vector2 Place;
        public Vector2 Shown;
        public Vector2 Velocity;
        public float Age;
        public float Seconds;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Tint;
    }
}
