using Bellhop.Engine.Canvas;
using Raylib_cs;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>
/// Keeps rasterised sprites and texts in a few large textures, so that a whole canvas is a draw call or two. When they
/// outgrow their budget the oldest texture goes, and whatever on it is still wanted is rasterised again.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The longest side of a tile, which every OpenGL 3.3 desktop driver can hold with its margins.</summary>
    public const int LargestTile = 4000;

    private const int PageSize = 2048;
    private const long PixelBudget = 6L * PageSize * PageSize;

    /// <summary>Clear pixels around each tile, so that filtering never reads its neighbour.</summary>
    private const int Margin = 2;

    private readonly Dictionary<TileKey, AtlasTile> tiles = [];
    private readonly List<AtlasPage> pages = [];

    public bool TryFind(in TileKey key, out AtlasTile tile) => tiles.TryGetValue(key, out tile);

    /// <param name="bounds">The picture's pixels around its own origin, with y pointing down.</param>
    /// <param name="draw">Draws it with its top left corner at the canvas's origin.</param>
    public AtlasTile Add(in TileKey key, SKRectI bounds, Action<SKCanvas> draw)
    {
        var size = new SKSizeI(Math.Min(bounds.Width, LargestTile), Math.Min(bounds.Height, LargestTile));
        using var bitmap = new SKBitmap(
            size.Width + 2 * Margin, size.Height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            if (size != bounds.Size)
                canvas.Scale((float)size.Width / bounds.Width, (float)size.Height / bounds.Height);
            draw(canvas);
        }

        var (page, uv) = Store(bitmap);
        var pixels = new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        return tiles[key] = new AtlasTile(page, uv, pixels);
    }

    public void Dispose()
    {
        while (pages.Count > 0)
            DropOldestPage();
    }

    private (AtlasPage Page, Rect Uv) Store(SKBitmap bitmap)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(bitmap, Margin) is { } uv)
                return (page, uv);
        }

        var fresh = bitmap.Width > PageSize || bitmap.Height > PageSize
            ? new AtlasPage(bitmap.Width, bitmap.Height)
            : new AtlasPage(PageSize, PageSize);
        while (pages.Count > 0 && pages.Sum(page => page.Pixels) + fresh.Pixels > PixelBudget)
            DropOldestPage();
        pages.Add(fresh);
        return (fresh, fresh.TryAdd(bitmap, Margin)!.Value);
    }

    private void DropOldestPage()
    {
        // Quads that still wait in the batch may show this page.
        Rlgl.DrawRenderBatchActive();

        var oldest = pages[0];
        foreach (var (key, tile) in tiles)
        {
            if (tile.Page == oldest)
                tiles.Remove(key);
        }

        pages.RemoveAt(0);
        oldest.Dispose();
    }
}
