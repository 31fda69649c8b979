namespace Gumtrop.Workbench;

// The opening cubes: small tiles of colour, mirrored about the middle, so that a board opens like a rug and not like static.
internal sealed partial class Draft
{
    private const int LargestDealtGroup = 7;
    private const int DealAttempts = 200;

    private static readonly (int Rows, int Columns)[] Tiles = [(1, 2), (2, 1), (2, 2), (2, 2), (3, 1), (1, 3)];

    private void Deal(Level level)
    {
        var dice = new Dice(dealSeed);
        for (var attempt = 0; attempt < DealAttempts; attempt++)
        {
            DealTiles(level, dice);
            var largest = Cubes.Max(cell => level.GroupAt(cell).Count);
            if (largest is > 1 and <= LargestDealtGroup)
            {
                return;
            }
        }
    }

    private void DealTiles(Level level, Dice dice)
    {
        var (rows, columns) = dice.Pick(Tiles);
        var stagger = dice.Range(0, 2);
        var colors = codes.Where(entry => BlockCodes.IsPlain(entry.Value)).ToDictionary();
        foreach (var tile in Cubes.GroupBy(TileOf))
        {
            // A tile joins no neighbour if it can help it, and least of all a group that the designer drew.
            var around = tile.SelectMany(cell => cell.Neighbours).ToList();
            var color = Colors.MinBy(color => dice.Value
                + around.Sum(cell => this[cell] == color ? 10 : colors.GetValueOrDefault(cell, AnyCube) == color ? 1 : 0));
            foreach (var cell in tile)
            {
                colors[cell] = color;
            }
        }

        foreach (var cell in Cell.All)
        {
            level.GetGridTypeList()[cell.Column][cell.Row] = colors.GetValueOrDefault(cell, this[cell]);
        }

        // The middle column counts double, since a tile there meets its own reflection.
        (int, int) TileOf(Cell cell)
        {
            var strip = (cell.DistanceFromMiddle + columns / 2) / columns;
            return ((cell.Row + strip * stagger) / rows, strip);
        }
    }
}
