/*
 * Builds the props of a park in static initializers, so callers share one Ornament and one mesh
 * per property. A recipe chains parts on a MeshBuilder, where Glowing and AsWater hold for the
 * parts after them, so lit glass and moving water come last. South is -z, and Built fixes the size
 * of a scattered copy and limits its turn. The pond borrows meshes from Plants, so Plants must not
 * come to need this class while it initialises.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>The furniture of lawns and pavements.</summary>
public static class ParkProps
{
    /// <summary>
    /// Initializers run in textual order, so this stays above the lamp and the bench, whose recipes
    /// read it.
    /// </summary>
    private static readonly Color Iron = Color.Hex(0x3B5B7A);

    public static Ornament Lamp { get; } = Ornament.Built(0.5f, 3, 0.5f, 0, b => b
        .Lathe(Vector3.Zero, [new(0.22f, 0), new(0.08f, 0.5f), new(0.06f, 2.4f)], Iron, sides: 5)
        .Cone(new(0, 2.85f, 0), 0.32f, 0.26f, Iron, sides: 6)
        .Glowing().Cone(new(0, 2.36f, 0), 0.16f, 0.5f, new Paint(Palette.Gold, Palette.Cream), 0.27f, sides: 6));

    /// <summary>
    /// The backrest stands at +z, so the seat faces south. Repeat moves copy i by i steps, which
    /// puts the seat slats at z -0.16 and 0.11 with a gap of 0.04.
    /// </summary>
    public static Ornament Bench { get; } = Ornament.Built(1.9f, 0.9f, 0.8f, 0, b => b
        .MirrorX(side => side
            .Box(new(0.72f, 0, 0), new(0.1f, 0.4f, 0.55f), Iron).Box(new(0.72f, 0, 0.3f), new(0.1f, 0.9f, 0.08f), Iron))
        .Repeat(2, new(0, 0, 0.27f), (slat, _) => slat.Box(new(0, 0.4f, -0.16f), new(1.8f, 0.07f, 0.23f), Palette.Wood))
        .Repeat(2, new(0, 0.22f, 0), (slat, _) => slat.Box(new(0, 0.56f, 0.24f), new(1.8f, 0.17f, 0.06f), Palette.Wood)));

    public static Ornament Hydrant { get; } = Ornament.Built(0.5f, 0.8f, 0.5f, 0, b => b
        .Lathe(Vector3.Zero, [new(0.17f, 0), new(0.17f, 0.55f), new(0.23f, 0.57f), new(0, 0.8f)], Palette.Red, sides: 6)
        .Rod(new(-0.28f, 0.4f, 0), new(0.28f, 0.4f, 0), 0.08f, Palette.Gold));

    /// <summary>
    /// Bird looks along +x, so at x 0.36 it needs the turn of 180 to face the middle of the bowl.
    /// </summary>
    public static Ornament BirdBath { get; } = Ornament.Built(1, 0.8f, 1, 40, b => b
        .Lathe(Vector3.Zero, [new(0.28f, 0), new(0.1f, 0.2f), new(0.12f, 0.45f), new(0.5f, 0.65f)], Palette.White, sides: 8)
        .Disc(new(0, 0.66f, 0), 0.4f, Palette.Water, sides: 8)
        .Group(bird => Bird(bird, Palette.Coral), new(0.36f, 0.66f, 0.1f), new(0, 180, 0), 0.55f));

    public static Ornament Picnic { get; } = Ornament.Built(2.4f, 0.5f, 2.4f, 40, b =>
    {
        b.Sheet(new(0, 0.03f, 0), new(2), Palette.White);
        // With five squares to a row, stepping by two gives a chequerboard: 0, 2 and 4 lie in the
        // first row, 6 and 8 in columns 1 and 3 of the next. An even row length would give
        // stripes.
        for (var i = 0; i < 25; i += 2)
            b.Sheet(new(i % 5 * 0.4f - 0.8f, 0.04f, i / 5 * 0.4f - 0.8f), new(0.4f), Palette.Coral);
        b.Box(new(0.4f, 0, 0.4f), new(0.65f, 0.36f, 0.45f), Paint.Shaded(Palette.Wood))
            .Torus(new(0.4f, 0.36f, 0.4f), 0.28f, 0.035f, Palette.Walnut, Details.ToSouth, 180, 4, 3)
            .Disc(new(-0.4f, 0.06f, -0.25f), 0.32f, Palette.Sky, sides: 8)
            .Dome(new(-0.4f, 0.06f, -0.25f), new(0.44f, 0.15f, 0.44f), Palette.Gold, sides: 6);
    });

    /// <summary>
    /// The basin's water has a radius of 1.4 against an inner wall of 1.38, so its edge vanishes in
    /// the rim. The jets end at 0.3, just under that water at 0.32.
    /// </summary>
    public static Ornament Fountain { get; } = Ornament.Built(4.4f, 1.7f, 4.4f, 0, b => b
        .Disc(new(0, 0.03f, 0), 2.3f, Palette.Sand)
        .Lathe(Vector3.Zero, [new(1.65f, 0), new(1.65f, 0.42f), new(1.38f, 0.42f), new(1.38f, 0.2f)], Palette.White, sides: 14)
        .Lathe(Vector3.Zero, [new(0.35f, 0.3f), new(0.16f, 0.85f), new(0.72f, 1.15f)], Palette.White, sides: 8)
        .Around(6, (jet, _) => jet.Tube(
            [new(0, 1.2f, 0), new(0, 1.7f, 0.3f), new(0, 1.4f, 0.75f), new(0, 0.3f, 1.05f)], 0.05f, Palette.Water.Lighter(0.6f),
            sides: 3))
        .AsWater().Disc(new(0, 0.32f, 0), 1.4f, Palette.Water, sides: 14).Disc(new(0, 1.16f, 0), 0.6f, Palette.Water, sides: 8));

    /// <summary>
    /// The three outlines share seed 1 and 26 corners, so they nest, and heights of 0.03, 0.04 and
    /// 0.05 keep them out of one plane. The pads are repeated with no step because Spiral places
    /// them by index.
    /// </summary>
    public static Ornament Pond { get; } = Ornament.Built(7.4f, 0.6f, 5.2f, 15, b => b
        .Polygon(new(0, 0.03f, 0), OutdoorParts.Blob(8.2f, 5.8f, 1, 26), Palette.Sand)
        .Repeat(4, Vector3.Zero, (pad, i) => pad.Disc(
            OutdoorParts.Spiral(i, 4, 0.9f, 0.8f) + new Vector3(-1.5f, 0.07f, -0.2f), 0.3f, Palette.Leaf, sides: 7))
        .Blossom(new(-1.2f, 0.16f, -0.2f), Palette.Pink, 0.18f)
        .Group(duck => Bird(duck, Palette.White), new(0.9f, 0, 0.2f), new(0, 20, 0))
        .Repeat(2, new(-0.55f, 0, 0.3f), (chick, _) => chick
            .Group(duck => Bird(duck, Palette.Gold), new(0.2f, 0, 0.5f), scale: 0.55f))
        .Append(Plants.Rocks(Palette.Lavender).Mesh, new(2.6f, 0, 1.5f), scale: 0.8f)
        .Append(Plants.DuneGrass.Mesh, new(-2.5f, 0, 1.4f), scale: 1.4f)
        .Append(Plants.DuneGrass.Mesh, new(-1.7f, 0, 1.9f), scale: 1.1f)
        .Append(Plants.DuneGrass.Mesh, new(2.6f, 0, -1.3f))
        .AsWater()
        .Polygon(new(0, 0.04f, 0), OutdoorParts.Blob(7.4f, 5, 1, 26), Palette.Water.Lighter(0.3f))
        .Polygon(new(0, 0.05f, 0), OutdoorParts.Blob(6.4f, 4, 1, 26), Palette.Water));

    public static Ornament VegetablePatch { get; } = Ornament.Built(3, 0.5f, 2.2f, 0, b => b
        .Box(Vector3.Zero, new(2.9f, 0.16f, 2.1f), Palette.Wood).Sheet(new(0, 0.17f, 0), new(2.66f, 1.86f), Palette.Walnut)
        .Repeat(4, new(0.62f, 0, 0), (row, _) => row
            .Dome(new(-0.93f, 0.17f, 0.48f), new(0.48f, 0.3f, 0.48f), Paint.Shaded(Color.Hex(0x9BDD5A)), sides: 6))
        .Repeat(3, new(0.85f, 0, 0), (row, i) => row
            .Ellipsoid(
                new(-0.85f, 0.36f, -0.38f), new(0.66f - i % 2 * 0.12f, 0.46f, 0.62f), Paint.Shaded(Palette.Orange), sides: 6)
            .Cone(new(-0.85f, 0.56f, -0.38f), 0.07f, 0.18f, Palette.Leaf, sides: 3)));

    /// <summary>A plump bird that looks along +x.</summary>
    private static void Bird(MeshBuilder b, Color feathers) => b
        .Ellipsoid(new(0, 0.16f, 0), new(0.66f, 0.38f, 0.44f), feathers, new(0, 0, -10), sides: 6)
        .Ball(new(0.24f, 0.42f, 0), 0.16f, feathers, sides: 5)
        .Cone(new(0.36f, 0.41f, 0), 0.07f, 0.18f, Palette.Orange, turn: new(0, 0, -90), sides: 3);
}
