/*
 * Photographs the block catalogue as loose pictures, then the wheels on a real board. Walk turns
 * kinds into captioned looks and lays them out in pages, each on a temporary canvas. LooksOf picks
 * the looks by type: some are put together by InEveryColor or WindmillWith, and the rest come from
 * SkinsOf, which reads the skins the rig offers. ShowWheels runs last, in the same playtest, and
 * replaces the loose pictures with a board that it hits through the engine.
 */
using Gumtrop.Blocks;
using Gumtrop.Engine;
using Gumtrop.GameScene;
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
        // Kinds that share a sprite name appear once, under the code of the first.
        var looks = BlockDatabase.Current.Shapes.DistinctBy(kind => kind.SpriteName).SelectMany(LooksOf);
        foreach (var (page, onPage) in looks.Chunk(Columns * Rows).Index())
        {
            var canvas = Stage.Persistent.Add(Canvas.Create("Kinds", Layer.Debug));
            canvas.Add(new Solid(Color.Hex(0x2d1b5a)).Stretched());
            foreach (var (index, (caption, picture)) in onPage.Index())
            {
                // Centres the grid on the canvas: columns run from -3 to 3 and rows from 5 down to
                // -5. Index 8 is column 1, row 1, so it lands at (-2, 4) times the slot, which is
                // (-300, 680).
                var place = Slot * new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns);
                canvas.Add(picture.Sized(PictureSide).At(place.X, place.Y + 16));
                canvas.Add(new Label(caption, Theme.Display(19)).Sized(Slot.X, 30).At(place.X, place.Y - 62));
            }

            camera.Snap(game, $"page-{page + 1}", afterSeconds: 0.1f);
            // The canvas hangs on the persistent stage, so without this the page would remain
            // there beside the next one and during the wheel picture.
            canvas.Destroy();
        }

        ShowWheels(camera, game);
    }

    // A wheel is put together by its view, so its stages are shown on a board: each has lost one basket more than the last.
    private static void ShowWheels(Photographer camera, Playtest game)
    {
        // Three rows of cubes are followed by six rows filled with the small wheel's code.
        var wheels = Enumerable.Repeat(BlockCodes.FerrisWheelSmall, 9).ToArray();
        var cubes = Enumerable.Range(0, 9).Select(column => column % BlockCodes.ColorCount).ToArray();
        game.ShowBareBoard(BareBoard.LevelOf([cubes, cubes, cubes, .. Enumerable.Repeat(wheels, 6)]));
        var engine = GameManagerAsync.instance;
        foreach (var (lost, wheel) in engine.Shapes.Blocks.OfType<FerrisWheelBlocksParentPresenter>().Index())
        {
            // The index is also the number of hits: the first wheel stays whole, the second is hit
            // once, the third twice. Each hit follows a destroy wave of its own.
            for (var hit = 0; hit < lost; hit++)
            {
                engine.NewDestroyWave();
                wheel.HitShape(directHit: true, wheel.Type, GameAnimPhase.Destroy, 0);
            }
        }

        // The animations are started without being awaited. The three seconds that Snap runs the
        // game are what gives them time to play.
        GameAnimationContext.RunAllAnimation().Forget();
        camera.Snap(game, "wheels", afterSeconds: 3);
    }

    /// <summary>
    /// GetValues is ordered by value, so SkipLast leaves out the highest colour type.
    /// </summary>
    private static IEnumerable<(string Caption, Graphic Picture)> InEveryColor(ShapeModel kind, string skin) =>
        Enum.GetValues<ColoredTypes>().SkipLast(1).Select(color =>
            ($"{kind.GeneralTypeCode} {skin}", (Graphic)new Rig(kind.SpriteName, BlockSprites.Variant(color)) { Skin = skin }));

    /// <summary>
    /// Hides the wings numbered from the given count upwards: with 2, wing0 and wing1 stay and the
    /// others go. A count equal to WingCount hides none.
    /// </summary>
    private static (string Caption, Graphic Picture) WindmillWith(ShapeModel kind, int wings)
    {
        var mill = new Rig(kind.SpriteName);
        for (var wing = wings; wing < WindmillPresenter.WingCount; wing++)
        {
            mill.ShowPiece($"wing{wing}", false);
        }

        return ($"{kind.GeneralTypeCode} wings-{wings}", mill);
    }

    /// <summary>The kinds whose views choose pieces and colours in code, and then all the others.</summary>
    private static IEnumerable<(string Caption, Graphic Picture)> LooksOf(ShapeModel kind) => kind.Type switch
    {
        ShapeType.Windmill => Enumerable.Range(0, WindmillPresenter.WingCount + 1).Select(wings => WindmillWith(kind, wings)),
        ShapeType.IvyBlock => [SkinsOf(kind).First(), .. InEveryColor(kind, "berries")],
        ShapeType.Clown =>
            [($"{kind.GeneralTypeCode}", new Rig(kind.SpriteName, "grey")), .. InEveryColor(kind, "default"), .. InEveryColor(kind, "bare")],
        ShapeType.CrystalBall when kind is ColoredTypeModel { ColoredType: ColoredTypes.Purple } =>
            [.. SkinsOf(kind), ($"{kind.GeneralTypeCode} hit", new Image("blocks/crystal-ball@orange"))],
        ShapeType.MacaronColored => SkinsOf(kind).TakeLast(new MacaronPresenter(kind).HitsToBreak),
        _ => SkinsOf(kind),
    };

    private static IEnumerable<(string Caption, Graphic Picture)> SkinsOf(ShapeModel kind)
    {
        // "blocks/crystal-ball@orange" splits into that path and the variant "orange". A name
        // without exactly one @ is kept whole, with no variant.
        var (path, variant) = kind.SpriteName.Split('@') is [var before, var after] ? (before, after) : (kind.SpriteName, null);
        // A sprite with no rig, or with a rig of fewer than two skins, is shown as one plain image
        // and its caption names no skin.
        if (!RigData.Exists(path) || RigData.Find(path) is not { Skins.Count: > 1 } rig)
        {
            return [($"{kind.GeneralTypeCode}", new Image(kind.SpriteName))];
        }

        return rig.Skins.Keys.Select(skin => ($"{kind.GeneralTypeCode} {skin}", (Graphic)new Rig(path, variant) { Skin = skin }));
    }
}
