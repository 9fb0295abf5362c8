namespace Bellhop.Content.Props.Furnishings;

/// <summary>The colours that make a set of furniture belong together.</summary>
/// <param name="Wood">Frames, legs and cabinets.</param>
/// <param name="Fabric">Upholstery and rugs.</param>
/// <param name="Accent">Cushions, borders and small things.</param>
/// <param name="Metal">Knobs, taps and gilding.</param>
public sealed record Scheme(Color Wood, Color Fabric, Color Accent, Color Metal)
{
    public Scheme(uint wood, uint fabric, uint accent, uint metal)
        : this(Color.Hex(wood), Color.Hex(fabric), Color.Hex(accent), Color.Hex(metal))
    {
    }
}
