using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Engine;

/// <summary>One level as its file holds it. Every layer is nine columns, each from the bottom row up.</summary>
public class Level
{
    public int Number { get; set; }

    /// <summary>How many blocks of each code must be collected, indexed by block code.</summary>
    public int[] Requirements { get; set; } = new int[BlockCodes.Last];

    /// <summary>The codes that refill draws from. A toy among them drops once.</summary>
    public int[] NewBlockTypesList { get; set; } = [];

    public int NumberOfMoves { get; set; }

    /// <summary>The score that earns three stars.</summary>
    public int LevelStarValue { get; set; }

    public LevelToughnessType LevelToughnessType { get; set; }

    private int[][] Types { get; } = NewLayer(BlockCodes.Missing);

    private bool[][] Bubbles { get; } = NewLayer(false);

    private bool[][] Cages { get; } = NewLayer(false);

    private bool[][] CottonCandies { get; } = NewLayer(false);

    /// <summary>Reads a level's text.</summary>
    /// <exception cref="InvalidDataException">The text is not a whole level.</exception>
    public static TLevel Parse<TLevel>(string json)
        where TLevel : Level, new()
    {
        try
        {
            var level = new TLevel();
            level.Read(JObject.Parse(json));
            return level;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or OverflowException)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    /// <summary>The goals that a list of requirements sets, in code order.</summary>
    public static IEnumerable<(int Code, int Amount)> GoalsOf(int[] requirements) =>
        requirements.Select((amount, code) => (code, amount)).Where(goal => goal.amount > 0);

    /// <summary>The block codes, indexed [column][row]. This and the other layers may be written to.</summary>
    public int[][] GetGridTypeList() => Types;

    public bool[][] GetBubbleList() => Bubbles;

    public bool[][] GetCageList() => Cages;

    public bool[][] GetCottonCandyList() => CottonCandies;

    /// <summary>The code in a cell. Off the grid, and for a number that is no code, it is the code of a missing cell.</summary>
    public int CodeAt(int row, int column) =>
        ShapesArray.IsOnGrid(row, column) && Types[column][row] is >= 0 and <= BlockCodes.Last and var code
            ? code
            : BlockCodes.Missing;

    public string ToJson() => Write().ToString(Formatting.None);

    protected static T Member<T>(JObject json, string name) =>
        json[name] is { Type: not JTokenType.Null } member
            ? member.ToObject<T>()!
            : throw new InvalidDataException($"\"{name}\" is missing.");

    protected virtual void Read(JObject json)
    {
        Number = Member<int>(json, "number");
        Requirements = Member<int[]>(json, "requirements");
        ReadLayer(json, "gridTypeList", Types);
        ReadLayer(json, "gridBubbleList", Bubbles);
        ReadLayer(json, "gridCageList", Cages);
        ReadLayer(json, "gridCottonCandyList", CottonCandies);
        NewBlockTypesList = Member<int[]>(json, "newBlockTypesList");
        NumberOfMoves = Member<int>(json, "numberOfMoves");
        LevelStarValue = Member<int>(json, "levelStarValue");
        LevelToughnessType = Member<LevelToughnessType>(json, "levelToughnessType");
        if (NewBlockTypesList.Concat(GoalsOf(Requirements).Select(goal => goal.Code)).Any(code => !BlockCodes.IsBlock(code)))
        {
            throw new InvalidDataException("A goal or a refill entry is not a block code.");
        }
    }

    protected virtual JObject Write()
    {
        var json = new JObject { ["number"] = Number, ["requirements"] = new JArray(Requirements) };
        WriteLayer(json, "gridTypeList", Types);
        WriteLayer(json, "gridBubbleList", Bubbles);
        WriteLayer(json, "gridCageList", Cages);
        WriteLayer(json, "gridCottonCandyList", CottonCandies);
        json["newBlockTypesList"] = new JArray(NewBlockTypesList);
        json["numberOfMoves"] = NumberOfMoves;
        json["levelStarValue"] = LevelStarValue;
        json["levelToughnessType"] = (int)LevelToughnessType;
        return json;
    }

    private static T[][] NewLayer<T>(T value) =>
        [.. Enumerable.Range(0, GameConstants.Columns).Select(_ => Enumerable.Repeat(value, GameConstants.Rows).ToArray())];

    private static void ReadLayer<T>(JObject json, string name, T[][] layer)
    {
        for (var column = 0; column < layer.Length; column++)
        {
            layer[column] = Member<T[]>(json, name + column);
            if (layer[column].Length != GameConstants.Rows)
            {
                throw new InvalidDataException($"\"{name}{column}\" must have {GameConstants.Rows} entries.");
            }
        }
    }

    private static void WriteLayer<T>(JObject json, string name, T[][] layer)
    {
        for (var column = 0; column < layer.Length; column++)
        {
            json[name + column] = new JArray(layer[column]);
        }
    }
}
