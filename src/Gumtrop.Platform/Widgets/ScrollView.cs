/*
 * Slides a content node behind a masked window along one axis, measured as an offset from the
 * content's start. Drags change the offset directly and may overshoot an end, while the wheel and
 * Reveal go through ScrollTo, which clamps. When no drag is on, OnFrame eases towards the glide
 * target or back into range, or lets the speed left by a drag run down.
 */
namespace Gumtrop.Platform.Widgets;

/// <summary>A window onto longer content, moved by dragging, with inertia and a soft stop, or by the wheel.</summary>
public class ScrollView : TapArea, IDraggable
{
    private const float WheelStep = 260;
    private const float Friction = 2.6f;
    private const float GlideRate = 14;
    private const float OverscrollGive = 0.35f;
    private const float SlowestSpeed = 12;

    /// <summary>
    /// The way the content moves as the offset grows: up, or left when horizontal. Projecting on it
    /// lets one set of formulas serve both.
    /// </summary>
    private readonly Vector2 backwards;
    private bool isDragged;
    private float velocity;
    private float? glideTarget;

    /// <param name="content">What is scrolled. Its size, or its layout with <see cref="Layout.FitsContent"/>, says how far.</param>
    /// <param name="horizontal">Whether it scrolls sideways.</param>
    public ScrollView(ISceneObject content, bool horizontal = false)
    {
        backwards = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        Content = content.Node.Docked(horizontal ? Anchors.Left : Anchors.Top);
    }

    public Node Content { get; }

    /// <summary>How far the content's start has moved out of the window.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, backwards);
        private set => Content.Position = backwards * value;
    }

    public float MaxOffset => Math.Max(0, LengthOf(Content.Size) - LengthOf(Node.Size));

    public void ScrollTo(float offset, bool glide = false)
    {
        // A layout may resize the content, so it runs before MaxOffset is read.
        Content.Get<Layout>()?.Arrange();
        var target = Math.Clamp(offset, 0, MaxOffset);
        (velocity, glideTarget) = (0, glide ? target : null);
        Offset = glide ? Offset : target;
    }

    /// <summary>Brings something in the content as near to the middle of the window as it can get.</summary>
    public void Reveal(ISceneObject item, bool glide = false)
    {
        Content.Get<Layout>()?.Arrange();
        var inContent = item.Node.Rect.Center;
        for (var node = item.Node; node is not null && node != Content; node = node.Parent)
        {
            inContent = Vector2.Transform(inContent, node.LocalMatrix);
        }

        // An item centred at y = -1500 in a window 1000 high gives 1500 - 500 = 1000.
        ScrollTo(-Vector2.Dot(inContent, backwards) - (LengthOf(Node.Size) / 2), glide);
    }

    /// <summary>
    /// More than half the movement must run along the axis: a vertical view refuses (9, 4), as 8
    /// &lt; 9.85.
    /// </summary>
    bool IDraggable.Accepts(Vector2 screenMovement) => Responds && LengthOf(Vector2.Abs(screenMovement)) * 2 > screenMovement.Length();

    void IDraggable.Drag(Vector2 screenMovement)
    {
        var moved = Vector2.Dot(screenMovement, backwards) * (Offset < 0 || Offset > MaxOffset ? OverscrollGive : 1);
        Offset += moved;
        (isDragged, glideTarget) = (true, null);
        // Blending in 40% of each new speed keeps one jerky frame from deciding the throw; the
        // floor avoids division by zero.
        velocity = float.Lerp(velocity, moved / Math.Max(Clock.UnscaledDelta, 0.001f), 0.4f);
    }

    void IDraggable.EndDrag() => isDragged = false;

    void IDraggable.Scroll(float notches)
    {
        if (Responds)
        {
            // Counts from the pending target, so quick notches add up: two of -1 from 0 aim at
            // 520.
            ScrollTo((glideTarget ?? Offset) - (notches * WheelStep), glide: true);
        }
    }

    protected internal override void OnPressed() => velocity = 0;

    protected override void OnAttached() => Node.Masked().Add(Content);

    protected override void OnFrame()
    {
        if (isDragged)
        {
            return;
        }

        var seconds = Clock.UnscaledDelta;
        var rest = Math.Clamp(glideTarget ?? Offset, 0, MaxOffset);
        if (Math.Abs(rest - Offset) > 0.5f)
        {
            // The exponential makes the pace independent of the frame rate: about a fifth of the
            // way in 1/60 s. A coast that overshoots an end also lands here and turns back.
            Offset = float.Lerp(rest, Offset, MathF.Exp(-GlideRate * seconds));
            velocity = 0;
        }
        else
        {
            velocity = Math.Abs(velocity) < SlowestSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
            (Offset, glideTarget) = (rest + (velocity * seconds), null);
        }
    }

    private float LengthOf(Vector2 size) => Vector2.Dot(size, Vector2.Abs(backwards));
}
