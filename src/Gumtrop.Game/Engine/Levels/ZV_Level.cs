using Newtonsoft.Json.Linq;

namespace Gumtrop.Engine;

/// <summary>The level of a duel: the player's goals are the level's own, and the opponent has a list beside them.</summary>
public sealed class ZV_Level : Level
{
    public int[] Requirements_ZV { get; set; } = new int[BlockCodes.Last];

    protected override void Read(JObject json)
    {
        base.Read(json);
        Requirements_ZV = Member<int[]>(json, "requirements_ZV");
    }

    protected override JObject Write()
    {
        var json = base.Write();
        json["requirements_ZV"] = new JArray(Requirements_ZV);
        return json;
    }
}
