/*
 * Shows a fraction as the width of an image, and animates by setting Value repeatedly.
 */
namespace Gumtrop.UI;

/// <summary>A bar whose round-ended fill grows along its track.</summary>
public sealed class ProgressBar(Image bar) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            var (node, height) = (bar.Node, bar.Node.Size.Y);
            bar.Enabled = field > 0;
            // On a track 300 wide with the bar at X 6, 0.5 gives 288 * 0.5 = 144; the width never
            // drops below the height.
            node.Size = new Vector2(Math.Max(height, (Node.Size.X - (2 * node.Position.X)) * field), height);
        }
    }

    public Tween FillTo(float value, float seconds) => this.Tween(seconds, () => Value, (from, t) => Value = float.Lerp(from, value, t));

    protected override void OnAttached() => Value = 0;
}
