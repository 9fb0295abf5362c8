/*
 * Builds the meshes of a drinks machine: one cabinet shape that the painted designs dress with a
 * roof and a sign, and a separate mesh of cans that fits behind the cabinet's window. Both designs
 * run Cabinet on the builder first and then go on adding parts from Height upwards. Cabinet and
 * Cans never call each other, so they line up only through the shared window and rack constants.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.CabinRooms;

/// <summary>The drinks machines, by paint. Their origin is the middle of the front edge.</summary>
internal static class VendingMachines
{
    /// <summary>
    /// Places the front edge so that a body 0.9 deep ends exactly at Bays.Back.
    /// </summary>
    public const float FrontZ = Bays.Back - Depth;

    private const float Depth = 0.9f;
    private const float Height = 2.15f;
    /// <summary>
    /// Centre of the opening between the posts in Cabinet, which fill -0.75 to -0.67 and 0.29 to
    /// 0.75. The posts have their own numbers, so changing this alone would push shelves and cans
    /// off centre.
    /// </summary>
    private const float WindowX = -0.19f;
    private const float LowestRack = 0.68f;
    /// <summary>
    /// A can is 0.30 tall with its lid and its shelf is 0.04 thick, which leaves 0.10 of air. The
    /// top row ends at 0.68 + 0.88 + 0.04 + 0.30 = 1.90, below Height.
    /// </summary>
    private const float RackPitch = 0.44f;
    private const int Racks = 3;

    /// <summary>
    /// Must hold at least three colours, because the buttons in Cabinet index it directly. Cans
    /// wraps round instead.
    /// </summary>
    private static readonly Color[] Flavours = [Red, Gold, Leaf, Violet, Orange];

    /// <summary>Under a striped sun blind, with a slice of lemon for a sign.</summary>
    public static MeshFamily<Color> Kiosk { get; } = new((b, paint) => Cabinet(b, paint)
        .Repeat(6, new(0.26f, 0, 0), (stripe, i) => stripe
            .Box(new(-0.65f, Height + 0.1f, 0.42f), new(0.26f, 0.06f, 0.94f), i % 2 == 0 ? White : paint, new(-14, 0, 0))
            .Disc(new(-0.65f, Height, -0.06f), 0.13f, i % 2 == 0 ? White : paint, Details.ToSouth, sides: 6))
        .Push(new(0, Height + 0.48f, 0.6f), new(-70, 0, 0))
        .Cylinder(default, 0.34f, 0.07f, Gold)
        .Disc(new(0, 0.08f, 0), 0.28f, White, sides: 10)
        .Around(5, (segment, _) => segment.Polygon(
            new(0, 0.09f, 0), [new(0, 0.04f), new(-0.12f, 0.21f), new(0.12f, 0.21f)], Gold.Lighter(0.2f)))
        .Pop());

    /// <summary>A little hut with a snowy gable.</summary>
    public static MeshFamily<Color> Chalet { get; } = new((b, paint) => Cabinet(b, paint)
        .Cutout(new(0, Height, 0.45f), [new(-0.75f, 0), new(0, 0.5f), new(0.75f, 0)], 0.86f, Cream)
        .MirrorX(slope => slope
            .Box(new(0.4f, Height + 0.2f, 0.44f), new(1, 0.09f, 0.96f), Walnut, new(0, 0, -33))
            .Box(new(0.37f, Height + 0.33f, 0.5f), new(0.86f, 0.09f, 0.8f), White, new(0, 0, -33)))
        .Glowing(0.6f)
        .Polygon(new(0, Height + 0.19f, 0), Outline.Star(0.17f, 0.08f), Gold, Details.ToSouth));

    /// <summary>
    /// Moving on two flavours per row keeps a colour from standing above itself: the rows take
    /// flavours 0 1 2, then 2 3 4, then 4 0 1.
    /// </summary>
    public static Mesh Cans { get; } = new(b => b.Glowing(0.25f).Repeat(Racks, new(0, RackPitch, 0), (rack, row) => rack
        .Repeat(3, new(0.29f, 0, 0), (can, column) => can
            .Push(new(WindowX - 0.29f, LowestRack + 0.04f, 0.1f))
            .Cylinder(default, 0.115f, 0.29f, Flavours[(2 * row + column) % Flavours.Length], sides: 6)
            .Disc(new(0, 0.3f, 0), 0.085f, White, sides: 5)
            .Panel(new(0, 0.15f, -0.12f), new(0.13f, 0.09f), White)
            .Pop())));

    /// <summary>
    /// The full-height box starts 0.24 behind the front, and the plinth and posts fill that gap
    /// except for the window, which leaves room for the cans. The glow is set inside a group
    /// because callers keep adding unlit parts to the returned builder.
    /// </summary>
    private static MeshBuilder Cabinet(MeshBuilder b, Color paint) => b
        .Box(new(0, 0, 0.57f), new(1.5f, Height, 0.66f), Paint.Shaded(paint))
        .Box(new(0, 0, 0.12f), new(1.5f, LowestRack, 0.24f), Paint.Shaded(paint))
        .Box(new(-0.71f, LowestRack, 0.12f), new(0.08f, Height - LowestRack, 0.24f), paint)
        .Box(new(0.52f, LowestRack, 0.12f), new(0.46f, Height - LowestRack, 0.24f), paint)
        .Panel(new(WindowX, 0.33f, -0.01f), new(0.92f, 0.36f), White)
        .Panel(new(WindowX, 0.33f, -0.02f), new(0.78f, 0.23f), Ink.Lighter(0.12f))
        .Panel(new(0.52f, 1.3f, -0.01f), new(0.32f, 1.1f), White)
        .Panel(new(0.52f, 0.92f, -0.02f), new(0.06f, 0.18f), Ink)
        .Repeat(3, new(0, 0.16f, 0), (button, i) => button.Panel(new(0.52f, 1.16f, -0.02f), new(0.2f, 0.1f), Flavours[i]))
        .Repeat(Racks, new(0, RackPitch, 0), (rack, _) => rack
            .Box(new(WindowX, LowestRack, 0.12f), new(0.96f, 0.04f, 0.22f), White))
        .Group(lit => lit
            .Glowing(0.85f)
            .Panel(new(WindowX, 1.4f, 0.23f), new(0.96f, 1.45f), Water.Lighter(0.7f))
            .Panel(new(0.52f, 1.71f, -0.02f), new(0.24f, 0.17f), Money));
}
