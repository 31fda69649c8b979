namespace Gumtrop.Platform.Input;

/// <summary>
/// Where a host puts what the player did. Presses are kept in order and handed out one to a frame, so that a click that is
/// shorter than a frame still counts.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool IsDown, Vector2 Position)> buttonChanges = [];
    private readonly Queue<(Key Key, char Character)> keystrokes = [];
    private Vector2 latestPosition;
    private float pendingWheel;

    public static InputQueue Current => Host.State<InputQueue>();

    internal Vector2 Position { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float Wheel { get; private set; }

    internal List<(Key Key, char Character)> Keystrokes { get; } = [];

    public void Move(Vector2 screen) => latestPosition = screen;

    public void Press(Vector2 screen) => buttonChanges.Enqueue((true, latestPosition = screen));

    public void Release(Vector2 screen) => buttonChanges.Enqueue((false, latestPosition = screen));

    /// <param name="notches">Positive is away from the player.</param>
    public void Scroll(float notches) => pendingWheel += notches;

    public void PressKey(Key key) => keystrokes.Enqueue((key, '\0'));

    public void Type(char character) => keystrokes.Enqueue((Key.None, character));

    internal void BeginFrame()
    {
        var changed = buttonChanges.TryDequeue(out var change);
        Position = changed ? change.Position : latestPosition;
        WasPressed = changed && change.IsDown;
        WasReleased = changed && !change.IsDown;
        IsDown = changed ? change.IsDown : IsDown;
        (Wheel, pendingWheel) = (pendingWheel, 0);

        Keystrokes.Clear();
        while (keystrokes.TryDequeue(out var keystroke))
        {
            Keystrokes.Add(keystroke);
        }
    }
}
