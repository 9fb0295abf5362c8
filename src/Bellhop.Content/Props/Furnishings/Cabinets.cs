/*
 * Builds wall furniture by chaining parts onto a MeshBuilder, with boxes placed by the centre of
 * their base and fronts facing negative z. Several pieces start from Chest and continue upward
 * from its top at y = 0.8. Thin details sit about 0.01 in front of the face behind them, because
 * surfaces in one plane would flicker. The methods fit the Piece delegate, so Put can place them
 * inside other models, and they keep no state beyond the builder they are given.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Tall furniture for a far wall, 1.25 wide and up to 0.9 deep.</summary>
public static class Cabinets
{
    /// <summary>
    /// The body's front is at z = -0.35, so the doors go at -0.36 and the knobs at -0.37. The cream
    /// straps are 0.01 taller and 0.02 deeper than the case on top, which keeps them visible around
    /// it.
    /// </summary>
    public static void Wardrobe(MeshBuilder b, Scheme c) => b
        .Box(default, new(1.12f, 1.75f, 0.7f), Paint.Shaded(c.Wood))
        .Box(new(0, 1.75f, 0), new(1.22f, 0.1f, 0.8f), c.Wood.Darker(0.15f))
        .MirrorX(m => m
            .Polygon(new(0.26f, 0.2f, -0.36f), Arch(0.42f, 1.25f, 0.18f), c.Wood.Lighter(0.3f), ToSouth)
            .Spot(new(0.12f, 0.9f, -0.37f), 0.05f, c.Wood.Darker(0.4f)))
        .Box(new(0, 1.85f, 0), new(0.7f, 0.2f, 0.5f), c.Accent)
        .MirrorX(m => m.Box(new(0.2f, 1.85f, 0), new(0.07f, 0.21f, 0.52f), Palette.Cream));

    /// <summary>A kitchen dresser with plates on its shelves.</summary>
    public static void Dresser(MeshBuilder b, Scheme c) => b
        .Put(Chest, c)
        .Cutout(new(0, 0.8f, 0.28f), Arch(1.16f, 1.05f, 0.25f), 0.1f, c.Fabric.Lighter(0.2f))
        .Repeat(2, new(0, 0.46f, 0), (shelf, _) => shelf
            .Box(new(0, 1.08f, 0.16f), new(1.16f, 0.05f, 0.2f), c.Wood)
            .Repeat(3, new(0.36f, 0, 0), (m, _) => m
                .Spot(new(-0.36f, 1.29f, 0.19f), 0.16f, Palette.White, sides: 8)
                .Spot(new(-0.36f, 1.29f, 0.18f), 0.08f, c.Accent)))
        .Bouquet(new(0.32f, 0.8f, -0.18f), Palette.White, c.Accent, 0.8f);

    /// <summary>
    /// Shelf tops lie at 0.14, 0.78 and 1.42, and the books stand on them. Book height cycles
    /// through 0.46, 0.40 and 0.34, shifted by one per row so that the rows differ: row 1, book 1
    /// gives 2 % 3 = 2, hence 0.34. The tallest book leaves 0.08 below the next shelf.
    /// </summary>
    public static void Bookcase(MeshBuilder b, Scheme c) => b
        .Box(new(0, 0, 0.25f), new(1.2f, 2.05f, 0.1f), c.Wood.Darker(0.4f))
        .MirrorX(m => m.Box(new(0.57f, 0, 0.05f), new(0.08f, 2.05f, 0.44f), c.Wood))
        .Box(new(0, 2.05f, 0.07f), new(1.28f, 0.08f, 0.48f), c.Wood)
        .Repeat(3, new(0, 0.64f, 0), (shelf, row) => shelf
            .Box(new(0, 0.04f, 0.05f), new(1.1f, 0.1f, 0.46f), c.Wood)
            .Repeat(6, new(0.175f, 0, 0), (m, i) => m.Box(
                new(-0.44f, 0.14f, -0.02f), new(0.15f, 0.46f - (i + row) % 3 * 0.06f, 0.28f),
                Brights[(2 * i + row) % Brights.Count])));

    /// <summary>A dressing table whose mirror is ringed with bulbs.</summary>
    public static void Vanity(MeshBuilder b, Scheme c) => b
        .Put(Chest, c)
        .Cutout(new(0, 1.45f, 0.25f), Outline.Ellipse(1.15f, 1.35f, 12), 0.08f, c.Metal)
        .Cone(new(-0.35f, 0.8f, -0.12f), 0.11f, 0.26f, c.Fabric, sides: 5)
        .Cylinder(new(0.3f, 0.8f, -0.12f), 0.14f, 0.13f, c.Accent, sides: 6)
        .Glowing().Push(new(0, 1.45f, 0.2f), ToSouth, new Vector3(1, 1, 1.2f))
        .Disc(default, 0.42f, Palette.Water.Lighter(0.65f), sides: 12)
        .Sheet(new(-0.08f, 0.01f, 0.05f), new(0.08f, 0.5f), Palette.White, new(0, 30, 0))
        .Around(10, (m, _) => m.Disc(new(0, 0.01f, 0.49f), 0.055f, Palette.White, sides: 5))
        .Pop();

    /// <summary>
    /// The key layers rise by 0.01: keyboard block at 0.76, white sheet at 0.77, dark keys at 0.78.
    /// White and dark keys share their back edge at z = -0.13, so move them together. The stool
    /// reaches z = -1.08, well in front of the keyboard.
    /// </summary>
    public static void Piano(MeshBuilder b, Scheme c) => b
        .Box(new(0, 0, 0.14f), new(1.24f, 1.45f, 0.44f), Paint.Shaded(Palette.White, 0.12f))
        .Box(new(0, 1.45f, 0.14f), new(1.3f, 0.06f, 0.5f), c.Metal)
        .Box(new(0, 0.62f, -0.26f), new(1.24f, 0.14f, 0.42f), Palette.Ink)
        .Sheet(new(0, 0.77f, -0.29f), new(1.1f, 0.32f), Palette.White)
        .Repeat(7, new(0.15f, 0, 0), (m, _) => m.Sheet(new(-0.45f, 0.78f, -0.22f), new(0.07f, 0.18f), Palette.Ink))
        .Panel(new(0, 1.12f, -0.09f), new(0.95f, 0.42f), c.Fabric)
        .Panel(new(0, 1.08f, -0.1f), new(0.44f, 0.32f), Palette.Cream)
        .MirrorX(m => m.Box(new(0.54f, 0, -0.4f), new(0.1f, 0.62f, 0.1f), c.Metal).Candle(new(0.44f, 1.51f, 0.14f)))
        .Bouquet(new(0, 1.51f, 0.14f), c.Metal, Palette.Red)
        .Cylinder(new(0, 0, -0.82f), 0.26f, 0.42f, Paint.Shaded(c.Fabric), sides: 8);

    /// <summary>
    /// Push and Pop keep the water slot to the surface sheet, and Glowing comes after the lid so
    /// that it covers the tank and its contents. Sand, weed and fish step forward from the tank's
    /// front at z = -0.31. The fish zigzag upward: x is -0.16, 0.20, -0.16.
    /// </summary>
    public static void Aquarium(MeshBuilder b, Scheme c) => b
        .Put(Chest, c)
        .Box(new(0, 1.9f, 0), new(1.26f, 0.08f, 0.68f), c.Metal)
        .Push().Slot(WaterSlot).Sheet(new(0, 1.99f, 0), new(1.1f, 0.52f), Palette.Water).Pop()
        .Glowing(0.8f)
        .Box(new(0, 0.8f, 0), new(1.2f, 1.1f, 0.62f), new Paint(Color.Hex(0x1F9FE0), Palette.Water.Lighter(0.3f)))
        .Panel(new(0, 0.87f, -0.32f), new(1.2f, 0.14f), Palette.Sand)
        .MirrorX(m => m.Polygon(new(0.44f, 1.15f, -0.33f), Outline.Ellipse(0.14f, 0.55f, 6), Palette.Leaf, ToSouth))
        .Repeat(3, new(0, 0.28f, 0), (m, i) => m.Polygon(
            new(i % 2 * 0.36f - 0.16f, 1.14f, -0.34f),
            [new(-0.2f, 0), new(-0.05f, 0.12f), new(0.1f, 0.03f), new(0.2f, 0.11f), new(0.2f, -0.11f), new(0.1f, -0.03f),
                new(-0.05f, -0.12f)],
            i == 1 ? Palette.Gold : Palette.Coral,
            ToSouth));

    /// <summary>
    /// The worktop ends at 0.74 + 0.06 = 0.8, a height that Dresser, Vanity and Aquarium repeat as
    /// a literal. Changing it here means moving their upper parts too.
    /// </summary>
    private static void Chest(MeshBuilder b, Scheme c) => b
        .Box(default, new(1.16f, 0.74f, 0.66f), Paint.Shaded(c.Wood))
        .Box(new(0, 0.74f, 0), new(1.26f, 0.06f, 0.74f), c.Wood.Lighter(0.25f))
        .MirrorX(m => m
            .Panel(new(0.28f, 0.38f, -0.34f), new(0.46f, 0.52f), c.Fabric.Lighter(0.3f))
            .Spot(new(0.12f, 0.42f, -0.35f), 0.05f, c.Metal));
}
