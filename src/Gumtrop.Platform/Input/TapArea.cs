namespace Gumtrop.Platform.Input;

/// <summary>Makes its node's rectangle catch the pointer, so that nothing behind gets it. Controls add what happens then.</summary>
public class TapArea : Component
{
    /// <summary>Extra reach all round, for things that are small under a finger.</summary>
    public float Padding { get; init; }

    /// <summary>False while it, or any node above it, is not interactable.</summary>
    public virtual bool Responds
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (!node.Interactable)
                {
                    return false;
                }
            }

            return IsRunning;
        }
    }

    protected internal virtual void OnPressed()
    {
    }

    /// <summary>The press has ended, in a click or otherwise.</summary>
    protected internal virtual void OnReleased()
    {
    }

    protected internal virtual void OnClicked()
    {
    }
}

/// <summary>
/// Takes over a press that starts on it or below it and then moves, and the wheel above it. The nearest one to the pressed
/// control that accepts the first movement gets the drag, and the press then clicks nothing.
/// </summary>
public interface IDraggable
{
    bool Accepts(Vector2 screenMovement);

    void Drag(Vector2 screenMovement);

    void EndDrag();

    void Scroll(float notches);
}
