namespace Gumtrop.Platform.Widgets;

/// <summary>Squashes under the finger and reports a click.</summary>
public class Button : TapArea
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1f / 50;

    private static readonly Vector2 FullSquash = new(0.05f, 0.11f);

    private bool isHeld;
    private float depth;
    private float speed;

    /// <summary>Raised for every button of the game, before its own <see cref="Clicked"/>.</summary>
    public static event Action<Button>? AnyClicked
    {
        add => Host.State<Listeners>().Clicked += value;
        remove => Host.State<Listeners>().Clicked -= value;
    }

    public event Action? Clicked;

    /// <summary>A button that is switched off turns grey.</summary>
    public bool Interactable
    {
        get => Node.Interactable;
        set => (Node.Interactable, Node.IsGrey) = (value, !value);
    }

    /// <summary>False for a backdrop or a whole panel that acts as a button.</summary>
    public bool Squashes { get; init; } = true;

    /// <summary>The first label on it.</summary>
    public Label Label => Node.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{Node} has no label.");

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    /// <summary>Tells its own listeners of a click that did not come from the pointer, as when a key stands for the button.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    protected internal override void OnPressed() => isHeld = Squashes;

    protected internal override void OnReleased() => isHeld = false;

    protected internal override void OnClicked()
    {
        Host.State<Listeners>().Clicked?.Invoke(this);
        Clicked?.Invoke();
    }

    protected override void OnDisabled() => (isHeld, depth, speed, Node.Squash) = (false, 0, 0, Vector2.One);

    /// <summary>A spring, so that it bounces back a little too far when let go.</summary>
    protected override void OnFrame()
    {
        if (!isHeld && depth == 0)
        {
            return;
        }

        var seconds = Math.Min(Clock.UnscaledDelta, LongestStep);
        speed += ((((isHeld ? 1 : 0) - depth) * Stiffness) - (speed * Damping)) * seconds;
        depth += speed * seconds;
        if (!isHeld && Math.Abs(depth) < 0.01f && Math.Abs(speed) < 0.1f)
        {
            (depth, speed) = (0, 0);
        }

        Node.Squash = Vector2.One - (FullSquash * depth);
    }

    private sealed class Listeners
    {
        public Action<Button>? Clicked;
    }
}
