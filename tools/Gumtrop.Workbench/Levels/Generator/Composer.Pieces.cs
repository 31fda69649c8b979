/*
 * Places a lead kind that is neither obstacle nor overlay, after TryCompose has filled the outline
 * and laid out the free layers. TryPlacePieces lists the sites that Suits accepts, shuffles them
 * and takes them greedily, each with its mirror image. A failed attempt leaves its pieces in
 * Draft, so the composer must then be dropped.
 */
namespace Gumtrop.Workbench;

// The kinds that are placed one by one, in mirrored pairs or in the middle: machines, prizes and attractions.
internal sealed partial class Composer
{
    /// <summary>A prize has at least this many cells to fall through.</summary>
    private const int ShortestFall = 5;

    private bool TryPlacePieces(Kind kind)
    {
        // A level's list of goals ends before the very last code.
        var code = dice.Range(kind.Code, Math.Min(kind.Code + kind.Variants, BlockCodes.Last));
        var wanted = dice.Range(kind.Fewest, kind.Most + 1);
        var sites = Cell.All.Select(anchor => anchor.CoveredBy(code)).Where(cells => Suits(kind, cells)).ToList();
        dice.Shuffle(sites);
        var placed = 0;
        foreach (var site in sites)
        {
            var twin = Array.ConvertAll(site, cell => cell.Mirrored);
            var both = site.Union(twin).ToList();
            // A site that is its own mirror image counts once, a separate pair twice. One that
            // partly overlaps its twin, say four cells sharing two, gives six in all and fails the
            // remainder test below.
            var count = both.Count / site.Length;
            var keepsDistance = both.SelectMany(cell => cell.Neighbours).All(cell => Draft[cell] != code)
                && (count == 1 || site.All(cell => cell.Column != Cell.MiddleColumn));
            if (both.Count % site.Length == 0 && placed + count <= wanted && keepsDistance && Suits(kind, twin))
            {
                both.ForEach(cell => Draft[cell] = code);
                placed += count;
            }
        }

        // Later fillers and boosters must not overwrite the pieces. The lists are trimmed in place
        // because TryCompose still looks for the body layer by reference.
        freeLayers.ForEach(layer => layer.RemoveAll(cell => Draft[cell] == code));
        kinds.Add(kind);
        if (BlockCodes.IsToy(code))
        {
            Draft.Drops.AddRange(Enumerable.Repeat(code, dice.Range(0, 3)));
        }

        return placed >= kind.Fewest;
    }

    private bool Suits(Kind kind, Cell[] cells)
    {
        var (bottom, top) = (cells.Min(cell => cell.Row), cells.Max(cell => cell.Row));
        var feet = cells.Where(cell => cell.Row == bottom).ToList();
        var isOnFloor = feet.TrueForAll(foot => !foot.Below.Any(Draft.Has));
        var isAtTop = cells.Where(cell => cell.Row == top).All(head => !head.Above.Any(Draft.Has));
        return cells.All(Draft.Has) && kind.Role switch
        {
            Role.Machine => isOnFloor,
            Role.Prize => isAtTop && feet.TrueForAll(foot => foot.Below.Count(Draft.Has) >= ShortestFall && HasNoHoleBelow(foot)),
            _ => isOnFloor || (cells.Sum(cell => cell.Column - Cell.MiddleColumn) == 0 && top <= GameConstants.Rows - 4),
        };
    }

    /// <summary>
    /// Gaps at the start of Below are skipped, but none may follow a board cell: gap, cell, cell
    /// passes, while cell, gap, cell fails.
    /// </summary>
    private bool HasNoHoleBelow(Cell cell) => cell.Below.SkipWhile(below => !Draft.Has(below)).All(Draft.Has);
}
