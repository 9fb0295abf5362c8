/*
 * Draws an image as tinted quads by one of three routes: a flat rectangle, one stretched picture,
 * or a grid of nine cells. Each route takes its picture from the atlas, rasterising it first if it
 * is not there, and passes quads in the element's space to DrawFilled. That method cuts them to
 * the image's fill and hands them to the batch. The batch's one Shape is shared and changed by
 * drawing, so each quad must be reset, cut and drawn in that order.
 */
using Bellhop.Engine.Canvas;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>Turns images into quads: plain, fitted or nine-sliced, whole or partly filled.</summary>
internal sealed class ImagePainter(SpriteRasterizer sprites, Atlas atlas, QuadBatch batch)
{
    /// <summary>
    /// A fresh object equals nothing else, so this key cannot match that of a sprite's art.
    /// </summary>
    private static readonly TileKey WhiteKey = new(new object(), Vector2.Zero);

    public void Draw(Image image, in Brush brush)
    {
        if (!brush.IsVisible || image.Fill <= 0)
            return;

        // No sprite means a flat rectangle, whereas a sprite that is missing or broken draws
        // nothing.
        if (image.Sprite is null)
            DrawPlain(image, brush);
        else if (sprites.Find(image.Sprite) is not { } art)
            return;
        else if (art.Slice is { } slice)
            DrawSliced(image, art, slice, brush);
        else
            DrawWhole(image, art, brush);
    }

    /// <summary>The part of an area that a linear fill covers, but no less than a given size.</summary>
    private static Rect FilledPart(Image image, Rect area, Vector2 leastSize = default)
    {
        // With a width of 200, a fill of 0.1 and a least width of 32, this gives 32 rather than
        // 20. The area itself is the upper limit.
        var filled = Vector2.Min(Vector2.Max(area.Size * image.Fill, leastSize), area.Size);
        return image.FillMode switch
        {
            FillMode.LeftToRight => Alignment.Left.Place(filled with { Y = area.Height }, area),
            FillMode.RightToLeft => Alignment.Right.Place(filled with { Y = area.Height }, area),
            FillMode.BottomToTop => Alignment.Bottom.Place(filled with { X = area.Width }, area),
            FillMode.TopToBottom => Alignment.Top.Place(filled with { X = area.Width }, area),
            _ => area,
        };
    }

    /// <summary>Canvas units to a unit of the sprite's borders.</summary>
    private static float BorderScale(Image image, SpriteArt art, Insets slice, Vector2 size)
    {
        // A pill that is only sliced one way takes its scale from the other, which keeps its ends round.
        var scale = slice.Total switch
        {
            { Y: 0 } => size.Y / art.Size.Y,
            { X: 0 } => size.X / art.Size.X,
            _ => image.SliceScale,
        };
        // Opposite borders must not overlap: a width of 40 with borders totalling 60 allows at
        // most 2/3. A total of zero divides to infinity and so sets no limit.
        return Math.Min(scale, Math.Min(size.X / slice.Total.X, size.Y / slice.Total.Y));
    }

    private void DrawPlain(Image image, in Brush brush)
    {
        if (!atlas.TryFind(WhiteKey, out var tile))
            tile = atlas.Add(WhiteKey, SKRectI.Create(2, 2), canvas => canvas.Clear(SKColors.White));

        var area = brush.Snap(brush.Placement.Area);
        // The texture rectangle has no size, so every corner samples the tile's centre and
        // filtering cannot reach its edge.
        DrawFilled(image, area, tile.Page, area, Rect.At(tile.Uv.Center, Vector2.Zero), brush);
    }

    private void DrawWhole(Image image, SpriteArt art, in Brush brush)
    {
        var area = brush.Placement.Area;
        var ratios = area.Size / art.Size;
        // Art of 100 by 50 in an area of 200 by 200 becomes 200 by 100 when contained and 400 by
        // 200 when covering.
        var size = image.Fit switch
        {
            ImageFit.Contain => art.Size * Math.Min(ratios.X, ratios.Y),
            ImageFit.Cover => art.Size * Math.Max(ratios.X, ratios.Y),
            _ => area.Size,
        };

        var tile = TileOf(art, size * brush.PixelsPerUnit);
        // The tile has whole pixels, so the size is taken back from it to keep one texel to one
        // pixel of the density.
        size = tile.Pixels.Size / brush.PixelsPerUnit;
        var quad = Rect.At(brush.Snap(area.Center - size / 2), size);
        // A covering picture overflows and is cropped to the area; the others keep their clear
        // fringe.
        var shown = image.Fit == ImageFit.Cover ? brush.Snap(area) : quad.Grow(brush.Texel);
        DrawFilled(image, shown, tile.Page, quad.Grow(brush.Texel), tile.FringedUv, brush);
    }

    private void DrawSliced(Image image, SpriteArt art, Insets slice, in Brush brush)
    {
        var area = brush.Snap(brush.Placement.Area).Grow(brush.Texel);
        var tile = TileOf(art, art.Size * BorderScale(image, art, slice, brush.Placement.Area.Size) * brush.PixelsPerUnit);
        var pixels = tile.Pixels.Size;
        var uv = tile.FringedUv;

        // The borders in texels, each with its fringe.
        var low = Vector2.Round(new Vector2(slice.Left, slice.Bottom) / art.Size * pixels) + Vector2.One;
        var high = Vector2.Round(new Vector2(slice.Right, slice.Top) / art.Size * pixels) + Vector2.One;

        // The least size keeps the borders from being squeezed at a low fill; DrawFilled then cuts
        // off what passes the fill.
        var outer = FilledPart(image, area, (low + high) * brush.Texel);
        var innerMin = outer.Min + low * brush.Texel;
        var innerMax = Vector2.Max(innerMin, outer.Max - high * brush.Texel);
        ReadOnlySpan<Vector2> cuts = [outer.Min, innerMin, innerMax, outer.Max];
        // These pair with the cuts, so borders map texel for texel and only the middle stretches.
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * tile.Texel, uv.Max - high * tile.Texel, uv.Max];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(cuts, column, row) is { IsEmpty: false } quad)
                    DrawFilled(image, area, tile.Page, quad, Cell(uvs, column, row), brush);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws as much of a quad as lies in the filled part of the image's area.</summary>
    private void DrawFilled(Image image, Rect area, AtlasPage page, Rect quad, Rect uv, in Brush brush)
    {
        if (image.Fill >= 1 || image.FillMode is not (FillMode.Clockwise or FillMode.CounterClockwise))
        {
            batch.Shape.Reset(quad, uv);
            batch.Shape.KeepInside(FilledPart(image, area));
            batch.Draw(page, brush);
            return;
        }

        // Two cuts can only leave a wedge of up to half a turn, so the dial is drawn in halves.
        var mirror = new Vector2(image.FillMode == FillMode.Clockwise ? 1 : -1, 1);
        // A fill of 0.75 takes two passes, 0 to 0.5 and 0.5 to 0.75.
        for (var start = 0f; start < image.Fill; start += 0.5f)
        {
            batch.Shape.Reset(quad, uv);
            batch.Shape.KeepInside(area);
            // The first cut keeps what lies ahead of the starting hand, the second what lies
            // behind the ending one. A clockwise fill of 0.25 leaves the top right quarter.
            batch.Shape.KeepSide(area.Center, SweepAt(start) * mirror);
            batch.Shape.KeepSide(area.Center, -SweepAt(Math.Min(image.Fill, start + 0.5f)) * mirror);
            batch.Draw(page, brush);
        }

        // The way that the tip of a clock's hand moves after so many turns.
        static Vector2 SweepAt(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));
    }

    private AtlasTile TileOf(SpriteArt art, Vector2 pixels)
    {
        // Rounding lets nearly equal sizes share a tile, and the minimum of one avoids an empty
        // bitmap.
        var key = new TileKey(art, Vector2.Max(Vector2.Round(pixels), Vector2.One));
        return atlas.TryFind(key, out var tile) ? tile : Rasterize(key, art);
    }

    private AtlasTile Rasterize(in TileKey key, SpriteArt art)
    {
        var (width, height) = ((int)key.Size.X, (int)key.Size.Y);
        return atlas.Add(key, SKRectI.Create(width, height), canvas => art.Draw(canvas, width, height));
    }
}
