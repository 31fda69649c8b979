namespace Gumtrop.Workbench;

/// <summary>A level drawn by hand. first-levels.txt explains the notation.</summary>
internal sealed class DrawnLevel
{
    private const string ColorLetters = "YBRGPO";
    private const int FirstTentCode = 31;

    private readonly Dictionary<string, string[]> lines;
    private readonly Dictionary<Cell, string> board;
    private readonly Dictionary<string, string> key;

    private DrawnLevel(string[] paragraph)
    {
        lines = paragraph[..^GameConstants.Rows].Select(DesignFile.Words).ToDictionary(words => words[0], words => words[1..]);
        board = DesignFile.Board(paragraph);
        key = Pairs("key");
        Number = int.Parse(lines["level"][0]);
    }

    public static IReadOnlyDictionary<int, DrawnLevel> All { get; } = DesignFile.Paragraphs("first-levels.txt")
        .Concat(DesignFile.Paragraphs("debuts.txt"))
        .Select(paragraph => new DrawnLevel(paragraph))
        .ToDictionary(level => level.Number);

    /// <summary>
    /// Boards drawn for levels that keep their place in the curve: their toughness, their win rate and their turn among the
    /// repeats, so that nothing around them changes. showpieces.txt says more.
    /// </summary>
    public static IReadOnlyDictionary<int, DrawnLevel> Showpieces { get; } = DesignFile.Paragraphs("showpieces.txt")
        .Select(paragraph => new DrawnLevel(paragraph))
        .ToDictionary(level => level.Number);

    /// <summary>The level that introduces each kind. No earlier level holds it.</summary>
    public static IReadOnlyDictionary<string, int> Debuts { get; } =
        All.Values.Where(level => level.Introduces is not null)
            .ToDictionary(level => level.Introduces!.Name, level => level.Number);

    public int Number { get; }

    /// <summary>The words after its number, which the neighbours take as a motif that they must not repeat.</summary>
    public string Title => string.Join(' ', Line("level")[1..]);

    public Kind? Introduces => Line("introduces") is [var name] ? Kind.Named(name) : null;

    /// <summary>The key of the text that it shows at its start, if any.</summary>
    public string? HintKey => Line("hint").SingleOrDefault();

    public int? StarValue => Line("stars") is [var score] ? int.Parse(score) : null;

    /// <summary>Its tutorial's cells. The hand points at the first: the top right cube, where it hides least.</summary>
    public List<Cell> LitCells => [.. Cell.All.Where(cell => board[cell].EndsWith('*')).Reverse().OrderByDescending(IsGivenCube)];

    public bool IsTutorial => Introduces is not null || LitCells.Count > 0;

    public Draft ToDraft()
    {
        var draft = new Draft(Number, dealSeed: Number)
        {
            Palette = [.. Line("colors").Select(CodeOf)],
            ColorCount = Line("colors").Length,
        };
        foreach (var cell in Cell.All)
        {
            draft[cell] = Draft.AnyCube;
            foreach (var code in MeaningOf(board[cell][..1]).Select(CodeOf))
            {
                if (code != Draft.AnyCube && Kind.Of(code)?.Role == Role.Overlay)
                {
                    draft.Overlays[cell] = code;
                }
                else
                {
                    draft[cell] = code;
                }
            }
        }

        draft.Drops.AddRange(Line("drops").Select(CodeOf));
        foreach (var (letter, amount) in Pairs("collect"))
        {
            var code = CodeOf(MeaningOf(letter)[0]);
            draft.Amounts[Kind.Of(code)?.GoalFor(code) ?? code] = int.Parse(amount);
        }

        return draft;
    }

    private static int CodeOf(string name) => name.Split(':') switch
    {
        ["."] => Draft.AnyCube,
        ["_"] => BlockCodes.Missing,
        ["|"] => GameConstants.VerticalBoosterCode,
        ["="] => GameConstants.HorizontalBoosterCode,
        ["@" or "bomb"] => BlockCodes.Bomb,
        ["tent", var color] => FirstTentCode + CodeOf(color),
        [[var letter]] when ColorLetters.Contains(letter) => ColorLetters.IndexOf(letter),
        [var kind, var color] => Kind.Named(kind).Code + CodeOf(color),
        _ => Kind.Named(name).Code,
    };

    private bool IsGivenCube(Cell cell) => BlockCodes.IsPlain(CodeOf(MeaningOf(board[cell][..1])[^1]));

    private string[] MeaningOf(string letter) => key.GetValueOrDefault(letter, letter).Split('+');

    private string[] Line(string firstWord) => lines.GetValueOrDefault(firstWord, []);

    private Dictionary<string, string> Pairs(string firstWord) =>
        Line(firstWord).ToDictionary(pair => pair[..1], pair => pair[2..]);
}
