/*
 * Builds the reception desks, one mesh for each pair of theme and main or side desk. For looks the
 * mesh up in Desks and adds the footprint. The lambda of Desks first has one of three methods
 * build the body for the theme, then adds the worktop and what stands on it. The bodies must fill
 * the height up to Top - 0.14, where the worktop begins. Guests stand on the -z side, where the
 * ornament is.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>The reception's desks: panelled in town, of bamboo on the beach, of logs in the mountains.</summary>
public static class Counters
{
    private const float MainWidth = 4.2f;
    private const float SideWidth = 2.3f;
    private const float Depth = 1;
    private const float Top = 1;

    private static readonly MeshFamily<(HotelTheme Theme, bool IsMain)> Desks = new((b, desk) =>
    {
        var (theme, width) = (desk.Theme, WidthOf(desk.IsMain));
        theme.Pick<Action<MeshBuilder, HotelTheme, float>>(Panelled, Bamboo, Logs)(b, theme, width);
        // The slab spans 0.86 to 1 and juts out 0.05 beyond Depth at front and back; the footprint
        // in For leaves that overhang out.
        b.RoundedBox(new(0, Top - 0.14f, 0), new(width, 0.14f, Depth + 0.1f), 0.05f,
            theme.Pick(Palette.White, Palette.White, theme.Wood));

        b.Group(Screen, new(desk.IsMain ? -1.4f : -0.5f, Top, 0.05f));
        b.Group(Bell, new(desk.IsMain ? 0.75f : 0.6f, Top, -0.15f));
        // A side desk ends here. It reaches only 1.15 to either side, so the bouquet at x 1.65
        // would hang in the air.
        if (!desk.IsMain)
            return;

        b.Group(GuestBook, new(-0.2f, Top, -0.12f), new(0, -8, 0));
        b.Bouquet(new(1.65f, Top, 0), theme.Primary, theme.Pick(Palette.Pink, Palette.Orange, Palette.Red), scale: 1.2f);
    });

    public static Prop For(HotelTheme theme, bool isMain) =>
        new(Desks[(theme, isMain)]) { Footprint = new(WidthOf(isMain), Depth) };

    private static float WidthOf(bool isMain) => isMain ? MainWidth : SideWidth;

    private static void Panelled(MeshBuilder b, HotelTheme theme, float width)
    {
        // Cutting the width to a whole number gives 4 panels for 4.2 and 2 for 2.3, and both come
        // to a step of 0.95. The row is centred by starting at step * (1 - panels) / 2, here
        // -1.425 or -0.475. A width below 1 would give zero panels and a division by zero.
        var panels = (int)width;
        var step = (width - 0.4f) / panels;
        b.Box(default, new(width - 0.12f, 0.14f, Depth - 0.04f), theme.Primary.Darker(0.3f))
            .Box(default, new(width - 0.2f, Top - 0.14f, Depth - 0.12f), Paint.Shaded(theme.Primary))
            .Repeat(panels, new(step, 0, 0), (panel, _) => panel
                .Panel(new(step * (1 - panels) / 2, 0.47f, -0.45f), new(step - 0.14f, 0.5f), Palette.Gold)
                .Panel(new(step * (1 - panels) / 2, 0.47f, -0.46f), new(step - 0.22f, 0.42f), theme.Primary.Lighter(0.3f)));
    }

    private static void Bamboo(MeshBuilder b, HotelTheme theme, float width)
    {
        // Gives 16 canes for the main desk and 8 for the side desk, the first of 16 at x -1.8 and
        // the last at 1.8. Their radius of 0.125 is a little over half the spacing, which closes
        // the row.
        var canes = (int)((width - 0.2f) / 0.24f);
        b.Box(default, new(width - 0.2f, Top - 0.14f, Depth - 0.3f), theme.Wood.Darker(0.15f))
            .Repeat(canes, new(0.24f, 0, 0), (cane, i) => cane
                .Cylinder(new(0.12f * (1 - canes), 0, -0.38f), 0.125f, Top - 0.14f,
                    Paint.Shaded(theme.Wood.Lighter(i % 2 * 0.25f)), sides: 5))
            .Box(new(0, 0.58f, -0.05f), new(width - 0.1f, 0.16f, Depth - 0.04f), theme.Primary)
            .Star(new(0, 0.42f, -0.55f), 0.3f, theme.Accent);
    }

    /// <summary>
    /// Logs of radius 0.16 lie 0.28 apart, less than their thickness, so no gap shows between them.
    /// The two runner sheets lie just above Top, clear of the slab that Desks adds afterwards.
    /// </summary>
    private static void Logs(MeshBuilder b, HotelTheme theme, float width) => b
        .Box(default, new(width - 0.3f, Top - 0.14f, Depth - 0.3f), theme.Wood.Darker(0.25f))
        .Repeat(3, new(0, 0.28f, 0), (log, i) => log
            .Rod(new(0.05f - width / 2, 0.15f, -0.36f), new(width / 2 - 0.05f, 0.15f, -0.36f), 0.16f,
                theme.Wood.Lighter(i % 2 * 0.18f), sides: 6))
        .Sheet(new(0, Top + 0.006f, 0), new(width - 0.3f, 0.72f), Palette.Cream)
        .Sheet(new(0, Top + 0.01f, 0), new(width - 0.44f, 0.58f), theme.Primary)
        .Torus(new(0, 0.48f, -0.56f), 0.24f, 0.08f, theme.Foliage, Details.ToSouth, segments: 8, sides: 4)
        .Bead(new(0, 0.27f, -0.64f), 0.1f, theme.Accent);

    private static void Screen(MeshBuilder b) => b
        .Box(default, new(0.36f, 0.04f, 0.22f), Palette.Steel)
        .Box(default, new(0.08f, 0.2f, 0.06f), Palette.Steel)
        .Box(new(0, 0.14f, 0), new(0.72f, 0.44f, 0.06f), Palette.Ink.Lighter(0.15f), new(-10, 0, 0))
        .Sheet(new(0, 0.012f, 0.3f), new(0.56f, 0.18f), Palette.Lavender);

    private static void Bell(MeshBuilder b) => b
        .Cylinder(default, 0.19f, 0.04f, Palette.Walnut, sides: 8)
        .Dome(new(0, 0.04f, 0), new(0.32f, 0.18f, 0.32f), Palette.Gold, sides: 8)
        .Bead(new(0, 0.25f, 0), 0.045f, Palette.Gold);

    /// <summary>
    /// The pages leave 0.01 free between them as the fold. The mirror copies the three lines of
    /// writing along with the page.
    /// </summary>
    private static void GuestBook(MeshBuilder b) => b
        .Box(default, new(0.72f, 0.03f, 0.48f), Palette.Red)
        .MirrorX(page => page
            .Box(new(0.165f, 0.03f, 0), new(0.32f, 0.03f, 0.42f), Palette.Cream)
            .Repeat(3, new(0, 0, 0.1f), (line, _) => line.Sheet(new(0.165f, 0.07f, -0.1f), new(0.22f, 0.025f), Palette.Steel)));
}
