using Gumtrop.Blocks;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>Every kind of the catalogue in every stage and colour, at about the size it has on the board.</summary>
internal sealed class BlockKindsTour : ITour
{
    private const int Columns = 7;
    private const int Rows = 11;
    private const float PictureSide = 116;

    private static readonly Vector2 Slot = new(150, 170);

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        var looks = BlockDatabase.Current.Shapes.DistinctBy(kind => kind.SpriteName).SelectMany(LooksOf);
        foreach (var (page, onPage) in looks.Chunk(Columns * Rows).Index())
        {
            var canvas = Stage.Persistent.Add(Canvas.Create("Kinds", Layer.Debug));
            canvas.Add(new Solid(Color.Hex(0x2d1b5a)).Stretched());
            foreach (var (index, (caption, picture)) in onPage.Index())
            {
                var place = Slot * new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns);
                canvas.Add(picture.Sized(PictureSide).At(place.X, place.Y + 16));
                canvas.Add(new Label(caption, Theme.Display(19)).Sized(Slot.X, 30).At(place.X, place.Y - 62));
            }

            camera.Snap(game, $"page-{page + 1}", afterSeconds: 0.1f);
            canvas.Destroy();
        }
    }

    private static IEnumerable<(string Caption, Graphic Picture)> LooksOf(ShapeModel kind)
    {
        var (path, variant) = kind.SpriteName.Split('@') is [var before, var after] ? (before, after) : (kind.SpriteName, null);
        if (!RigData.Exists(path) || RigData.Find(path) is not { Skins.Count: > 1 } rig)
        {
            return [($"{kind.GeneralTypeCode}", new Image(kind.SpriteName))];
        }

        return rig.Skins.Keys.Select(skin => ($"{kind.GeneralTypeCode} {skin}", (Graphic)new Rig(path, variant) { Skin = skin }));
    }
}
