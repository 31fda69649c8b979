namespace Gumtrop.Workbench;

/// <summary>Lays out one board: an outline, a motif in it, and up to three kinds that get along in the motif's layers.</summary>
internal sealed partial class Composer
{
    /// <summary>An outline may cut no more than this share off a motif.</summary>
    private const double MostClipped = 0.1;

    /// <summary>The same with machines, prizes or attractions standing in it.</summary>
    private const double MostCovered = 0.35;

    /// <summary>So many cubes must be within reach of the refill at the start, or the first moves are cramped.</summary>
    private const int FewestFedCubes = 25;

    private const int FewestSpecialCells = 14;
    private const int FewestForTwoColors = 8;

    private readonly Dice dice;
    private readonly List<Kind> known;
    private readonly Pattern motif;
    private readonly Pattern outline;
    private readonly List<Kind> kinds = [];
    private List<List<Cell>> freeLayers = [];

    public Composer(int number, IEnumerable<Kind> known, Dice dice)
    {
        (this.dice, this.known) = (dice, [.. known]);

        // A motif that is its own outline always fits and always looks the same, so it is drawn less often.
        motif = dice.Pick(Pattern.Motifs) is var drawn && (!drawn.HasHoles || dice.Value < 0.4f)
            ? drawn
            : dice.Pick(Pattern.Motifs);
        outline = motif.HasHoles ? motif : dice.Pick(Pattern.Outlines);

        // Orange is hard to tell from yellow and red at a glance, so it is the rarest colour.
        var palette = Enumerable.Range(0, BlockCodes.ColorCount)
            .OrderBy(color => dice.Value + (color == (int)ColoredTypes.Orange ? 0.4 : 0));
        Draft = new Draft(number, dice.Range(0, int.MaxValue)) { Palette = [.. palette], ColorCount = 4 };
    }

    public Draft Draft { get; }

    public string MotifName => motif.Name;

    public IReadOnlyList<Kind> Kinds => kinds;

    /// <summary>For a duel: colour-bound kinds are split down the middle, in the first two colours of the palette.</summary>
    public bool HasTwoSides { get; init; }

    /// <returns>False when the outline, the motif and the kinds do not suit each other.</returns>
    public bool TryCompose(Kind lead, int kindCount)
    {
        foreach (var cell in Cell.All.Where(outline.Has))
        {
            Draft[cell] = Draft.AnyCube;
        }

        if (lead.Name == "windmill")
        {
            // Its sails are of every colour but yellow.
            Draft.Palette.Remove((int)ColoredTypes.Yellow);
            Draft.ColorCount = Draft.FewestColors = Draft.Palette.Count;
        }

        freeLayers = [.. Pattern.Layers.Select(LayOut).Where(layer => layer.Count > 0)];

        // A lopsided figure only reads as one while it is whole.
        if (!KeepsMotif(motif.IsSymmetric && outline.IsSymmetric ? MostClipped : 0))
        {
            return false;
        }

        var body = freeLayers[0];
        if (lead.Role is Role.Obstacle or Role.Overlay ? !TryFill(lead) : !TryPlacePieces(lead) || !KeepsMotif(MostCovered))
        {
            return false;
        }

        AddCompany(lead, kindCount);
        var special = Cell.All.Count(cell => Draft.Has(cell) && (Draft[cell] != Draft.AnyCube || Draft.Overlays.ContainsKey(cell)));
        return !freeLayers.Contains(body) && special >= FewestSpecialCells && Draft.Cubes.Count(IsFed) >= FewestFedCubes;
    }

    /// <summary>Puts boosters where the motif has accents that no kind has taken.</summary>
    public void AddGifts()
    {
        if (freeLayers.Find(layer => layer.Count is > 0 and <= 4) is { } accents)
        {
            var booster = dice.Pick([GameConstants.VerticalBoosterCode, GameConstants.HorizontalBoosterCode, BlockCodes.Bomb]);
            accents.ForEach(cell => Draft[cell] = booster);
            freeLayers.Remove(accents);
        }
    }

    private List<Cell> LayOut(string layer)
    {
        var isDraped = motif.FollowsFloor && outline.HasSmoothFloor;
        var cells = motif.CellsOf(layer).Select(cell => isDraped ? cell with { Row = cell.Row + outline.FloorOf(cell.Column) } : cell);
        return [.. cells.Where(Draft.Has)];
    }

    private bool KeepsMotif(double mostLost) =>
        freeLayers.Sum(layer => layer.Count) >= (1 - mostLost) * Pattern.Layers.Sum(layer => motif.CellsOf(layer).Count());

    private void AddCompany(Kind lead, int kindCount)
    {
        var names = lead.Partners.Length > 0 ? lead.Partners : Kind.PlainObstacles;
        var partners = known.FindAll(kind => kind != lead && names.Contains(kind.Name));
        dice.Shuffle(partners);
        foreach (var partner in partners)
        {
            // Two colour-bound kinds together are a muddle to read, and would need too many goals.
            if (kinds.Count < kindCount && !(partner.IsColorBound && kinds.Exists(kind => kind.IsColorBound)))
            {
                TryFill(partner);
            }
        }
    }

    private bool TryFill(Kind kind)
    {
        if (freeLayers.Find(layer => layer.Count >= kind.Fewest && layer.Count <= kind.Most) is not { } layer)
        {
            return false;
        }

        var colorOf = ColorScheme(kind, layer);
        foreach (var cell in layer)
        {
            if (kind.Role == Role.Overlay)
            {
                Draft.Overlays[cell] = kind.Code;
            }
            else if (!(HasTwoSides && kind.IsColorBound && cell.Column == Cell.MiddleColumn))
            {
                Draft[cell] = kind.Code + colorOf(cell);
            }
        }

        freeLayers.Remove(layer);
        kinds.Add(kind);
        return true;
    }

    private Func<Cell, int> ColorScheme(Kind kind, List<Cell> layer)
    {
        if (!kind.IsColorBound)
        {
            return _ => 0;
        }

        if (kind.GoalCode == CrystalBallsPresenter.TargetCode)
        {
            // A ball only moves on through the colours in their order, so those in play must follow each other.
            Draft.Palette.Sort();
            Draft.FewestColors = 4;
            return cell => layer.IndexOf(cell) % 3;
        }

        var hasMiddle = layer.Exists(cell => cell.Column == Cell.MiddleColumn);
        Func<Cell, int> halves = cell => cell.Column < Cell.MiddleColumn ? 0 : 1;
        Func<Cell, int> rows = cell => cell.Row % 2;
        Func<Cell, int> columns = cell => cell.DistanceFromMiddle % 2;
        var scheme = HasTwoSides ? halves
            : layer.Count < FewestForTwoColors ? _ => 0
            : dice.Pick([_ => 0, rows, columns, hasMiddle ? rows : halves]);
        return cell => Draft.Palette[scheme(cell)];
    }

    private bool IsFed(Cell cube) => !cube.Above.Append(cube).Any(cell =>
        Kind.Of(Draft.Overlays.GetValueOrDefault(cell, Math.Max(0, Draft[cell]))) is { IsFixed: true });
}
