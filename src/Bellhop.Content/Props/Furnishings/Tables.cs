/*
 * Builds tables and a bedside cabinet as chains of shapes on a MeshBuilder, coloured by a Scheme.
 * The methods keep the signature that Piece expects, since LobbySeats picks among some of them by
 * theme. Layers that lie on each other differ in height by about 0.01, so that the upper one stays
 * visible.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Small tables, all of one height, and the bedside cabinet.</summary>
public static class Tables
{
    /// <summary>
    /// Things put on a table are placed by this, scaled with the table, as in
    /// LobbySeats.CoffeeTable. The legs of Round (0.55) and Gilded (0.52) are plain numbers that
    /// fit this height and must change with it.
    /// </summary>
    public const float Height = 0.62f;

    public static void Round(MeshBuilder b, Scheme c) => b
        .Cone(default, 0.26f, 0.55f, c.Wood.Darker(0.2f), topRadius: 0.05f, sides: 5)
        .Cylinder(new(0, Height - 0.08f, 0), 0.46f, 0.08f, c.Wood.Lighter(0.2f));

    public static void Draped(MeshBuilder b, Scheme c) => b
        .Cone(default, 0.5f, Height - 0.02f, Paint.Shaded(c.Accent), topRadius: 0.44f)
        .Cone(new(0, Height - 0.16f, 0), 0.49f, 0.16f, Palette.White, topRadius: 0.45f);

    public static void Stump(MeshBuilder b, Scheme c) => b
        .Cone(default, 0.48f, Height - 0.02f, Paint.Shaded(c.Wood.Darker(0.15f)), topRadius: 0.43f, sides: 9)
        .Disc(new(0, Height - 0.01f, 0), 0.38f, Palette.Sand, sides: 9)
        .Ring(new(0, Height, 0), 0.22f, 0.26f, Palette.Wood, sides: 9);

    public static void Gilded(MeshBuilder b, Scheme c) => b
        .Lathe(default, [new(0.3f, 0), new(0.07f, 0.16f), new(0.12f, 0.52f)], c.Metal, sides: 6)
        .Cylinder(new(0, Height - 0.1f, 0), 0.48f, 0.09f, c.Metal)
        .Disc(new(0, Height, 0), 0.4f, Palette.White, sides: 10);

    /// <summary>
    /// Writes its height of 0.62 out, apart from Height. The front is at z -0.25, so drawers at
    /// -0.26 and knobs at -0.27 stand clear of it.
    /// </summary>
    public static void Bedside(MeshBuilder b, Scheme c) => b
        .Box(default, new(0.52f, 0.62f, 0.5f), Paint.Shaded(c.Wood))
        .Repeat(2, new(0, 0.27f, 0), (m, _) => m
            .Panel(new(0, 0.18f, -0.26f), new(0.42f, 0.21f), c.Wood.Lighter(0.25f))
            .Spot(new(0, 0.18f, -0.27f), 0.045f, c.Metal, sides: 4))
        .Cone(new(0, 0.62f, 0), 0.12f, 0.3f, c.Accent, topRadius: 0.03f, sides: 5)
        .Glowing(0.85f).Cone(new(0, 0.88f, 0), 0.25f, 0.3f, Lamplight, topRadius: 0.14f, sides: 8);
}
