namespace Gumtrop.Workbench;

/// <summary>How a kind takes its place in a level.</summary>
internal enum Role
{
    /// <summary>One cell each, in the pattern of a motif.</summary>
    Obstacle,

    /// <summary>Lies over the cubes, in the pattern of a motif.</summary>
    Overlay,

    /// <summary>Stays for the whole level and makes something. It stands on the floor, since nothing refills beneath it.</summary>
    Machine,

    /// <summary>Starts at the top and must reach the bottom.</summary>
    Prize,

    /// <summary>A large block that stands still until it is beaten.</summary>
    Attraction,
}

/// <summary>A special kind as the level designer sees it.</summary>
/// <param name="Code">The first of its block codes.</param>
/// <param name="Fewest">With <paramref name="Most"/>, how many of it make a good level.</param>
internal sealed partial record Kind(string Name, int Code, Role Role, int Fewest, int Most)
{
    /// <summary>How many consecutive codes it has: its colours, or just its looks.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>Only groups of its own colour affect it.</summary>
    public bool IsColorBound { get; init; }

    /// <summary>The goal that it counts for, where that is not its own code. For the van, the first of six.</summary>
    public int? GoalCode { get; init; }

    public int CreditsEach { get; init; } = 1;

    /// <summary>For a machine, or a kind that may fall in with the refill: about how many a player collects in a move.</summary>
    public float YieldPerMove { get; init; }

    /// <summary>It holds its place and keeps the refill from the cells beneath it.</summary>
    public bool IsFixed { get; init; }

    public bool NeedsBoosters { get; init; }

    /// <summary>How often it leads a level, against the other kinds.</summary>
    public float Popularity { get; init; } = 1;

    /// <summary>The kinds that give it a reason to be there. Without any, it gets along with all the plain obstacles.</summary>
    public string[] Partners { get; init; } = [];

    public static Kind? Of(int code) => ByCode[code];

    public static Kind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new InvalidDataException($"No kind is called {name}.");

    public int GoalFor(int code) => GoalCode ?? code;
}
