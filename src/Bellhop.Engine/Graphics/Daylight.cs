namespace Bellhop.Engine.Graphics;

/// <summary>The colours of the light. On a sunlit floor, ambient and sun add up to about white.</summary>
public sealed record Daylight
{
    public static Daylight Default { get; } = new();

    /// <summary>What is left of a colour in the shade.</summary>
    public Color Ambient { get; init; } = new(0.74f, 0.72f, 0.86f, 1);

    /// <summary>What the sun adds to a floor.</summary>
    public Color Sun { get; init; } = new(0.28f, 0.28f, 0.12f, 1);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0x8FD673);
}
