using Bellhop.Engine.Canvas;
using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>A label's text as one outline in pixels, around the point of its rectangle that it is aligned to.</summary>
internal sealed class Lettering : IDisposable
{
    /// <summary>How far the baseline lies under the top of a line, in ems, so that capitals and digits look centred.</summary>
    private const float Baseline = 0.86f;

    private readonly SKPath path;
    private readonly Label label;
    private readonly float em;

    public Lettering(SystemFonts fonts, Label label, TextLayout layout, float pixelsPerUnit)
    {
        this.label = label;
        em = layout.FontSize * pixelsPerUnit;
        path = Trace(fonts, layout);

        var ink = path.Bounds;
        ink.Inflate(label.Style.OutlineWidth * em, label.Style.OutlineWidth * em);
        ink.Bottom += label.Style.Drop * em;
        Bounds = SKRectI.Ceiling(ink, outwards: true);
    }

    /// <summary>The pixels that the text touches, with y pointing down.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Draws the text, fully opaque, with the corner of its bounds at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        var style = label.Style;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.OutlineColor.A > 0)
        {
            paint.ColorF = ToSkia(style.OutlineColor);
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * style.OutlineWidth * em;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, style.Drop * em);
            canvas.DrawPath(path, paint);
            canvas.Translate(0, -style.Drop * em);
        }

        paint.ColorF = ToSkia(label.Color with { A = 1 });
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
    }

    public void Dispose() => path.Dispose();

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private SKPath Trace(SystemFonts fonts, TextLayout layout)
    {
        using var builder = new SKPathBuilder();
        var margin = label.Style.OutlineWidth;
        var top = -layout.Height * (1 - label.Alignment.Y);
        foreach (var line in layout.Lines)
        {
            // A baseline on a pixel's edge keeps the feet of the letters sharp.
            var y = MathF.Round((top + Baseline) * em);
            var x = margin - (line.Width + 2 * margin) * label.Alignment.X;
            foreach (var rune in line.Runes.Span)
            {
                var glyph = fonts.GlyphOf(rune);
                if (glyph.Path is not null)
                    builder.AddPath(glyph.Path, SKMatrix.CreateScaleTranslation(em, em, x * em, y));
                x += glyph.Advance;
            }

            top += TextLayout.LinePitch;
        }

        return builder.Detach();
    }
}
