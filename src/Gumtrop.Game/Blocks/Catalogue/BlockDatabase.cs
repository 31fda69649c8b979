/*
 * Indexes the loaded Shapes by code and by name, so that lookups need no scan. OnDatabaseLoaded
 * fills both dictionaries, and until it has run every lookup misses. GetData logs a miss and
 * returns null, while ContainsBlock asks without logging.
 */
using Newtonsoft.Json;

namespace Gumtrop.Blocks;

/// <summary>The catalogue of every kind of block, by block code and by name.</summary>
public sealed class BlockDatabase : BaseDatabase<BlockDatabase>
{
    private readonly Dictionary<int, ShapeModel> shapesDictByCode = [];
    private readonly Dictionary<string, ShapeModel> shapesDictByName = [];

    [JsonProperty(ItemConverterType = typeof(ShapeModelConverter))]
    public List<ShapeModel> Shapes { get; init; } = [];

    public bool ContainsBlock(int code) => shapesDictByCode.ContainsKey(code);

    public bool ContainsBlock(string blockName) => shapesDictByName.ContainsKey(blockName);

    public ShapeModel? GetData(int code)
    {
        if (!shapesDictByCode.TryGetValue(code, out var model))
        {
            Log.Error($"There is no block with code = {code}");
        }

        return model;
    }

    public ShapeModel? GetData(string shapeName)
    {
        if (!shapesDictByName.TryGetValue(shapeName, out var model))
        {
            Log.Error($"There is no block with name = {shapeName}");
        }

        return model;
    }

    protected override void OnDatabaseLoaded()
    {
        // Emptied first, because a second load would otherwise throw on the names already held.
        shapesDictByCode.Clear();
        shapesDictByName.Clear();
        foreach (var model in Shapes)
        {
            // Of entries that share a code, the first in the list wins and later ones are found
            // only by name. A repeated name throws.
            shapesDictByCode.TryAdd(model.GeneralTypeCode, model);
            shapesDictByName.Add(model.ShapeName, model);
        }
    }
}
