/*
 * Models beach-themed furniture and ornaments, mostly as Piece methods that take their colours
 * from a scheme. Some pieces are made of others: Mast stands on Cask, Parasol leans a Surfboard on
 * its pole, and TallPalm enlarges a plant from Houseplants. Surfboard and Anchor have their own
 * signatures and draw half an outline that Mirrored completes. Many joints rely on matching
 * numbers in neighbouring calls, so change such values in pairs.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>What a beach hotel keeps in its rooms.</summary>
public static class Seaside
{
    /// <summary>A striped changing hut that serves as a wardrobe.</summary>
    public static void BeachHut(MeshBuilder b, Scheme c) => b
        .Repeat(5, new(0.22f, 0, 0), (m, i) => m.Box(
            new(-0.44f, 0, 0), new(0.22f, 1.5f, 0.7f), i % 2 == 0 ? c.Fabric : Palette.White))
        .Cutout(new(0, 1.5f, 0), [new(-0.55f, 0), new(0.55f, 0), new(0, 0.4f)], 0.7f, Palette.White)
        .MirrorX(m => m.Box(new(0.31f, 1.66f, 0), new(0.8f, 0.07f, 0.84f), c.Accent, new(0, 0, -36)))
        .Polygon(new(0, 0.05f, -0.36f), Arch(0.52f, 0.95f, 0.24f), c.Wood, ToSouth)
        .Spot(new(0, 0.95f, -0.37f), 0.12f, Palette.Water, sides: 8);

    /// <summary>
    /// Each cone's top radius equals the next one's base, for example 0.445 between the first two,
    /// so the tower tapers without steps. The lamp fills the gap from 1.68 to the roof at 2.08 and
    /// comes last, after Glowing.
    /// </summary>
    public static void Lighthouse(MeshBuilder b, Scheme c) => b
        .Repeat(4, new(0, 0.4f, 0), (m, i) => m.Cone(
            default, 0.5f - 0.055f * i, 0.4f, i % 2 == 0 ? c.Accent : Palette.White, 0.445f - 0.055f * i, sides: 8))
        .Cylinder(new(0, 1.6f, 0), 0.42f, 0.08f, c.Fabric, sides: 8)
        .Cone(new(0, 2.08f, 0), 0.33f, 0.32f, c.Accent, sides: 8)
        .Glowing().Cylinder(new(0, 1.68f, 0), 0.24f, 0.4f, Lamplight, sides: 6);

    /// <summary>
    /// The ring is eight arcs of 45 degrees in alternating colours. Count and degrees must multiply
    /// to 360, or the ring gapes or overlaps.
    /// </summary>
    public static void Lifebuoy(MeshBuilder b, Scheme c) => b
        .Box(new(0, 0, 0.15f), new(0.75f, 0.62f, 0.6f), Paint.Shaded(Palette.Wood))
        .Push(new(0, 0.5f, -0.32f), new(-58, 0, 0))
        .Around(8, (m, i) => m.Torus(default, 0.36f, 0.13f, i % 2 == 0 ? c.Accent : Palette.White, degrees: 45, segments: 1))
        .Pop();

    /// <summary>
    /// The first two corners of each canopy quad coincide at the peak, making a triangle. Ten of
    /// them, 0.46 wide at radius 0.7, just close the circle (2 * 0.7 * tan 18° = 0.455), so a
    /// different count needs a different width.
    /// </summary>
    public static void Parasol(MeshBuilder b, Scheme c) => b
        .Dome(default, new(1.15f, 0.2f, 0.95f), Palette.Sand, sides: 8)
        .Box(default, new(0.07f, 2, 0.07f), Palette.White)
        .Group(m => Surfboard(m, 1.45f, c.Fabric), new(0.25f, 0, -0.25f), new(6, 0, -8))
        .Box(new(-0.3f, 0.08f, -0.3f), new(0.42f, 0.3f, 0.3f), c.Accent)
        .Box(new(-0.3f, 0.38f, -0.3f), new(0.46f, 0.07f, 0.34f), Palette.White)
        .Around(10, (m, i) => m.Quad(
            new(0, 2.3f, 0), new(0, 2.3f, 0), new(-0.23f, 1.95f, 0.7f), new(0.23f, 1.95f, 0.7f),
            i % 2 == 0 ? Palette.Coral : Palette.White));

    /// <summary>
    /// The three ellipsoids share a centre but are longer in z than in x. Turned 120 degrees apart,
    /// each pokes out through the others along its long axis, which makes the coloured stripes.
    /// </summary>
    public static void BeachBall(MeshBuilder b, Scheme c) => b
        .Push(new(0, 0.42f, 0), new(-20, 0, 15))
        .Around(3, (m, i) => m.Ellipsoid(default, new(0.72f, 0.84f, 0.86f), Brights[i]))
        .Disc(new(0, 0.425f, 0), 0.13f, Palette.White, sides: 8)
        .Pop()
        .Cone(new(0.15f, 0, -0.62f), 0.14f, 0.28f, c.Fabric, topRadius: 0.2f, sides: 6)
        .Disc(new(0.15f, 0.29f, -0.62f), 0.16f, Palette.Sand, sides: 6);

    /// <summary>
    /// The bird faces negative x, so it is seen in profile from the front. The neck ends inside the
    /// head, and the beak's turn of 120 points it outward and down.
    /// </summary>
    public static void Flamingo(MeshBuilder b, Scheme c) => b
        .Cylinder(default, 0.32f, 0.06f, c.Accent, sides: 8)
        .MirrorX(m => m.Box(new(0.07f, 0, 0), new(0.04f, 0.7f, 0.04f), Palette.Orange))
        .Ellipsoid(new(0.05f, 0.82f, 0), new(0.72f, 0.42f, 0.42f), Paint.Shaded(Palette.Pink), new(0, 0, -12), sides: 7)
        .Tube(
            [new(-0.22f, 0.88f, 0), new(-0.36f, 1.1f, 0), new(-0.14f, 1.36f, 0), new(-0.2f, 1.58f, 0)], 0.07f, Palette.Pink,
            sides: 4)
        .Ball(new(-0.26f, 1.6f, 0), 0.13f, Palette.Pink, 5)
        .Cone(new(-0.34f, 1.6f, 0), 0.07f, 0.24f, Palette.Ink, turn: new(0, 0, 120), sides: 4);

    /// <summary>
    /// Scaling lifts the palm's crown from 1.18 to about 1.71, so the nuts at 1.62 hang just under
    /// it. They are placed outside the scaled part, in final units.
    /// </summary>
    public static void TallPalm(MeshBuilder b, Scheme c) => b
        .Put(Houseplants.Palm, c, new(0, 0, -0.2f), scale: 1.45f)
        .MirrorX(m => m.Bead(new(0.13f, 1.62f, -0.34f), 0.13f, Palette.Walnut));

    /// <summary>
    /// Heads are 0.9 tall and repeat at that step, so the flames start at 1.8. Wings are rooted at
    /// x = 0.4, slightly inside the 0.425 half width.
    /// </summary>
    public static void Totem(MeshBuilder b, Scheme c) => b
        .Repeat(2, new(0, 0.9f, 0), (head, i) => head
            .RoundedBox(default, new(0.85f, 0.9f, 0.7f), 0.12f, Paint.Shaded(i == 0 ? Palette.Walnut : Palette.Wood))
            .Box(new(0, 0.68f, -0.36f), new(0.8f, 0.1f, 0.1f), i == 0 ? c.Fabric : c.Accent)
            .Panel(new(0, 0.22f, -0.36f), new(0.58f, 0.22f), Palette.Red)
            .Panel(new(0, 0.23f, -0.37f), new(0.46f, 0.1f), Palette.White)
            .MirrorX(m => m
                .Spot(new(0.19f, 0.52f, -0.36f), 0.13f, Palette.White)
                .Spot(new(0.17f, 0.51f, -0.37f), 0.06f, Palette.Ink, 4)))
        .MirrorX(m => m.Cutout(
            new(0.4f, 1.2f, 0), [new(0, 0), new(0.26f, 0.25f), new(0.3f, 0.75f), new(0, 0.45f)], 0.08f, Palette.Leaf))
        .Flames(new(0, 1.8f, 0), 1.1f);

    /// <summary>
    /// The sail is two rows of panels tilted 25 and -10 degrees to form a belly. Their edges meet
    /// near y = 1.70, z = -0.32, so a change to either tilt, height or centre opens a gap. The
    /// flag's repeated corner makes it a triangle.
    /// </summary>
    public static void Mast(MeshBuilder b, Scheme c) => b
        .Put(Cask, c, new(0, 0, -0.1f))
        .Box(new(0, 0.7f, 0), new(0.1f, 2.05f, 0.1f), Palette.Walnut)
        .Box(new(0, 2.2f, -0.06f), new(1.3f, 0.07f, 0.07f), Palette.Walnut)
        .Repeat(5, new(0.23f, 0, 0), (m, i) => m
            .Panel(new(-0.46f, 1.95f, -0.2f), new(0.23f, 0.56f), i % 2 == 0 ? Palette.Cream : c.Fabric, new(25, 0, 0))
            .Panel(new(-0.46f, 1.42f, -0.27f), new(0.23f, 0.56f), i % 2 == 0 ? Palette.Cream : c.Fabric, new(-10, 0, 0)))
        .Quad(new(0, 2.75f, 0), new(0.55f, 2.6f, 0), new(0.55f, 2.6f, 0), new(0, 2.42f, 0), c.Metal);

    /// <summary>
    /// The top stays 0.01 below Tables.Height and follows that constant, while the hoop is fixed
    /// around the widest part, near y = 0.3.
    /// </summary>
    public static void Cask(MeshBuilder b, Scheme c) => b
        .Lathe(
            default, [new(0.36f, 0), new(0.44f, 0.3f), new(0.38f, Tables.Height - 0.01f)], Paint.Shaded(Palette.Wood), sides: 8)
        .Cylinder(new(0, 0.26f, 0), 0.45f, 0.07f, c.Metal, sides: 8);

    /// <summary>
    /// The open lid and its straps use the same pivot and 20 degree turn, so turn them together.
    /// Straps are slightly larger than the wood, to stand proud of it. Coins alternate between z =
    /// -0.45 and -0.63 to look scattered.
    /// </summary>
    public static void Treasure(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.9f, 0.48f, 0.62f), Paint.Shaded(Palette.Walnut))
        .Box(new(0, 0.46f, 0.3f), new(0.9f, 0.4f, 0.14f), Palette.Walnut, new(20, 0, 0))
        .MirrorX(m => m
            .Box(new(0.3f, 0, 0), new(0.1f, 0.49f, 0.65f), c.Metal)
            .Box(new(0.3f, 0.46f, 0.3f), new(0.1f, 0.42f, 0.17f), c.Metal, new(20, 0, 0)))
        .Glowing(0.5f).Dome(new(0, 0.46f, 0), new(0.84f, 0.26f, 0.58f), Palette.Gold, sides: 6)
        .Bead(new(-0.18f, 0.68f, -0.1f), 0.1f, Palette.Red)
        .Bead(new(0.18f, 0.66f, -0.08f), 0.09f, Palette.Teal)
        .Repeat(4, new(0.2f, 0, 0), (m, i) => m.Disc(new(-0.35f, 0.03f, -0.45f - i % 2 * 0.18f), 0.09f, Palette.Gold, sides: 6));

    /// <summary>
    /// The upper lining is a disc, which lies flat by default, so its turn of -70 is the shell's 20
    /// less 90 and keeps the two parallel. The pearl's underside, at 0.37, sinks into the lower
    /// lining at 0.41.
    /// </summary>
    public static void Oyster(MeshBuilder b, Scheme c) => b
        .Cone(default, 0.3f, 0.4f, Paint.Shaded(c.Accent), topRadius: 0.5f, sides: 8)
        .Disc(new(0, 0.41f, 0), 0.42f, c.Fabric.Lighter(0.4f), sides: 8)
        .Cutout(new(0, 0.82f, 0.46f), Outline.Star(0.53f, 0.45f, 9), 0.08f, c.Accent, new(20, 0, 0))
        .Disc(new(0, 0.84f, 0.41f), 0.38f, c.Fabric.Lighter(0.4f), new(-70, 0, 0), sides: 9)
        .Glowing(0.6f).Ball(new(0, 0.62f, -0.02f), 0.25f, Palette.White);

    /// <summary>
    /// The points trace one side from tail to tip in units of the length, so length stretches the
    /// board but leaves it 0.46 wide. The stripe lies 0.01 in front of the face at z = -0.035.
    /// </summary>
    public static void Surfboard(MeshBuilder b, float length, Color color) => b
        .Cutout(
            default, Mirrored(new(1, length), new(0, 0), new(0.14f, 0), new(0.23f, 0.4f), new(0.22f, 0.7f), new(0.13f, 0.91f),
                new(0, 1)), 0.07f, color)
        .Panel(new(0, length * 0.48f, -0.045f), new(0.08f, length * 0.92f), Palette.White);

    /// <summary>
    /// All parts lie at z = 0 and are white, so their overlaps do not show. Recolouring one would
    /// call for separate depths.
    /// </summary>
    public static void Anchor(MeshBuilder b) => b
        .Panel(new(0, 0.27f, 0), new(0.08f, 0.44f), Palette.White)
        .Panel(new(0, 0.37f, 0), new(0.3f, 0.07f), Palette.White)
        .Spot(new(0, 0.5f, 0), 0.07f, Palette.White)
        .Polygon(
            default, Mirrored(Vector2.One, new(0, 0), new(0.2f, 0.07f), new(0.29f, 0.27f), new(0.15f, 0.14f), new(0, 0.1f)),
            Palette.White, ToSouth);
}
