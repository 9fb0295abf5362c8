/*
 * Models free-standing keepsakes from simple solids, resting on y = 0 with their fronts toward
 * negative z. Parts that should look joined are sunk slightly into each other, so moving one
 * usually means moving its neighbour. Balloons and Gifts share the Gift helper, whose height is
 * 0.8 of its size; the other pieces are single chains on the builder.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Hobbies and keepsakes that stand on the floor.</summary>
public static class Curios
{
    /// <summary>
    /// The ring, not the ball, meets the stand: its lowest point is 0.98 - 0.45 = 0.53, inside the
    /// stand's top at 0.55, while the ball ends at 0.60. The green ellipsoids are centred inside
    /// the ball and show only where they bulge through it.
    /// </summary>
    public static void Globe(MeshBuilder b, Scheme c) => b
        .Lathe(default, [new(0.32f, 0), new(0.06f, 0.16f), new(0.08f, 0.55f)], c.Wood, sides: 6)
        .Ball(new(0, 0.98f, 0), 0.38f, Palette.Sky, 10)
        .Ellipsoid(new(-0.08f, 1.17f, -0.17f), new(0.42f, 0.32f, 0.34f), Palette.Leaf, sides: 6)
        .Ellipsoid(new(0.19f, 0.96f, -0.21f), new(0.28f, 0.36f, 0.28f), Palette.Leaf, sides: 5)
        .Torus(new(0, 0.98f, 0), 0.45f, 0.035f, c.Metal, ToSouth, segments: 12, sides: 3);

    /// <summary>
    /// Strings leave the gift at its top, 0.5 * 0.8 = 0.4. Each ends 0.03 inside its balloon, whose
    /// underside is at 0.92 + 0.15 * i, so both heights must keep the same step.
    /// </summary>
    public static void Balloons(MeshBuilder b, Scheme c) => b
        .Group(m => Gift(m, 0.5f, c.Accent, Palette.White))
        .Around(3, (m, i) => m
            .Rod(new(0, 0.4f, 0), new(0, 0.95f + 0.15f * i, 0.27f), 0.015f, Palette.White, sides: 3)
            .Ellipsoid(
                new(0, 1.2f + 0.15f * i, 0.29f), new(0.46f, 0.56f, 0.46f), i == 0 ? c.Fabric : Brights[i].Lighter(0.2f),
                sides: 7));

    /// <summary>
    /// The second gift rests on the first, whose top is 0.68 * 0.8 = 0.544, hence the y of 0.54.
    /// </summary>
    public static void Gifts(MeshBuilder b, Scheme c) => b
        .Group(m => Gift(m, 0.68f, c.Fabric, Palette.Gold), new(0.05f, 0, 0.1f))
        .Group(m => Gift(m, 0.42f, Palette.Gold, Palette.Red), new(0.05f, 0.54f, 0.1f), new(0, 25, 0))
        .Group(m => Gift(m, 0.42f, c.Accent, Palette.White), new(0.1f, 0, -0.55f), new(0, -15, 0));

    /// <summary>
    /// The horn's profile widens to 0.4 and then turns back to the axis at height 0.25, which
    /// closes the bell with a hollow mouth. Its turn of -55 tips that mouth to the front.
    /// </summary>
    public static void Gramophone(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.66f, 0.62f, 0.62f), Paint.Shaded(c.Wood))
        .Panel(new(0, 0.32f, -0.32f), new(0.46f, 0.36f), c.Fabric)
        .Disc(new(0, 0.63f, 0), 0.27f, Palette.Ink, sides: 10)
        .Disc(new(0, 0.64f, 0), 0.09f, Palette.Red, sides: 6)
        .Tube([new(0.15f, 0.6f, 0.25f), new(0.18f, 0.95f, 0.3f), new(0.1f, 1.12f, 0.2f)], 0.05f, c.Metal, sides: 4)
        .Lathe(
            new(0.1f, 1.1f, 0.22f), [new(0.05f, 0), new(0.14f, 0.3f), new(0.4f, 0.52f), new(0, 0.25f)],
            new Paint(c.Metal.Darker(0.4f), c.Metal), new(-55, 25, 0), 8);

    /// <summary>
    /// Each leg leans inward from z = 0.42, and 1.05 * sin 23° = 0.41 brings its top almost to the
    /// axis. The tube is modelled upright around its pivot and tilted as a whole by the Push.
    /// </summary>
    public static void Telescope(MeshBuilder b, Scheme c) => b
        .Around(3, (m, _) => m.Box(new(0, 0, 0.42f), new(0.07f, 1.05f, 0.07f), Palette.Wood, new(-23, 0, 0)))
        .Push(new(0, 1.05f, 0), new(0, 0, 55))
        .Cone(new(0, -0.45f, 0), 0.1f, 0.95f, Palette.White, topRadius: 0.17f, sides: 8)
        .Cylinder(new(0, 0.42f, 0), 0.2f, 0.18f, c.Metal, sides: 8)
        .Cylinder(new(0, -0.62f, 0), 0.06f, 0.2f, c.Metal, sides: 5)
        .Pop();

    /// <summary>
    /// The hull ends at 0.45 + 1.35 = 1.8 with radius 0.32, exactly where the nose starts. The fins
    /// reach down to the pad's top at 0.1, leaving room under the hull for the flames. The window
    /// glass comes last, after Glowing.
    /// </summary>
    public static void Rocket(MeshBuilder b, Scheme c) => b
        .Cylinder(default, 0.52f, 0.1f, c.Metal, sides: 8)
        .Lathe(new(0, 0.45f, 0), [new(0.24f, 0), new(0.4f, 0.5f), new(0.41f, 0.9f), new(0.32f, 1.35f)], Palette.White)
        .Lathe(new(0, 1.8f, 0), [new(0.32f, 0), new(0.2f, 0.3f), new(0, 0.58f)], Palette.Red)
        .MirrorX(m => m.Cutout(
            new(0, 0.1f, 0), [new(0.25f, 0.4f), new(0.62f, 0), new(0.62f, 0.55f), new(0.36f, 0.95f)], 0.1f, Palette.Red))
        .Spot(new(0, 1.3f, -0.42f), 0.21f, c.Metal, sides: 10)
        .Flames(new(0, 0.1f, -0.15f), 0.8f)
        .Glowing().Spot(new(0, 1.3f, -0.43f), 0.14f, Palette.Water, sides: 10);

    /// <summary>
    /// Strings shorten and their centres rise to fit the frame: the first spans 0.175 to 1.525, the
    /// last 0.70 to 1.24.
    /// </summary>
    public static void Harp(MeshBuilder b, Scheme c) => b
        .Box(new(-0.1f, 0, 0), new(0.6f, 0.14f, 0.4f), c.Metal.Darker(0.1f))
        .Tube([new(-0.28f, 0.1f, 0), new(-0.34f, 1.6f, 0)], 0.07f, c.Metal)
        .Tube(
            [new(-0.34f, 1.5f, 0), new(-0.05f, 1.55f, 0), new(0.18f, 1.25f, 0), new(0.46f, 1.25f, 0), new(-0.05f, 0.1f, 0)],
            0.06f, c.Metal, 0.12f)
        .Bead(new(-0.34f, 1.68f, 0), 0.13f, c.Accent)
        .Repeat(4, new(0.13f, 0, 0), (m, i) => m.Panel(
            new(-0.16f, 0.85f + 0.04f * i, 0), new(0.03f, 1.35f - 0.27f * i), Palette.White));

    /// <summary>
    /// The eyes lie about 0.33 from the head's centre, just outside its 0.32 radius, and are tilted
    /// to follow the curve.
    /// </summary>
    public static void Teddy(MeshBuilder b, Scheme c) => b
        .Ellipsoid(new(0, 0.36f, 0), new(0.72f, 0.78f, 0.62f), Paint.Shaded(Palette.Wood), sides: 6)
        .Ball(new(0, 0.95f, -0.04f), 0.32f, Palette.Wood)
        .Bead(new(0, 0.93f, -0.31f), 0.14f, Palette.Sand)
        .Cylinder(new(0, 0.64f, -0.02f), 0.29f, 0.11f, c.Accent, sides: 6)
        .Spot(new(0, 0.98f, -0.44f), 0.05f, Palette.Ink, sides: 4)
        .MirrorX(m => m
            .Bead(new(0.24f, 1.22f, 0), 0.14f, Palette.Walnut)
            .Bead(new(0.36f, 0.5f, -0.15f), 0.17f, Palette.Wood)
            .Bead(new(0.24f, 0.15f, -0.36f), 0.19f, Palette.Walnut)
            .Disc(new(0.12f, 1.1f, -0.31f), 0.04f, Palette.Ink, new(-60, 0, 0), sides: 5));

    /// <summary>
    /// Ribbons stand 0.01 proud of the paper. Around sets the two bands half a turn apart, which
    /// alone would make them coincide, so the second gets another 90 degrees to form a cross.
    /// </summary>
    private static void Gift(MeshBuilder b, float size, Color paper, Color ribbon) => b
        .Box(default, new(size, size * 0.8f, size), paper)
        .Around(2, (m, i) => m.Box(default, new(0.1f, size * 0.8f + 0.01f, size + 0.02f), ribbon, new(0, 90 * i, 0)));
}
