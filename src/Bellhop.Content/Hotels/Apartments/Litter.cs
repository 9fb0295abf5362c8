/*
 * Draws rubbish around the origin of whatever MeshBuilder it is given, so the caller sets place
 * and turn, as RoomSpots does by wrapping these methods in Group. Stain also takes a size and
 * colour; the others have fixed ones. Nothing is kept between calls but the shared outline of the
 * blot.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The things that guests leave lying about.</summary>
public static class Litter
{
    public static readonly Color Coffee = Color.Hex(0x9A6A3A);
    public static readonly Color Murk = Color.Hex(0x93A548);

    /// <summary>
    /// The sine swells the ellipse by 0.86 to 1.14. Its angle gains 0.3π a point, so 20 points make
    /// three whole waves and the last meets the first without a step.
    /// </summary>
    private static readonly Vector2[] Blot =
        [.. Outline.Ellipse(2, 1.6f, 20).Select((point, i) => point * (1 + 0.14f * float.SinPi(i * 0.3f)))];

    /// <summary>
    /// Both droplets scale with the radius too: at 0.62 the larger lies 0.81 to the side and is
    /// 0.14 in radius.
    /// </summary>
    public static void Stain(MeshBuilder b, float radius, Color color) => b
        .Group(m => m.Polygon(default, Blot, color), scale: radius)
        .Disc(new(radius * 1.3f, 0, -radius * 0.6f), radius * 0.22f, color, sides: 6)
        .Disc(new(-radius * 1.1f, 0, -radius * 0.9f), radius * 0.16f, color, sides: 5);

    public static void Sock(MeshBuilder b) => b
        .Prism(
            default, [new(0, 0), new(0, 0.42f), new(0.16f, 0.42f), new(0.16f, 0.15f), new(0.34f, 0.13f), new(0.34f, 0)], 0.05f,
            Palette.Red)
        .Sheet(new(0.08f, 0.06f, 0.36f), new(0.17f, 0.1f), Palette.White);

    public static void PaperBall(MeshBuilder b) => b.Faceted().Ball(new(0, 0.11f, 0), 0.14f, Palette.White, 4);

    public static void Can(MeshBuilder b) => b
        .Cylinder(new(0, 0.1f, 0), 0.1f, 0.3f, Palette.Red, Details.ToEast, sides: 6)
        .Cylinder(new(0.1f, 0.1f, 0), 0.105f, 0.1f, Palette.White, Details.ToEast, sides: 6);

    public static void BananaPeel(MeshBuilder b) => b
        .Around(3, (m, _) => m.Quad(
            new(0, 0.16f, 0), new(-0.09f, 0.04f, 0.14f), new(0, 0.01f, 0.36f), new(0.09f, 0.04f, 0.14f), Palette.Gold))
        .Box(new(0, 0.12f, 0), new(0.05f, 0.1f, 0.05f), Palette.Walnut);

    /// <summary>
    /// Six consecutive points of a ten-point circle span half a turn, which with the centre gives
    /// half a pizza.
    /// </summary>
    public static void PizzaBox(MeshBuilder b) => b
        .Box(default, new(0.62f, 0.05f, 0.62f), Palette.Sand)
        .Box(new(0, 0.02f, 0.31f), new(0.62f, 0.5f, 0.03f), Palette.Sand, new(25, 0, 0))
        .Spot(new(0, 0.27f, 0.39f), 0.1f, Palette.Red)
        .Polygon(new(0, 0.06f, 0), [new(0, 0), .. Outline.Ellipse(0.52f, 0.52f, 10)[..6]], Palette.Orange)
        .Repeat(3, new(0, 0, -0.13f), (m, i) => m.Disc(new(0.08f + i % 2 * 0.08f, 0.07f, 0.13f), 0.045f, Palette.Red, sides: 5));
}
