/*
 * Lands blows on cells and settles what absorbs them. RemoveShape is the direct blow: a cage takes
 * all of it, otherwise overlays may go along with the block. DestroyElementsAround deals the
 * indirect blow to the neighbours of a cleared block, and turns to RemoveShape for the kinds that
 * are cleared outright. Both report to NoteHit, which lowers the flags that the steps at the end
 * of the move read.
 */
namespace Gumtrop.Engine;

// Clearing a cell, and what that does to its overlays and its neighbours.
public sealed partial class ShapesArray
{
    /// <summary>Strikes a cell. False when nothing was there or a cage took the blow.</summary>
    public bool RemoveShape(int row, int column, bool isCreatingBooster, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        // BlockAt must be asked first, since it gives null off the grid, where reading the cage
        // layer would throw. The test itself destroys a cage, and the block under it is left for a
        // later blow.
        if (BlockAt(row, column) is not { } block || RemoveOverlay(CCage, row, column, currentAnimPhase, delayAnimTime))
        {
            return false;
        }

        if (block.Type is not (ShapeType.Cracker or ShapeType.Caramel or ShapeType.IvyBlock))
        {
            RemoveOverlay(Bubbles, row, column, currentAnimPhase, delayAnimTime);
            CheckForCottonCandy(row, column, currentAnimPhase, delayAnimTime);
        }

        NoteHit(block);
        if (block.StaticData.IsNeedCheckHit)
        {
            block.HitShape(directHit: true, block.Type, currentAnimPhase, delayAnimTime);
        }
        else if (block.StaticData.IsDestroyable)
        {
            // Taken off its list as well, because FindGrowTarget would still pick a caramel or ivy
            // left there as a source.
            ListFor(block)?.Remove(block);
            block.DestroyShape(isCreatingBooster, currentAnimPhase, delayAnimTime);
        }

        return true;
    }

    /// <summary>Hits the four neighbours of one block of a tapped group of the colour <paramref name="st"/>.</summary>
    public void DestroyElementsAround(
        int r, int c, ShapeType st, bool isCreatingBooster, GameAnimPhase currentAnimPhase, float delayAnimTime)
    {
        // At the corner (0, 0) two of these lie off the grid, and BlockAt drops them.
        ReadOnlySpan<(int, int)> neighbours = [(r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1)];
        foreach (var (row, column) in neighbours)
        {
            if (BlockAt(row, column) is not { } block || RemoveOverlay(CCage, row, column, GameAnimPhase.Destroy, 0))
            {
                continue;
            }

            NoteHit(block);
            if (block.Type is ShapeType.Cracker or ShapeType.Caramel or ShapeType.CottonCandy)
            {
                RemoveShape(row, column, isCreatingBooster, currentAnimPhase, delayAnimTime);
            }
            else
            {
                // The block is told that the blow came from beside it and from which colour, so
                // its own HitShape can judge what that does.
                block.HitShape(directHit: false, st, currentAnimPhase, delayAnimTime);
            }
        }
    }

    public void RemoveIvyFromIvysList(BaseShapePresenter ivyPresenter)
    {
        // Losing an ivy also stops ivy from spreading in this move, as NoteHit does for caramel.
        CreateNewIvyBlock = false;
        ivyBlocks.Remove(ivyPresenter);
    }

    private static bool RemoveOverlay(BaseShapePresenter?[,] layer, int row, int column, GameAnimPhase phase, float delay)
    {
        var overlay = layer[row, column];
        // Emptied before the overlay is destroyed, so the cell already reads as free while that
        // runs. The result therefore comes from the local variable.
        layer[row, column] = null;
        overlay?.DestroyShape(isCreatingBooster: false, phase, delay);
        return overlay is not null;
    }

    private void CheckForCottonCandy(int row, int column, GameAnimPhase phase, float delay)
    {
        if (CCandies[row, column] is { } candy)
        {
            NoteHit(candy);
            // PlaceCottonCandy entered the candy in both list and layer, so it has to leave both,
            // or it would go on spreading.
            cottonCandies.Remove(candy);
            RemoveOverlay(CCandies, row, column, phase, delay);
        }
    }

    // A kind that was hit in this move does not spread or hide at its end.
    private void NoteHit(BaseShapePresenter block)
    {
        switch (block.Type)
        {
            case ShapeType.Caramel:
                CreateNewCaramel = false;
                break;
            case ShapeType.CottonCandy:
                CreateNewCottonCandy = false;
                break;
            case ShapeType.WhackAMole:
                IsHideWhackAMole = false;
                break;
            case ShapeType.BunnyInAHat:
                bunnyInAHat_DontHideAll.Add(block);
                break;
        }
    }
}
