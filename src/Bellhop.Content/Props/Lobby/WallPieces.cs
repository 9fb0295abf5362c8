/*
 * Builds themed pieces for tall walls. Painting and Window hang against z = 0 and reach out
 * towards −z, while KeyDesk and FloorLamp stand on the floor and so declare the room they take up.
 * Painting lets BySetting choose Meadow, Seascape or Peaks and draws the result on its canvas,
 * between two Sconces. ClockFace serves KeyDesk three times, with hour hands at 40, 135 and 230,
 * and the grandfather clock too; its hands start at the centre, so an angle swings them about it.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>What hangs on a tall wall, modelled against z = 0, or stands close in front of one.</summary>
public static class WallPieces
{
    /// <summary>A view of the hotel's own setting, between two wall lamps.</summary>
    public static readonly ThemedProp Painting = new((b, theme) => b
        .Box(new(0, 1.32f, -0.03f), new(1.9f, 1, 0.06f), Palette.Gold)
        .Panel(new(0, 1.82f, -0.07f), new(1.72f, 0.82f), new Paint(Palette.Cream, Palette.Sky))
        .Spot(new(0.55f, 2.02f, -0.08f), 0.12f, Palette.Orange, sides: 8)
        .Push(new(0, 1.41f, -0.09f))
        .Group(view => ThemedProp.BySetting(Meadow, Seascape, Peaks)(view, theme))
        .Pop()
        .MirrorX(side => side.Group(Sconce, new(1.4f, 1.6f, 0))));

    /// <summary>Three clocks for three cities, over the keys of the rooms and a writing desk.</summary>
    public static readonly ThemedProp KeyDesk = new((b, theme) => b
        .Repeat(3, new(0.85f, 0, 0), (clock, i) =>
            clock.Group(face => ClockFace(face, 0.22f, 40 + 95 * i), new(-0.85f, 2.12f, 0.4f)))
        .Box(new(0, 0.95f, 0.38f), new(2.5f, 0.85f, 0.08f), theme.Wood.Darker(0.25f))
        .Repeat(2, new(0, 0.38f, 0), (row, level) => row.Repeat(7, new(0.33f, 0, 0), (hook, i) =>
        {
            // Leaves out some keys, hook and tag together, so that a few rooms look taken. Hook 3
            // is missing in the lower row, and hooks 0 and 5 in the upper one, which leaves 11 of
            // 14.
            if ((i + 3 * level) % 5 != 3)
                hook.Spot(new(-0.99f, 1.26f, 0.33f), 0.07f, Palette.Gold)
                    .Panel(new(-0.99f, 1.12f, 0.33f), new(0.1f, 0.16f), Palette.Cream);
        }))
        .MirrorX(side => side.Box(new(0.9f, 0, 0), new(0.7f, 0.74f, 0.76f), Paint.Shaded(theme.Primary))
            .Repeat(2, new(0, 0.3f, 0), (drawer, _) =>
                drawer.Panel(new(0.9f, 0.24f, -0.39f), new(0.54f, 0.22f), theme.Primary.Lighter(0.3f))))
        .Box(new(0, 0.74f, 0), new(2.7f, 0.08f, 0.86f), theme.Wood.Lighter(0.35f))
        .Box(new(0, 0.82f, -0.1f), new(0.4f, 0.04f, 0.5f), Palette.White, new(0, 12, 0))
        .RoundedBox(new(0.85f, 0.82f, -0.1f), new(0.42f, 0.2f, 0.32f), 0.08f, theme.Accent)
        .Repeat(3, new(0, 0.08f, 0), (book, i) =>
            book.Box(new(-0.9f, 0.82f, -0.1f), new(0.5f, 0.08f, 0.36f), Details.Brights[i], new(0, 9 * i, 0)))
        .Cylinder(new(0, 0, -0.55f), 0.27f, 0.48f, Paint.Shaded(theme.Accent), sides: 8))
    { Footprint = new(2.7f, 1.3f) };

    /// <summary>
    /// Two rows, mirrored, make four panes, and the white frame shows between them as glazing bars.
    /// The side pieces reach up to 2.25, into the gold bar that starts at 2.2, so there is no gap
    /// at the top.
    /// </summary>
    public static readonly ThemedProp Window = new((b, theme) => b
        .Box(new(0, 0.85f, -0.03f), new(1.5f, 1.35f, 0.06f), Palette.White)
        .MirrorX(side => side
            .Repeat(2, new(0, 0.6f, 0), (pane, _) => pane.Panel(new(0.35f, 1.22f, -0.07f), new(0.6f, 0.52f), Color.Hex(0xBFE6FF)))
            .Box(new(0.82f, 0.6f, -0.08f), new(0.36f, 1.65f, 0.14f), Paint.Shaded(theme.Primary)))
        .Box(new(0, 2.2f, -0.09f), new(2.1f, 0.08f, 0.18f), Palette.Gold));

    /// <summary>
    /// Glowing affects what is added after it, so the shade must come last or the foot and pole
    /// would shine too. The radius is that of the foot, as the wider shade is above head height for
    /// small things at 1.35.
    /// </summary>
    public static readonly ThemedProp FloorLamp = new((b, theme) => b
        .Cylinder(default, 0.24f, 0.07f, Palette.Gold, sides: 8)
        .Rod(default, new(0, 1.45f, 0), 0.035f, Palette.Gold, sides: 4)
        .Glowing(0.85f).Cone(new(0, 1.35f, 0), 0.38f, 0.45f, Details.Lamplight, topRadius: 0.22f, sides: 8))
    { Radius = 0.25f };

    /// <summary>A clock that faces south, with its hour hand at an angle.</summary>
    public static void ClockFace(MeshBuilder b, float radius, float hourAngle) => b
        .Spot(default, radius * 1.2f, Palette.Gold, sides: 12)
        .Spot(new(0, 0, -0.01f), radius, Palette.White, sides: 12)
        .Box(new(0, 0, -0.02f), new(0.035f, radius * 0.85f, 0.01f), Palette.Ink)
        .Box(new(0, 0, -0.02f), new(0.045f, radius * 0.6f, 0.01f), Palette.Ink, new(0, 0, hourAngle));

    /// <summary>
    /// The bracket is 0.12 deep and centred at −0.06, so its back lies exactly on the wall. The
    /// shade comes last, as the part that glows.
    /// </summary>
    private static void Sconce(MeshBuilder b) => b
        .Box(new(0, -0.12f, -0.06f), new(0.1f, 0.2f, 0.12f), Palette.Gold)
        .Glowing(0.9f).Cone(new(0, 0.08f, -0.14f), 0.1f, 0.26f, Details.Lamplight, topRadius: 0.17f, sides: 6);

    /// <summary>
    /// Like the other two views, drawn from the middle of the canvas's lower edge, where Painting
    /// has moved the origin. Nothing clips a view, so its shapes must keep within 0.86 to either
    /// side and 0.82 in height.
    /// </summary>
    private static void Meadow(MeshBuilder b, HotelTheme theme) => b
        .Polygon(default, Details.Arch(1.72f, 0.14f, 0.2f), theme.Foliage.Lighter(0.25f), Details.ToSouth)
        .Panel(new(-0.35f, 0.34f, -0.01f), new(0.07f, 0.3f), Palette.Walnut)
        .Spot(new(-0.35f, 0.56f, -0.02f), 0.2f, Palette.Coral, sides: 7);

    /// <summary>
    /// The hull widens towards the top, and the sail ends at 0.33 + 0.42 = 0.75, still inside the
    /// canvas.
    /// </summary>
    private static void Seascape(MeshBuilder b, HotelTheme theme) => b
        .Panel(new(0, 0.15f, 0), new(1.72f, 0.3f), theme.Accent)
        .Polygon(new(-0.3f, 0.2f, -0.01f), [new(-0.2f, 0), new(0.2f, 0), new(0.3f, 0.1f), new(-0.3f, 0.1f)], theme.Primary,
            Details.ToSouth)
        .Polygon(new(-0.3f, 0.33f, -0.01f), [new(-0.2f, 0), new(0.2f, 0), new(0.05f, 0.42f)], Palette.White, Details.ToSouth);

    /// <summary>
    /// The snow cap is cut to the tall peak's slopes. At height 0.5 these lie 0.17 to the left of
    /// the summit and 0.21 to the right, and the cap's tip is at 0.5 + 0.22 = 0.72, the summit
    /// itself. Move a point of the mountain and the cap has to be worked out again.
    /// </summary>
    private static void Peaks(MeshBuilder b, HotelTheme theme) => b
        .Polygon(default, [new(-0.86f, 0), new(0.86f, 0), new(0.4f, 0.42f), new(0.15f, 0.25f), new(-0.3f, 0.72f)], Palette.Violet,
            Details.ToSouth)
        .Polygon(new(-0.3f, 0.5f, -0.01f), [new(-0.17f, 0), new(0.21f, 0), new(0, 0.22f)], Palette.White, Details.ToSouth);
}
