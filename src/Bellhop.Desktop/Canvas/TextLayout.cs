using System.Text;

namespace Bellhop.Desktop.Canvas;

/// <summary>A text broken into lines at the largest size, up to the wanted one, at which it fits a box.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LinePitch = 1.2f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 1;
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsALine = "、。，．！？：；）」』】ー…ゃゅょっャュョッ!?,.:;)%";

    private readonly SystemFonts fonts;
    private readonly Rune[] runes;
    private readonly List<Line> lines = [];

    /// <param name="margin">What the outline adds to either end of a line, in ems.</param>
    public TextLayout(SystemFonts fonts, string text, Vector2 box, float wantedSize, float margin, bool wraps)
    {
        this.fonts = fonts;
        runes = [.. text.EnumerateRunes()];
        for (FontSize = wantedSize; ; FontSize *= ShrinkStep)
        {
            var room = box.X / FontSize - 2 * margin;
            Break(wraps ? room : float.MaxValue);
            if (FontSize <= SmallestSize || (lines.Max(line => line.Width) <= room && Height * FontSize <= box.Y))
                break;
        }
    }

    public float FontSize { get; }

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The height of all lines, in ems.</summary>
    public float Height => 1 + (lines.Count - 1) * LinePitch;

    private static bool IsIdeographic(Rune rune) => rune.Value is >= FirstIdeograph and not (>= 0xAC00 and <= 0xD7AF);

    private void Break(float room)
    {
        lines.Clear();
        var start = 0;
        var lastBreak = 0;
        for (var i = 0; i <= runes.Length; i++)
        {
            var endsParagraph = i == runes.Length || runes[i].Value == '\n';
            if (!endsParagraph && !MayBreakBefore(i))
                continue;

            if (lastBreak > start && LineOf(start, i).Width > room)
            {
                lines.Add(LineOf(start, lastBreak));
                start = lastBreak;
            }

            lastBreak = i;
            if (endsParagraph)
            {
                lines.Add(LineOf(start, i));
                start = i + 1;
            }
        }
    }

    /// <summary>Chinese and Japanese break between any two characters; Korean, like the rest, only between words.</summary>
    private bool MayBreakBefore(int index)
    {
        if (index == 0)
            return false;

        var (before, after) = (runes[index - 1], runes[index]);
        if (after.Value == ' ' || (after.IsBmp && NeverStartsALine.Contains((char)after.Value)))
            return false;
        return before.Value == ' ' || IsIdeographic(before) || IsIdeographic(after);
    }

    private Line LineOf(int start, int end)
    {
        while (end > start && runes[end - 1].Value == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += fonts.GlyphOf(runes[i]).Advance;
        return new Line(runes.AsMemory(start..end), width);
    }

    /// <summary>One line's characters and its width in ems.</summary>
    public readonly record struct Line(ReadOnlyMemory<Rune> Runes, float Width);
}
