using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Props.Furnishings.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Tall furniture for a far wall, 1.25 wide and up to 0.9 deep.</summary>
public static class Cabinets
{
    public static void Wardrobe(MeshBuilder b, Scheme c) => b
        .Box(default, new(1.12f, 1.75f, 0.7f), Paint.Shaded(c.Wood))
        .Box(new(0, 1.75f, 0), new(1.22f, 0.1f, 0.8f), c.Wood.Darker(0.15f))
        .MirrorX(m => m
            .Polygon(new(0.26f, 0.2f, -0.36f), Arch(0.42f, 1.25f, 0.18f), c.Wood.Lighter(0.3f), ToSouth)
            .Spot(new(0.12f, 0.9f, -0.37f), 0.05f, c.Wood.Darker(0.4f)))
        .Box(new(0, 1.85f, 0), new(0.7f, 0.2f, 0.5f), c.Accent)
        .MirrorX(m => m.Box(new(0.2f, 1.85f, 0), new(0.07f, 0.21f, 0.52f), Palette.Cream));
}
