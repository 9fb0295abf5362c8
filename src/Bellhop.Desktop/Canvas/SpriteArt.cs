using System.Globalization;
using System.Xml.Linq;
using Bellhop.Engine.Canvas;
using SkiaSharp;
using Svg.Skia;

namespace Bellhop.Desktop.Canvas;

/// <summary>A parsed SVG sprite.</summary>
public sealed class SpriteArt : IDisposable
{
    private readonly SKSvg svg = new();
    private readonly SKPicture picture;

    /// <exception cref="FormatException">The file draws nothing, or its slice attribute is malformed.</exception>
    public SpriteArt(string source)
    {
        picture = svg.FromSvg(source) is { CullRect.IsEmpty: false } drawn ? drawn : throw new FormatException("It has no size.");
        Size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        Slice = XElement.Parse(source).Attribute("data-slice") is { } slice ? ParseSlice(slice.Value) : null;
    }

    public Vector2 Size { get; }

    /// <summary>The borders that keep their size, if the sprite is nine-sliced.</summary>
    public Insets? Slice { get; }

    /// <summary>Draws the sprite stretched over the given pixels, from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    }

    public void Dispose() => svg.Dispose();

    private static Insets ParseSlice(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture)) switch
        {
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException($"data-slice=\"{text}\" is neither one number nor four."),
        };
    }
}
