using System.Xml;
using Bellhop.Content.Sprites;
using Bellhop.Engine.Graphics;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>Parses each sprite once and turns it into pixels of any size. It needs no window.</summary>
public sealed class SpriteRasterizer : IDisposable
{
    private readonly Dictionary<Sprite, SpriteArt?> parsed = [];

    /// <summary>The sprite's art, or none if its file is missing or broken, which is logged the first time.</summary>
    public SpriteArt? Find(Sprite sprite)
    {
        if (!parsed.TryGetValue(sprite, out var art))
            parsed[sprite] = art = Parse(sprite);
        return art;
    }

    /// <summary>Premultiplied RGBA pixels, top row first, that the caller disposes. Clear if there is no such sprite.</summary>
    public SKBitmap Rasterize(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Find(sprite)?.Draw(canvas, width, height);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var art in parsed.Values)
            art?.Dispose();
        parsed.Clear();
    }

    private static SpriteArt? Parse(Sprite sprite)
    {
        if (SpriteLibrary.Read(sprite) is not { } source)
        {
            Log.Error($"The sprite {sprite.Name} is missing.");
            return null;
        }

        try
        {
            return new SpriteArt(source);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Log.Error($"The sprite {sprite.Name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
