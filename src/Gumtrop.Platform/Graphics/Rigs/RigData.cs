/*
 * Turns a rig's JSON into bones, skins and clips that refer to bones by index. Find loads each key
 * through a cache, and the private constructor resolves every bone name against one list. That
 * list and Bones share their order, with an added root at index 0, so parents and tracks can be
 * stored as plain numbers.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Gumtrop.Platform.Graphics;

/// <summary>The bones, skins and clips of a drawing, from the .rig.json beside it. Distances are the drawing's, y down.</summary>
public sealed class RigData
{
    internal const int Root = 0;

    private static readonly ConcurrentDictionary<string, RigData?> Loaded = new();

    private RigData(string key, Vector2 size, JObject json)
    {
        (Key, Size) = (key, size);
        var bones = json["bones"]?.ToList() ?? [];
        // All names are gathered before any bone is read, so a bone may name a parent that stands
        // later in the file.
        List<string> names = ["root", .. bones.Select(bone => (string)bone["name"]!)];
        Bones = [new RigBone("root", -1, size / 2, 1), .. bones.Select(bone => ReadBone(bone, names))];
        // Name lookups take the first match, so children and tracks of a "root" in the file go to
        // index 0. That bone therefore needs the file's pivot, while the file's own entry stays on
        // as its child.
        if (bones.Any(bone => (string?)bone["name"] == "root"))
        {
            Bones[Root] = Bones[Root] with { Pivot = Bones[names.LastIndexOf("root")].Pivot };
        }

        // Without skins in the file, a default one shows every bone.
        Skins = json["skins"]?.ToObject<Dictionary<string, string[]>>() ?? new() { ["default"] = [.. names] };
        ClipsByName = (json["clips"] as JObject ?? []).Properties().ToDictionary(clip => clip.Name, clip => ReadClip(clip, names));
    }

    public string Key { get; }

    public Vector2 Size { get; }

    public IReadOnlyDictionary<string, string[]> Skins { get; }

    public IReadOnlyCollection<string> Clips => ClipsByName.Keys;

    internal RigBone[] Bones { get; }

    internal Dictionary<string, RigClip> ClipsByName { get; }

    public static bool Exists(string key) => Content.Exists($"art/{key}.rig.json");

    /// <returns>Null when the rig is missing or malformed, which is logged once.</returns>
    public static RigData? Find(string key)
    {
        // A null result is cached too, so a failed rig is not read again.
        var data = Loaded.GetOrAdd(key, Load);
        if (data is null)
        {
            Log.ErrorOnce($"Missing asset: rig {key}");
        }

        return data;
    }

    /// <summary>The sprite of each bone in a colour variant; null for a bone that only carries others.</summary>
    public Sprite?[] Pieces(string? variant) => Array.ConvertAll(Bones, bone => Piece(bone.Name, variant));

    /// <summary>
    /// Existence is checked without the variant, so a bone without art gives null quietly, while an
    /// unknown variant reaches Find and is logged.
    /// </summary>
    internal Sprite? Piece(string bone, string? variant) =>
        Sprite.Exists($"{Key}#{bone}") ? Sprite.Find(variant is null ? $"{Key}#{bone}" : $"{Key}#{bone}@{variant}") : null;

    private static RigData? Load(string key)
    {
        try
        {
            // An unknown parent, channel or ease throws in the constructor and so rejects the
            // whole rig, not just one clip.
            return ArtFile.Load(key) is { } art && Content.ReadJson<JObject>($"art/{key}.rig.json") is { } json
                ? new RigData(key, art.Size, json)
                : null;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException)
        {
            Log.Error($"Malformed asset: art/{key}.rig.json: {exception.Message}");
            return null;
        }
    }

    private static int IndexOf(string bone, List<string> names) =>
        names.IndexOf(bone) is >= 0 and var index ? index : throw new FormatException($"There is no bone \"{bone}\".");

    /// <summary>
    /// Tracks are nested by bone, then channel, and each channel becomes one track.
    /// </summary>
    private static RigClip ReadClip(JProperty clip, List<string> names) => new(
        clip.Name,
        (float)clip.Value["duration"]!,
        (bool?)clip.Value["loop"] ?? false,
        [.. from bone in (clip.Value["tracks"] as JObject ?? []).Properties()
            from track in bone.Value.Children<JProperty>()
            select new RigTrack(
                IndexOf(bone.Name, names),
                Enum.Parse<RigChannel>(track.Name, ignoreCase: true),
                new Curve([.. track.Value.Cast<JArray>().Select(ReadKey)]))]);

    /// <summary>
    /// A key is two numbers and an optional ease, whose name must match in case, unlike a
    /// channel's.
    /// </summary>
    private static Keyframe ReadKey(JArray key) =>
        new((float)key[0], (float)key[1], key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!) : Ease.InOutQuad);

    private RigBone ReadBone(JToken bone, List<string> names) => new(
        (string)bone["name"]!,
        IndexOf((string?)bone["parent"] ?? "root", names),
        bone["pivot"] is JArray pivot ? new Vector2((float)pivot[0], (float)pivot[1]) : Size / 2,
        (float?)bone["alpha"] ?? 1);
}

internal enum RigChannel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>
/// Parent is an index into Bones, and -1 for the added root.
/// </summary>
internal sealed record RigBone(string Name, int Parent, Vector2 Pivot, float RestAlpha);

internal sealed record RigTrack(int Bone, RigChannel Channel, Curve Curve);

internal sealed record RigClip(string Name, float Duration, bool Loops, RigTrack[] Tracks);
