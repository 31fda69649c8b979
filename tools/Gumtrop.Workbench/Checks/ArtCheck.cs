/*
 * Looks for art that cannot be drawn and for sprite names that lead nowhere. FindErrors lists the
 * drawings, builds the templates, then joins the errors from drawings, rigs and the literals that
 * SourceTexts finds.
 */
using System.Text.RegularExpressions;

namespace Gumtrop.Workbench;

/// <summary>Every drawing parses, every rig is whole, every template builds, and every sprite that code or data names exists.</summary>
internal sealed class ArtCheck : IContentCheck
{
    private const string Folder = "art/";

    public IEnumerable<string> FindErrors()
    {
        var keys = KeysOf(".svg");
        var folders = keys.Where(key => key.Contains('/')).Select(key => key.Split('/')[0]).Distinct();
        // Matches a whole quoted name whose first segment is a known art folder. A literal
        // followed by a plus sign is skipped, since it is only the beginning of a name.
        var mention = new Regex($"\"(?<name>({string.Join('|', folders)})/[a-z0-9/#+@-]*[a-z0-9])\"(?!\\s*\\+)");
        foreach (var template in Template.Keys)
        {
            // The built result is dropped; errors the game logs meanwhile are added to the report
            // by CheckCommand.
            Template.Find(template)!.Build();
        }

        return
        [
            .. keys.AsParallel().Where(key => Sprite.Find(key)?.Prepare() != true).Select(key => $"content/art/{key}.svg: cannot be drawn"),
            .. KeysOf(".rig.json").SelectMany(RigErrors),
            .. SourceTexts.Find(mention).Where(use => !Sprite.Exists(use.Name) && !Content.Exists($"audio/{use.Name}.json"))
                .Select(use => $"{use.Place}: there is no sprite {use.Name}"),
        ];
    }

    private static List<string> KeysOf(string ending) => [.. Content.List(Folder, $"*{ending}").Select(path => path[Folder.Length..^ending.Length])];

    private static IEnumerable<string> RigErrors(string key) =>
        from skin in RigData.Find(key)?.Skins ?? new Dictionary<string, string[]>()
        where !skin.Value.Any(piece => Sprite.Exists($"{key}#{piece}"))
        select $"content/art/{key}.rig.json: the skin {skin.Key} shows nothing";
}
