/*
 * Builds two themed heaps of baggage out of one shared helper, Case, which each prop places and
 * turns through Group. A case has its origin under its base, so stacking is a matter of adding
 * heights. On the trolley the first case stands at 0.27 and is 0.36 high, so the next starts at
 * 0.63 and the round box at 0.93; resize one and whatever rests on it must move too.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>The bags that guests have left standing about.</summary>
public static class Luggage
{
    /// <summary>The bellhop's brass trolley, loaded.</summary>
    public static readonly ThemedProp Trolley = new((b, theme) => b
        .Corners(wheel => wheel.Bead(new(0.62f, 0.1f, 0.3f), 0.11f, Palette.Ink.Lighter(0.2f)))
        .Box(new(0, 0.18f, 0), new(1.6f, 0.08f, 0.86f), Palette.Gold)
        .Sheet(new(0, 0.27f, 0), new(1.46f, 0.72f), theme.Accent)
        .MirrorX(side => side.Tube(
            [new(0.74f, 0.2f, 0), new(0.74f, 1.4f, 0), new(0.6f, 1.72f, 0), new(0.3f, 1.88f, 0),
                new(0, 1.92f, 0)], 0.045f, Palette.Gold))
        .Bead(new(0, 2.02f, 0), 0.1f, Palette.Gold)
        .Group(bag => Case(bag, new(1.15f, 0.36f, 0.66f), Palette.Teal), new(0, 0.27f, 0))
        .Group(bag => Case(bag, new(0.88f, 0.3f, 0.56f), Palette.Orange), new(-0.05f, 0.63f, 0), new(0, 8, 0))
        .Cylinder(new(0.05f, 0.93f, 0), 0.25f, 0.24f, Palette.Pink, sides: 8)
        .Cylinder(new(0.05f, 1.13f, 0), 0.27f, 0.06f, Palette.White, sides: 8))
    { Footprint = new(1.6f, 0.86f) };

    /// <summary>
    /// Both cases stand on the floor, set apart in z and turned opposite ways.
    /// </summary>
    public static readonly ThemedProp Pile = new((b, theme) => b
        .Group(bag => Case(bag, new(0.7f, 0.85f, 0.3f), theme.Pick(Palette.Violet, Palette.Gold, Palette.Sky)),
            new(-0.15f, 0, 0.2f), new(0, -10, 0))
        .Group(bag => Case(bag, new(0.62f, 0.5f, 0.28f), Palette.Coral), new(0.15f, 0, -0.2f), new(0, 14, 0)))
    { Radius = 0.5f };

    /// <summary>
    /// Everything scales from size. The straps stand 0.01 proud of the top, front and back, and the
    /// label lies 0.01 in front of the −z face, so neither is lost in the case's own surface.
    /// </summary>
    private static void Case(MeshBuilder b, Vector3 size, Color color) => b
        .RoundedBox(default, size, 0.07f, Paint.Shaded(color, 0.15f))
        .MirrorX(strap => strap.Box(new(size.X * 0.28f, 0, 0), new(0.07f, size.Y + 0.01f, size.Z + 0.02f), Palette.Walnut))
        .Box(new(0, size.Y, 0), new(0.22f, 0.06f, 0.06f), Palette.Walnut)
        .Spot(new(0, size.Y / 2, -size.Z / 2 - 0.01f), 0.08f, Palette.White);
}
