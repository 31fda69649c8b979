namespace Gumtrop.Tools;

/// <summary>Paints the cell that is pressed, and then once each cell that the pointer is dragged over.</summary>
public sealed class BrushStroke : Component
{
    /// <summary>In screen pixels: less than a cell, so that a quick hand skips none.</summary>
    private const float SampleDistance = 40;

    private readonly HashSet<GridButtonScript> painted = [];
    private Vector2 lastPosition;

    protected override void OnFrame()
    {
        var position = Pointer.Position;
        if (Pointer.WasPressed)
        {
            painted.Clear();
            PaintAt(position);
        }
        else if (painted.Count > 0 && (Pointer.IsDown || Pointer.WasReleased))
        {
            var samples = MathF.Ceiling(Vector2.Distance(lastPosition, position) / SampleDistance);
            for (var sample = 1; sample <= samples; sample++)
            {
                PaintAt(Vector2.Lerp(lastPosition, position, sample / samples));
            }
        }

        lastPosition = position;
    }

    private void PaintAt(Vector2 screen)
    {
        if (Pointer.PickInterface(screen) is GridButtonScript cell && painted.Add(cell))
        {
            KelvoCommonsStatic.PlayButtonClickSound();
            cell.ButtonGridCell();
        }
    }
}
