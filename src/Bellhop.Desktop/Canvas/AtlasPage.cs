using Bellhop.Engine.Canvas;
using Raylib_cs;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private readonly int width;
    private readonly int height;
    private int usedHeight;

    public unsafe AtlasPage(int width, int height)
    {
        this.width = width;
        this.height = height;
        TextureId = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint TextureId { get; }

    public long Pixels => (long)width * height;

    /// <summary>Copies a bitmap into free space and gives the texture coordinates of what lies inside its margin.</summary>
    public unsafe Rect? TryAdd(SKBitmap bitmap, int margin)
    {
        var shelfHeight = Math.Min(height, (bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (bitmap.Width > width || bitmap.Height > height)
            return null;

        if (!openShelves.TryGetValue(shelfHeight, out var spot) || spot.X + bitmap.Width > width)
        {
            if (usedHeight + shelfHeight > height)
                return null;

            spot = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        openShelves[shelfHeight] = (spot.X + bitmap.Width, spot.Y);
        Rlgl.UpdateTexture(
            TextureId, spot.X, spot.Y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());

        // A bitmap's first row is its top one, so the bottom left corner has the larger coordinate.
        var size = new Vector2(width, height);
        return new Rect(
            new Vector2(spot.X + margin, spot.Y + bitmap.Height - margin) / size,
            new Vector2(spot.X + bitmap.Width - margin, spot.Y + margin) / size);
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);
}
