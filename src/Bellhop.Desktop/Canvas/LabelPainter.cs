using Bellhop.Engine.Canvas;
using Bellhop.Publisher;

namespace Bellhop.Desktop.Canvas;

/// <summary>Draws each label as one quad, so that its outline and its letters fade as one.</summary>
internal sealed class LabelPainter(SystemFonts fonts, Atlas atlas, QuadBatch batch, Action<TextProblem> report)
{
    /// <summary>A text that has to shrink under both of these, a share of its size and a size, is reported.</summary>
    private const float LeastShare = 0.6f;
    private const float LeastComfortableSize = 30;

    public void Draw(Label label, in Placement placement, in CanvasSurface surface)
    {
        var brush = new Brush(placement, Color.White with { A = label.Alpha }, surface);
        if (!brush.IsVisible || string.IsNullOrWhiteSpace(label.Text) || label.FontSize <= 0)
            return;

        // Whole units, because a moving rectangle's size differs in its last digits from frame to frame.
        var key = new TileKey(
            label.Text, Vector2.Round(placement.Area.Size), brush.PixelsPerUnit, label.FontSize, label.Style,
            label.Color with { A = 1 }, label.Alignment, label.Wraps);
        if (!atlas.TryFind(key, out var tile))
            tile = Rasterize(key, label);

        var origin = brush.Snap(placement.Area.PointAt(new Vector2(label.Alignment.X, label.Alignment.Y)));
        batch.Shape.Reset(Rect.At(origin + tile.Pixels.Min / key.PixelsPerUnit, tile.Pixels.Size / key.PixelsPerUnit), tile.Uv);
        batch.Draw(tile.Page, brush);
    }

    private AtlasTile Rasterize(in TileKey key, Label label)
    {
        fonts.Language = GameEngine.TryProvided<IPublisherSdk>()?.Texts.Language ?? CorvaneLanguage.English;
        var layout = new TextLayout(fonts, label.Text, key.Size, label.FontSize, label.Style.OutlineWidth, label.Wraps);
        if (!fonts.CanDraw(label.Text))
            report(new TextProblem(TextProblem.Fault.MissingGlyph, label.Text, label.Owner.Path));
        if (layout.FontSize < Math.Min(label.FontSize * LeastShare, LeastComfortableSize))
            report(new TextProblem(TextProblem.Fault.DoesNotFit, label.Text, label.Owner.Path));

        using var lettering = new Lettering(fonts, label, layout, key.PixelsPerUnit);
        return atlas.Add(key, lettering.Bounds, lettering.Draw);
    }
}
