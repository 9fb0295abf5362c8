/*
 * Describes the tools as functions that add shapes to a MeshBuilder, for Look.Tool to carry and
 * Rig to hang at the end of the right arm. Mop and Broom begin with the shared Handle and add a
 * head at its lower end, while the others are held close to the hand.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>What staff work with. The origin is the right hand, and a long tool's working end is 0.85 below it.</summary>
internal static class Tools
{
    /// <summary>
    /// Faceted comes after the coral socket, so it affects only the strands. They rise from -0.88
    /// to -0.62 and so swallow the handle's end at -0.7.
    /// </summary>
    public static Accessory Mop(Color handle) => b => Handle(b, handle)
        .Cone(new(0, -0.68f, 0), 0.12f, 0.14f, Palette.Coral, sides: 6)
        .Faceted()
        .Lathe(new(0, -0.88f, 0), [new(0.27f, 0), new(0.19f, 0.14f), new(0, 0.26f)],
            new Paint(Dyes.Ice, Palette.White), sides: 8);

    /// <summary>A wide brush for decks and snow.</summary>
    public static Accessory Broom(Color handle, Color bristles) => b => Handle(b, handle)
        .Box(new(0, -0.72f, 0), new(0.6f, 0.09f, 0.15f), handle.Darker(0.15f))
        .Cutout(new(0, -0.88f, 0), [new(-0.34f, 0), new(0.34f, 0), new(0.28f, 0.17f), new(-0.28f, 0.17f)], 0.13f, bristles);

    /// <summary>
    /// The green disc is 0.07 thick against the white one's 0.05 and shares its middle, so it
    /// stands 0.01 proud on both faces and shows from either side.
    /// </summary>
    public static Accessory Paddle { get; } = b => b
        .Closed()
        .Cylinder(new(0, -0.1f, 0), 0.035f, 0.4f, Palette.White, sides: 5)
        .Cylinder(new(0, 0.46f, -0.025f), 0.22f, 0.05f, Palette.White, new(90, 0, 0))
        .Glowing(0.5f)
        .Cylinder(new(0, 0.46f, -0.035f), 0.165f, 0.07f, Palette.Leaf, new(90, 0, 0));

    public static Accessory Shaker { get; } = b => b
        .Closed()
        .Lathe(new(0, -0.14f, 0.08f), [new(0.09f, 0), new(0.125f, 0.3f), new(0.06f, 0.39f)], Palette.Steel, sides: 7)
        .Cylinder(new(0, 0.24f, 0.08f), 0.06f, 0.08f, Palette.Gold, sides: 6);

    /// <summary>
    /// The rim is at 0.05, so the white at 0.06 and the yolk at 0.07 each clear the surface below.
    /// </summary>
    public static Accessory FryingPan { get; } = b => b
        .Closed()
        .Box(new(0, -0.03f, 0.15f), new(0.07f, 0.06f, 0.4f), Palette.Walnut)
        .Cone(new(0, -0.05f, 0.55f), 0.22f, 0.1f, Palette.Ink, topRadius: 0.28f, sides: 8)
        .Disc(new(0, 0.06f, 0.55f), 0.17f, Palette.White, sides: 7)
        .Disc(new(0, 0.07f, 0.55f), 0.07f, Palette.Gold, sides: 6);

    /// <summary>
    /// Runs from 0.7 below the hand to 0.35 above it.
    /// </summary>
    private static MeshBuilder Handle(MeshBuilder b, Color color) =>
        b.Cylinder(new(0, -0.7f, 0), 0.038f, 1.05f, color, sides: 5);
}
