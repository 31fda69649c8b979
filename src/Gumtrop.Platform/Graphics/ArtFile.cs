/*
 * Loads SVG drawings and records chosen pieces of them, in a colour variant, as Skia pictures.
 * Load keeps one instance for each path, and its XML tree stays unchanged after construction.
 * Record edits a copy of that tree: it drops other variants and unwanted pieces, widens the frame
 * and fills in colours, then has the text parsed and moves the result back to the drawing's own
 * origin.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Gumtrop.Platform.Graphics;

/// <summary>One SVG drawing, from which pieces and colour variants are cut.</summary>
internal sealed partial class ArtFile
{
    /// <summary>
    /// Null is kept too, so a missing or malformed drawing is not looked up again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ArtFile?> Loaded = new();

    private readonly XElement root;

    private ArtFile(XElement root)
    {
        this.root = root;
        // Numbers gives an empty array for a missing attribute, so the pattern fails: that is an
        // error for the frame, but only means no slices below.
        Size = Numbers("viewBox") is [_, _, var width, var height] ? new Vector2(width, height) : throw new XmlException("No viewBox.");
        Slices = Numbers("data-slices") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null;
    }

    public Vector2 Size { get; }

    public Insets? Slices { get; }

    public static ArtFile Parse(string svg) => new(XElement.Parse(svg));

    public static ArtFile? Load(string path) => Loaded.GetOrAdd(path, static path =>
    {
        try
        {
            return Content.Exists($"art/{path}.svg") ? new ArtFile(XElement.Load(Content.PathOf($"art/{path}.svg"))) : null;
        }
        catch (XmlException exception)
        {
            Log.Error($"Malformed asset: art/{path}.svg: {exception.Message}");
            return null;
        }
    });

    public bool HasPiece(string id) => root.Elements().Any(element => IdOf(element) == id);

    public SKPicture? Record(string[] pieces, string? variant)
    {
        var copy = new XElement(root);
        // Elements without the attribute compare null with false and stay. One marked "red blue"
        // stays for red, and goes for green or when no variant is given.
        copy.Descendants().Where(element => element.Attribute("data-variant")?.Value.Split(' ').Contains(variant) == false).Remove();
        if (pieces.Length > 0)
        {
            KeepOnly(copy, pieces);
        }

        // The frame is widened, or the parser would cut off whatever sticks out of it.
        var margin = Math.Min(Size.X, Size.Y);
        var origin = Numbers("viewBox");
        copy.SetAttributeValue("viewBox", FormattableString.Invariant(
            $"{origin[0] - margin} {origin[1] - margin} {Size.X + (2 * margin)} {Size.Y + (2 * margin)}"));
        // Width and height match the widened viewBox, so one unit stays one unit. A viewBox of "0
        // 0 100 60" has a margin of 60 and becomes "-60 -60 220 180".
        copy.SetAttributeValue("width", Size.X + (2 * margin));
        copy.SetAttributeValue("height", Size.Y + (2 * margin));

        // Replacing in the text reaches attributes and styles alike. A colour the palette lacks
        // takes the fallback after the comma, which must not contain a closing parenthesis.
        var text = ColorVariable().Replace(
            copy.ToString(SaveOptions.DisableFormatting), match => Palettes.Find(variant, match.Groups[1].Value) ?? match.Groups[2].Value);
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { } picture)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        // The parsed picture starts at the widened corner; the shift puts the original corner back
        // at 0, 0 and leaves the overflow around it.
        recorder.BeginRecording(SKRect.Create(-margin, -margin, Size.X + (2 * margin), Size.Y + (2 * margin)))
            .DrawPicture(picture, -margin, -margin);
        return recorder.EndRecording();
    }

    /// <summary>Other pieces stay as definitions only where the kept ones borrow from them: parsing is most of the cost.</summary>
    private static void KeepOnly(XElement svg, string[] pieces)
    {
        // The list must be made before the removal, since the query would find nothing afterwards.
        // Elements without an id count as others.
        var others = svg.Elements().Where(element => element.Name.LocalName != "defs" && !pieces.Contains(IdOf(element))).ToList();
        others.Remove();
        // A piece hidden in the file must show when it is asked for by name.
        svg.Elements().Attributes("display").Remove();

        var kept = svg.ToString(SaveOptions.DisableFormatting);
        // Matches references such as href="#leaf" and url(#leaf); the closing character keeps
        // "leaf" from matching "#leaf2". One match brings back all the others, as they may refer
        // to each other.
        if (others.DescendantsAndSelf().Any(element => IdOf(element) is { } id && (kept.Contains($"#{id}\"") || kept.Contains($"#{id})"))))
        {
            // Without the SVG namespace the element would not count as SVG definitions.
            svg.AddFirst(new XElement(svg.Name.Namespace + "defs", others));
        }
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    [GeneratedRegex(@"var\(--([\w-]+),\s*([^)]+)\)")]
    private static partial Regex ColorVariable();

    private float[] Numbers(string attribute) => Array.ConvertAll(
        root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
