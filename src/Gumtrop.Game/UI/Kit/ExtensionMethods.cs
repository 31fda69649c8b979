/*
 * Extends components, nodes, colours, vectors and controls with one-step helpers. The angle
 * methods share Wrap, which shifts by whole turns, and the listener methods unsubscribe themselves
 * on the first event.
 */
using RodurOroviv.KelvoLibs.Utilities;

namespace Gumtrop.UI;

/// <summary>Small words for timing, angles and vectors.</summary>
public static class ExtensionMethods
{
    private const float FullTurn = 360;

    public static Routine WaitAndDo(this Component component, float waitTime, Action action) =>
        WaitAndDoUtil.WaitAndDo(component, waitTime, action);

    /// <summary>The same direction from 0 to 360, both included.</summary>
    public static float ClampAngle0360(this float angle) => Wrap(angle, 0);

    /// <summary>
    /// Runs from -180 to 180, both included, so 190 becomes -170 while -180 and 180 each stay as
    /// they are.
    /// </summary>
    public static float ClampAngle_180(this float angle) => Wrap(angle, -FullTurn / 2);

    public static Vector2 ScreenToCanvasPoint(this Node canvas, Vector2 screenPoint) => canvas.ScreenToLocal(screenPoint);

    /// <summary>
    /// A channel left null keeps its value from the given colour.
    /// </summary>
    public static Color Set(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    /// <summary>Turns anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(float.DegreesToRadians(degree));

    public static void ReplaceWith(this Node go, Node other)
    {
        // Off comes before on, so passing the same node twice leaves it active.
        go.SetActive(false);
        other.SetActive(true);
    }

    /// <summary>Listens to the next click only.</summary>
    public static void AddListenerOnce(this Button button, Action action)
    {
        button.Clicked += Once;

        void Once()
        {
            // Unsubscribes before the action runs, so an action that clicks the button again, or
            // throws, does not leave this listener behind.
            button.Clicked -= Once;
            action();
        }
    }

    /// <summary>Listens to the next change only.</summary>
    public static void AddListenerOnce(this Toggle toggle, Action<bool> action)
    {
        toggle.Changed += Once;

        void Once(bool isOn)
        {
            toggle.Changed -= Once;
            action(isOn);
        }
    }

    /// <summary>
    /// Counts the whole turns missing below the range or exceeding it above; at most one count is
    /// above zero. With lowest 0, -90 gains one turn and gives 270, 725 loses two and gives 5, and
    /// 360 stays 360.
    /// </summary>
    private static float Wrap(float angle, float lowest)
    {
        var turnsBelow = Math.Max(0, MathF.Ceiling((lowest - angle) / FullTurn));
        var turnsAbove = Math.Max(0, MathF.Ceiling((angle - lowest - FullTurn) / FullTurn));
        return angle + (turnsBelow - turnsAbove) * FullTurn;
    }
}
