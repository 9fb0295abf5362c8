namespace Bellhop.Engine.Graphics;

/// <summary>The colour of a part, from its bottom to its top. A plain <see cref="Color"/> serves wherever a paint does.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>One colour that deepens toward the bottom, which gives foliage and upholstery their body.</summary>
    public static Paint Shaded(Color color, float depth = 0.25f) => new(color.Darker(depth), color);
}
