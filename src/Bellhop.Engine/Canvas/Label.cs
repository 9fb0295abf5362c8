namespace Bellhop.Engine.Canvas;

/// <summary>
/// Bold text that stays inside its rectangle: it wraps, and shrinks until it fits. Only the host knows the fonts, so the
/// true shape of a text never moves an element and the game plays the same on every machine.
/// </summary>
public sealed class Label : Graphic
{
    private const char FirstWideCharacter = '\u2E80';

    public string Text { get; set; } = "";

    /// <summary>The height of an em in canvas units, for a text that fits.</summary>
    public float FontSize { get; set; } = 24;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>When off, lines only break where the text says so.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Narrows the rectangle to about the text's width, so that a row can centre an icon and a number as one.</summary>
    public bool HugsText { get; set; }

    /// <summary>The width of the text on one line in a typical bold font.</summary>
    internal float EstimateWidth()
    {
        var ems = 2 * Style.OutlineWidth;
        foreach (var character in Text)
        {
            ems += character switch
            {
                ' ' or '.' or ',' or ':' or '!' or '/' or 'i' or 'l' or 'I' => 0.37f,
                'M' or 'W' or 'm' or 'w' or '%' or >= FirstWideCharacter => 1,
                _ => char.IsUpper(character) || character == '+' ? 0.78f : 0.7f,
            };
        }

        return ems * FontSize;
    }
}
