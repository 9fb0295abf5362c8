/*
 * Builds fires that stand against a wall and open toward negative z. Marble and Stone both start
 * from Fireplace, passing their own stone and mantel colours, and build upward from its mantel top
 * at y = 1.25. Stove is a separate model. Openings and flames are layered in front of the body, so
 * their z order matters.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Fires for a far wall, 1.3 wide.</summary>
public static class Hearths
{
    private static readonly Color Iron = Color.Hex(0x4A4178);

    /// <summary>
    /// Push and Pop confine the glow to the fire door. The body's front is at z = -0.31, with the
    /// door at -0.32 and the flames at -0.33.
    /// </summary>
    public static void Stove(MeshBuilder b, Scheme c) => b
        .Sheet(new(0, 0.02f, -0.1f), new(1.25f, 1.1f), Palette.Steel)
        .MirrorX(m => m.Box(new(0.28f, 0, -0.18f), new(0.1f, 0.2f, 0.1f), Iron))
        .RoundedBox(new(0, 0.16f, 0.02f), new(0.85f, 0.85f, 0.66f), 0.1f, Iron)
        .Cylinder(new(-0.14f, 1, 0.2f), 0.13f, 1.55f, Iron.Lighter(0.15f), sides: 6)
        .Dome(new(0.2f, 1.01f, -0.08f), new(0.34f, 0.26f, 0.34f), c.Fabric, sides: 6)
        .Push().Glowing().Polygon(new(0, 0.32f, -0.32f), Arch(0.56f, 0.34f, 0.16f), Color.Hex(0x8E2F3F), ToSouth).Pop()
        .Flames(new(0, 0.32f, -0.33f), 0.8f);

    public static void Marble(MeshBuilder b, Scheme c) => b
        .Group(m => Fireplace(m, Palette.White, c.Metal))
        .Cutout(new(0, 1.25f, 0.4f), Arch(0.95f, 0.62f, 0.4f), 0.08f, c.Metal)
        .MirrorX(m => m.Candle(new(0.52f, 1.25f, 0.05f)))
        .Glowing(0.7f).Polygon(new(0, 1.35f, 0.35f), Arch(0.74f, 0.5f, 0.32f), Palette.Water.Lighter(0.65f), ToSouth);

    /// <summary>
    /// Odd rows of stones shift by 0.08, from x = -0.25 and 0.17 to -0.17 and 0.25, so joints do
    /// not line up. The shade follows (x + y) % 3, which gives neighbours different tones.
    /// </summary>
    public static void Stone(MeshBuilder b, Scheme c) => b
        .Group(m => Fireplace(m, Palette.Steel, c.Wood))
        .Box(new(0, 1.25f, 0.25f), new(0.95f, 1.45f, 0.45f), Palette.Steel)
        .Sheet(new(0, 2.71f, 0.25f), new(0.65f, 0.25f), Iron)
        .Repeat(5, new(0, 0.27f, 0), (row, y) => row.Repeat(2, new(0.42f, 0, 0), (m, x) => m.Panel(
            new(-0.25f + y % 2 * 0.08f, 1.42f, 0.015f), new(0.34f, 0.2f), Palette.Lavender.Darker((x + y) % 3 * 0.08f))))
        .Torus(new(0, 1.9f, -0.02f), 0.24f, 0.09f, Palette.Leaf.Darker(0.2f), ToSouth, segments: 8, sides: 4)
        .Bead(new(0, 1.66f, -0.1f), 0.1f, Palette.Red);

    /// <summary>
    /// The log starts at x = -0.3 and runs 0.6 to the east, which centres it. It lies in front of
    /// the flames. The mantel top, 1.15 + 0.1, is repeated as 1.25 by the callers.
    /// </summary>
    private static void Fireplace(MeshBuilder b, Color stone, Color mantel) => b
        .Box(new(0, 0, -0.1f), new(1.3f, 0.1f, 1.1f), stone.Darker(0.12f))
        .Box(new(0, 0, 0.2f), new(1.2f, 1.15f, 0.55f), Paint.Shaded(stone, 0.15f))
        .MirrorX(m => m.Box(new(0.52f, 0.1f, -0.1f), new(0.2f, 1.05f, 0.12f), stone))
        .Box(new(0, 1.15f, 0.14f), new(1.34f, 0.1f, 0.66f), mantel)
        .Polygon(new(0, 0.1f, -0.09f), Arch(0.76f, 0.55f, 0.28f), Color.Hex(0x5A2A48), ToSouth)
        .Cylinder(new(-0.3f, 0.17f, -0.36f), 0.08f, 0.6f, Palette.Walnut, ToEast, sides: 5)
        .Flames(new(0, 0.14f, -0.24f), 1.15f);
}
