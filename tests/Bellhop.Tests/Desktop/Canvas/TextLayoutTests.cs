/*
 * Checks where TextLayout breaks lines and how far it shrinks a text to fit its box, measured with
 * the fonts installed on the machine. A case whose characters no font can draw is skipped, not
 * failed.
 */
using Bellhop.Desktop.Canvas;

namespace Bellhop.Tests.Desktop.Canvas;

public sealed class TextLayoutTests : IDisposable
{
    private const float Size = 20;

    private readonly SystemFonts fonts = new();

    public void Dispose() => fonts.Dispose();

    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", "aaa bbb|ccc")]
    [InlineData("a\n\nb c", "aaaaaa", "a||b c")]
    [InlineData("aaa bbb !", "aaa bbb", "aaa|bbb !")]
    [InlineData("最後まで。報酬", "最後まで", "最後ま|で。報酬")]
    public void Lines_break_where_the_script_allows(string text, string asWideAs, string expected)
    {
        // The box is sized from the font's own advances, so the expected breaks hold whichever
        // font is installed.
        var width = asWideAs.EnumerateRunes().Sum(rune => fonts.GlyphOf(rune).Advance) * Size;
        Assert.SkipUnless(fonts.CanDraw(text), "No installed font has these characters.");

        // The extra unit absorbs rounding when a line is exactly as wide as the box.
        var layout = new TextLayout(fonts, text, new(width + 1, 500), Size, margin: 0, wraps: true);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => string.Concat(line.Runes.ToArray()))));
        Assert.Equal(Size, layout.FontSize);
    }

    [Theory]
    [InlineData("Zimmerreinigungspersonal", true)]
    [InlineData("far too many words for so small a plate", true)]
    [InlineData("all on one single line", false)]
    public void A_long_text_shrinks_into_its_box(string text, bool wraps)
    {
        Assert.SkipUnless(fonts.CanDraw(text), "No font is installed.");

        var layout = new TextLayout(fonts, text, new(100, 30), Size, margin: 0.1f, wraps);

        // Line widths are in units of the font size, and the margin of 0.1 counts on both sides.
        // The lower bound of 70 catches a text shrunk further than needed.
        Assert.InRange((layout.Lines.Max(line => line.Width) + 0.2f) * layout.FontSize, 70, 100);
        Assert.InRange(layout.Height * layout.FontSize, 1, 30);
    }
}
