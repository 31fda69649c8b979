/*
 * Hands out rasters by drawing, scale and greyness, and packs their pixels into textures. Request
 * only registers what is wanted, or starts it in the background; RasteriseMissing then draws the
 * new ones on several threads and uploads them one after another on the caller's. So the painter
 * asks first, RasteriseMissing follows, and only then does a new raster have a page to draw from.
 * TrimTo disposes of whole pages, whose rasters must then be requested anew.
 */
using System.Buffers;

namespace Gumtrop.Platform.Graphics;

/// <summary>Keeps every drawing that has been shown as pixels, and forgets the page longest unseen when memory runs short.</summary>
internal sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestShared = 600;
    private const int LargestRaster = 4000;
    private const float ScaleSteps = 4096;

    private readonly Dictionary<(IDrawing, Vector2, bool), Raster> rasters = [];
    private readonly List<Raster> missing = [];
    private readonly List<(Raster Raster, Task Work)> ahead = [];
    private readonly List<AtlasPage> pages = [];
    private long bytes;

    /// <summary>A raster that is ready after the next <see cref="RasteriseMissing"/>; one asked for ahead, by the time it is needed.</summary>
    public Raster Request(IDrawing drawing, Vector2 scale, bool isGrey, bool isAhead = false)
    {
        // Holds each side to about 4000 pixels with its overhang: a drawing 2000 wide without
        // overhang gets at most scale 2.
        scale = Vector2.Min(scale, new Vector2(LargestRaster / (1 + (2 * drawing.Overhang))) / Vector2.Max(drawing.Size, Vector2.One));
        // Whole steps of 1/4096 let nearly equal scales share one raster, and the minimum of one
        // step keeps the scale above zero.
        scale = Vector2.Max(Vector2.Round(scale * ScaleSteps), Vector2.One) / ScaleSteps;
        if (!rasters.TryGetValue((drawing, scale, isGrey), out var raster))
        {
            rasters[(drawing, scale, isGrey)] = raster = new Raster(drawing, scale, isGrey);
            if (isAhead)
            {
                ahead.Add((raster, StartRasterising(raster)));
            }
            else
            {
                missing.Add(raster);
            }
        }

        return raster;
    }

    public void RasteriseMissing()
    {
        CollectWorkDoneAhead();
        if (missing.Count == 0)
        {
            return;
        }

        Parallel.ForEach(missing, Rasterise);
        missing.ForEach(Upload);
        missing.Clear();
    }

    public void TrimTo(long budgetBytes)
    {
        while (bytes > budgetBytes && pages.MinBy(static page => page.LastDrawn) is { } page)
        {
            page.Rasters.ForEach(raster => rasters.Remove((raster.Drawing, raster.Scale, raster.IsGrey)));
            // Graphics that still hold these rasters see this through the page and request them
            // again.
            page.IsEvicted = true;
            page.Texture.Dispose();
            pages.Remove(page);
            bytes -= page.Bytes;
        }
    }

    public void Dispose() => TrimTo(0);

    private static void Rasterise(Raster raster) => Guard.Run(raster, static raster => raster.Rasterise());

    private static Task StartRasterising(Raster raster) => Task.Run(() => Rasterise(raster));

    private void CollectWorkDoneAhead()
    {
        for (var i = ahead.Count - 1; i >= 0; i--)
        {
            // A picture that already uses the raster cannot go without it, so unfinished work is
            // waited for.
            if (ahead[i] is var (raster, work) && (work.IsCompleted || raster.IsNeeded))
            {
                work.Wait();
                Upload(raster);
                ahead.RemoveAt(i);
            }
        }
    }

    private void Upload(Raster raster)
    {
        // A raster whose drawing failed keeps width 0; it gets no page, and its quads are skipped.
        if (raster.Width > 0)
        {
            Store(raster);
            ArrayPool<uint>.Shared.Return(raster.Pixels!);
            raster.Pixels = null;
        }
    }

    private void Store(Raster raster)
    {
        var isShared = Math.Max(raster.Width, raster.Height) <= LargestShared;
        if (isShared && pages.Exists(page => page.TryAdd(raster)))
        {
            return;
        }

        var (width, height) = isShared ? (PageSide, PageSide) : (raster.Width, raster.Height);
        var fresh = new AtlasPage(device.CreateTexture(width, height), width, height);
        fresh.TryAdd(raster);
        pages.Add(fresh);
        bytes += fresh.Bytes;
    }
}
