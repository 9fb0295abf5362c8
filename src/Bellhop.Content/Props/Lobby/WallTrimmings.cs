/*
 * Supplies two families of trimmings, plants and lamps, each with a mesh that depends on the
 * hotel's theme. BySetting takes three builders in the order inn, resort, lodge and runs the one
 * that suits. The shapes start at about y = 0, which is to rest on the wall's top. Where Glowing
 * appears it comes after the plain parts, because it affects the parts added after it.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>What takes turns along the top of a low wall, where it is in nobody's way. Each runs along x.</summary>
public static class WallTrimmings
{
    /// <summary>A box of flowers, a bowl of hibiscus between shells, or a garland of fir.</summary>
    public static readonly MeshFamily<HotelTheme> Greens = new(ThemedProp.BySetting(
        (b, theme) => b
            .Box(default, new(1.5f, 0.18f, 0.44f), theme.Primary)
            .RoundedBox(new(0, 0.14f, 0), new(1.44f, 0.2f, 0.4f), 0.09f, theme.Foliage)
            .Repeat(5, new(0.28f, 0, 0), (bloom, i) => bloom
                .Disc(new(-0.56f, 0.36f, i % 2 * 0.14f - 0.07f), 0.11f, i % 2 == 0 ? Palette.Pink : Palette.Gold, new(-20, 0, 0),
                    sides: 5)),
        (b, theme) => b
            .Cone(default, 0.17f, 0.2f, theme.Primary, topRadius: 0.25f, sides: 6)
            .Around(6, (leaf, i) => leaf
                .Quad(new(0, 0.2f, 0), new(-0.14f, 0.4f, 0.26f), new(0, 0.38f, 0.56f), new(0.14f, 0.4f, 0.26f),
                    theme.Foliage.Lighter(i % 2 * 0.2f)))
            .Polygon(new(0, 0.46f, 0), Outline.Star(0.2f, 0.13f), Palette.Pink)
            .Polygon(new(0.9f, 0.02f, 0), Outline.Star(0.17f, 0.07f), Palette.Orange)
            .Dome(new(-0.85f, 0, 0), new(0.26f, 0.13f, 0.22f), Palette.Pink, sides: 5),
        (b, theme) => b
            .Tube([new(-0.95f, 0.06f, 0), new(-0.45f, 0.12f, 0.06f), new(0, 0.08f, -0.05f), new(0.45f, 0.12f, 0.06f),
                new(0.95f, 0.06f, 0)], 0.15f, theme.Foliage)
            .Glowing(0.4f)
            .Repeat(4, new(0.45f, 0, 0), (bauble, i) =>
                bauble.Bead(new(-0.68f, 0.25f, 0), 0.085f, i % 2 == 0 ? Palette.Red : Palette.Gold))));

    /// <summary>
    /// The pieces overlap or meet so that no gap shows. The ball's underside, at 0.25, sinks into a
    /// stem 0.3 high; the round shade starts at 0.36, over a light that ends at 0.38; and the
    /// lodge's box ends at 0.06 + 0.32 = 0.38, where its roof begins. That roof has four sides and
    /// is turned by 45 to line up with the box.
    /// </summary>
    public static readonly MeshFamily<HotelTheme> Light = new(ThemedProp.BySetting(
        (b, _) => b
            .Cone(default, 0.15f, 0.3f, Palette.Gold, topRadius: 0.05f, sides: 5)
            .Glowing(0.9f).Ball(new(0, 0.44f, 0), 0.19f, Details.Lamplight, sides: 6),
        (b, theme) => b
            .Cone(new(0, 0.36f, 0), 0.3f, 0.24f, theme.Wood.Darker(0.1f), sides: 6)
            .Glowing(0.9f).Cylinder(default, 0.15f, 0.38f, Details.Lamplight, sides: 6),
        (b, theme) => b
            .Box(default, new(0.34f, 0.06f, 0.34f), Palette.Walnut)
            .Cone(new(0, 0.38f, 0), 0.28f, 0.2f, theme.Accent, turn: new(0, 45, 0), sides: 4)
            .Glowing(0.9f).Box(new(0, 0.06f, 0), new(0.26f, 0.32f, 0.26f), Details.Lamplight)));
}
