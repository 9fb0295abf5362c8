using SkiaSharp;

namespace Bellhop.Desktop.Canvas;

/// <summary>One character's outline, in ems from the start of its baseline with y pointing down.</summary>
/// <param name="Path">None for a blank.</param>
/// <param name="Advance">The distance to the next character.</param>
/// <param name="IsMissing">No installed font has the character, and the outline is the font's placeholder box.</param>
public sealed record Glyph(SKPath? Path, float Advance, bool IsMissing);
