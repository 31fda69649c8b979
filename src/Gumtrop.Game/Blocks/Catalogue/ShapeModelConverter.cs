/*
 * Picks a model class from the members an entry has, then lets the serializer fill that instance,
 * so the catalogue needs no type field.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Blocks;

/// <summary>Reads a catalogue entry as the model class that its members call for.</summary>
internal sealed class ShapeModelConverter : JsonConverter<ShapeModel>
{
    public override bool CanWrite => false;

    public override ShapeModel ReadJson(
        JsonReader reader, Type objectType, ShapeModel? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var entry = JObject.Load(reader);
        // The order matters: a balloon is also a coloured kind, so isRegular must be tested before
        // coloredType or its own member would be lost.
        var model = entry.ContainsKey("boosterType") ? new BoosterModel()
            : entry.ContainsKey("isRegular") ? new BalloonModel()
            : entry.ContainsKey("coloredType") ? new ColoredTypeModel()
            : new ShapeModel();
        // Loading the entry used up the original reader, so the members are read again from the
        // entry.
        serializer.Populate(entry.CreateReader(), model);
        return model;
    }

    public override void WriteJson(JsonWriter writer, ShapeModel? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The block catalogue is read-only.");
}
