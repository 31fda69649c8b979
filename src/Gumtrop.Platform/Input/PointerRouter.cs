/*
 * Follows one touch at a time from press to release, reading the frame's state from InputQueue. A
 * touch begins as a press on the area under it and becomes a drag once an IDraggable at or above
 * that area accepts the movement. From then on it can no longer click.
 */
namespace Gumtrop.Platform.Input;

/// <summary>Turns the pointer's presses and moves into clicks and drags on the interface.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 22;

    private TapArea? touched;
    private TapArea? pressed;
    private IDraggable? dragged;
    private Vector2 lastPosition;

    public void Route() => Guard.Run(this, static router => router.Route(InputQueue.Current));

    private void Route(InputQueue input)
    {
        if (input.WasPressed)
        {
            // Ends a touch still open when another press arrives, so that its OnReleased and
            // EndDrag are not lost.
            Release();
            (touched, lastPosition) = (Pointer.PickInterface(input.Position), input.Position);
            // An area that does not respond stays touched, so a drag can still start from it.
            pressed = touched is { Responds: true } ? touched : null;
            pressed?.OnPressed();
        }
        else if (touched is not null)
        {
            Move(input.Position);
        }

        if (input.WasReleased)
        {
            // Decided before Release clears the pressed area; OnReleased then comes ahead of
            // OnClicked.
            var clicked = pressed is { Responds: true } && Pointer.PickInterface(input.Position) == pressed ? pressed : null;
            Release();
            clicked?.OnClicked();
        }

        if (input.Wheel != 0)
        {
            Pointer.PickInterface(input.Position)?.Node.GetInParents<IDraggable>()?.Scroll(input.Wheel);
        }
    }

    private void Move(Vector2 position)
    {
        // Until a drag starts, lastPosition stays at the press, so small moves add up: 10 and then
        // 13 pixels the same way make 23, past the threshold. The first Drag gets that whole
        // distance.
        var movement = position - lastPosition;
        if (dragged is null && movement.Length() > DragThreshold)
        {
            for (var node = touched?.Node; node is not null && dragged is null; node = node.Parent)
            {
                dragged = node.Get<IDraggable>() is { } candidate && candidate.Accepts(movement) ? candidate : null;
            }
        }

        if (dragged is not null)
        {
            pressed?.OnReleased();
            (pressed, lastPosition) = (null, position);
            dragged.Drag(movement);
        }
    }

    private void Release()
    {
        pressed?.OnReleased();
        dragged?.EndDrag();
        (touched, pressed, dragged) = (null, null, null);
    }
}
