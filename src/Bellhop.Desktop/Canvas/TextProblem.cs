namespace Bellhop.Desktop.Canvas;

/// <summary>A label that was drawn, but not the way its author meant.</summary>
public readonly record struct TextProblem(TextProblem.Fault Kind, string Text, string ObjectPath)
{
    public enum Fault
    {
        /// <summary>No installed font has one of the characters.</summary>
        MissingGlyph,

        /// <summary>The text only fits its rectangle at a size that is hard to read.</summary>
        DoesNotFit,
    }
}
