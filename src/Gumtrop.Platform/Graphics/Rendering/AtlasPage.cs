/*
 * Packs rasters into one texture, from left to right on shelves stacked downwards. TryAdd uploads
 * the raster's pixels at once and tells it its page and place, so the pixels must be ready by
 * then. Space is not given back singly; the atlas drops the page whole.
 */
namespace Gumtrop.Platform.Graphics;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed class AtlasPage(ITexture texture, int width, int height)
{
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;

    public ITexture Texture => texture;

    public Vector2 Size { get; } = new(width, height);

    public long Bytes => 4L * width * height;

    public List<Raster> Rasters { get; } = [];

    public long LastDrawn { get; set; }

    public bool IsEvicted { get; set; }

    public bool TryAdd(Raster raster)
    {
        // A height of 50 asks for 64 and accepts shelves up to 96. On a page made for one raster
        // 1000 high, the cap keeps 1000 from becoming 1008, which would not fit.
        var wanted = Math.Min((raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep, Math.Max(height, raster.Height));
        var index = shelves.FindIndex(shelf => shelf.Height >= wanted && shelf.Height <= wanted * 1.5f && shelf.Used + raster.Width <= width);
        if (index < 0)
        {
            if (usedHeight + wanted > height || raster.Width > width)
            {
                return false;
            }

            index = shelves.Count;
            shelves.Add((usedHeight, wanted, 0));
            usedHeight += wanted;
        }

        var (top, shelfHeight, left) = shelves[index];
        shelves[index] = (top, shelfHeight, left + raster.Width);
        texture.Upload(left, top, raster.Width, raster.Height, raster.Pixels!);
        (raster.Page, raster.PlaceOnPage) = (this, new Vector2(left, top));
        Rasters.Add(raster);
        return true;
    }
}
