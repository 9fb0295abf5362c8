/*
 * Builds the meshes that are set along walls, hedges and barriers. Posts end a wall, while hedges
 * and barriers are repeated by AddRow, which centres each piece on its share of the edge and
 * scales it along x. Each repeated piece is therefore modelled around x = 0, so that its ends meet
 * those of its neighbours.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Floors;

/// <summary>The pieces that borders are made of. Each runs along x and is <see cref="Span"/> long.</summary>
public static class Railings
{
    /// <summary>
    /// AddRow divides an edge by this to get its count, then stretches the pieces to fit: an edge
    /// of 7 takes 3 pieces at a scale of about 0.97. The barrier's boards have fixed offsets and
    /// cover 2.28, so they don't follow a change here.
    /// </summary>
    public const float Span = 2.4f;

    /// <summary>Ends a wall of a height.</summary>
    public static readonly MeshFamily<(HotelTheme Theme, float Height)> Post = new((b, post) => b
        .Box(default, new(0.44f, post.Height + 0.08f, 0.44f), post.Theme.Pick(Palette.White, Palette.White, Palette.Walnut))
        .Box(new(0, post.Height + 0.08f, 0), new(0.5f, 0.08f, 0.5f),
            post.Theme.Pick(Palette.Teal, Palette.Coral, Palette.White)));

    /// <summary>A flowering hedge in town, a rope rail on the beach, a snowy log fence in the mountains.</summary>
    public static readonly MeshFamily<HotelTheme> Hedge = new(ThemedProp.BySetting(FloweringHedge, RopeRail, LogFence));

    /// <summary>Shuts a building site.</summary>
    public static readonly Mesh Barrier = new(b => b
        .MirrorX(side => side
            .Box(new(0.95f, 0, 0), new(0.14f, 0.08f, 0.4f), Palette.Walnut)
            .Box(new(0.95f, 0, 0), new(0.1f, 0.62f, 0.1f), Palette.Wood))
        .Repeat(6, new(0.38f, 0, 0), (board, i) => board
            .Box(new(-0.95f, 0.3f, 0), new(0.38f, 0.24f, 0.13f), i % 2 == 0 ? Palette.Orange : Palette.White))
        .Glowing(0.6f).Ball(new(0.95f, 0.7f, 0), 0.1f, Palette.Gold, sides: 4));

    /// <summary>
    /// The body is 0.1 longer than the span, so neighbours overlap and show no gap. The blooms lie
    /// just above its top at 0.62.
    /// </summary>
    private static void FloweringHedge(MeshBuilder b, HotelTheme theme) => b
        .RoundedBox(default, new(Span + 0.1f, 0.62f, 0.66f), 0.2f, Paint.Shaded(theme.Foliage))
        .Repeat(4, new(0.6f, 0, 0), (bloom, i) => bloom
            .Disc(new(-0.9f, 0.635f, i % 2 * 0.2f - 0.1f), 0.09f, i % 3 == 0 ? Palette.Pink : Palette.White, sides: 5));

    /// <summary>
    /// One post stands in the middle, and the rope sinks from 0.7 there to 0.45 at both ends, so
    /// neighbouring ropes join at their lowest point.
    /// </summary>
    private static void RopeRail(MeshBuilder b, HotelTheme theme) => b
        .Cylinder(default, 0.13f, 0.85f, Paint.Shaded(theme.Wood.Darker(0.15f)), sides: 6)
        .MirrorX(side =>
            side.Tube([new(0, 0.7f, 0), new(0.55f, 0.52f, 0), new(Span / 2, 0.45f, 0)], 0.05f, Palette.White, sides: 4));

    /// <summary>
    /// The upper rail starts at 0.2 + 0.32 = 0.52 and ends at 0.65, which is where the white cap
    /// rests; moving the rails means moving the cap.
    /// </summary>
    private static void LogFence(MeshBuilder b, HotelTheme theme) => b
        .Box(default, new(0.22f, 0.85f, 0.22f), Palette.Walnut)
        .Dome(new(0, 0.85f, 0), new(0.36f, 0.16f, 0.36f), Palette.White, sides: 5)
        .Repeat(2, new(0, 0.32f, 0), (rail, _) => rail.Box(new(0, 0.2f, 0), new(Span, 0.13f, 0.12f), theme.Wood))
        .Box(new(0, 0.65f, 0), new(Span, 0.06f, 0.16f), Palette.White);
}
