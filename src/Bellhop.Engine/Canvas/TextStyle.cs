namespace Bellhop.Engine.Canvas;

/// <summary>The trim of bold lettering. Lengths are shares of the font size, so that one style suits every size.</summary>
/// <param name="OutlineColor">The colour of the outline and of the drop.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters.</param>
/// <param name="Drop">How much further it reaches downwards, as a lip under the letters.</param>
public sealed record TextStyle(Color OutlineColor, float OutlineWidth = 0.13f, float Drop = 0.05f)
{
    /// <summary>The style of a label that names none.</summary>
    public static TextStyle Outlined { get; } = new(Color.Hex(0x2B2350));

    public static TextStyle Plain { get; } = new(Color.Clear, 0, 0);
}
