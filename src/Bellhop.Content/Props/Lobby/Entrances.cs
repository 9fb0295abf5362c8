using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>What flanks a hotel's door and the carpet that leads up to it.</summary>
public static class Entrances
{
    /// <summary>A slim column that carries a light: a globe in town, a torch on the beach, a lantern in the mountains.</summary>
    public static readonly ThemedProp DoorLight = new(ThemedProp.BySetting(
        (b, theme) => b
            .Box(default, new(0.66f, 0.9f, 0.66f), Paint.Shaded(Palette.White, 0.12f))
            .Box(new(0, 0.9f, 0), new(0.78f, 0.1f, 0.78f), theme.Primary)
            .Star(new(0, 0.5f, -0.34f), 0.22f, Palette.Gold)
            .Lathe(new(0, 1, 0), [new(0.2f, 0), new(0.06f, 0.18f), new(0.06f, 0.55f), new(0.15f, 0.64f)], Palette.Gold, sides: 6)
            .Glowing(0.9f).Ball(new(0, 1.86f, 0), 0.27f, Details.Lamplight),
        (b, theme) => b
            .Cylinder(default, 0.3f, 1.25f, Paint.Shaded(Palette.Wood), sides: 8)
            .Cylinder(new(0, 1.08f, 0), 0.33f, 0.12f, theme.Primary, sides: 8)
            .MirrorX(eye =>
                eye.Spot(new(0.11f, 0.86f, -0.31f), 0.1f, theme.Accent).Spot(new(0.11f, 0.86f, -0.32f), 0.04f, Palette.Ink))
            .Box(new(0, 0.4f, -0.27f), new(0.34f, 0.17f, 0.1f), Palette.White)
            .Cone(new(0, 1.25f, 0), 0.12f, 0.28f, Palette.Walnut, topRadius: 0.28f, sides: 7)
            .Flames(new(0, 1.5f, 0), scale: 1.1f),
        (b, theme) => b
            .Box(default, new(0.7f, 0.6f, 0.7f), Paint.Shaded(Palette.Steel))
            .Cylinder(new(0, 0.6f, 0), 0.16f, 0.8f, theme.Wood, sides: 6)
            .Torus(new(0, 1, -0.2f), 0.2f, 0.07f, theme.Foliage, Details.ToSouth, segments: 8, sides: 4)
            .Cone(new(0, 1.82f, 0), 0.38f, 0.26f, Palette.White, sides: 4, turn: new(0, 45, 0))
            .Glowing(0.9f).Box(new(0, 1.4f, 0), new(0.36f, 0.42f, 0.36f), Details.Lamplight)))
    { Radius = 0.36f };

    /// <summary>Three brass posts joined by rope, along z.</summary>
    public static readonly ThemedProp Ropes = new((b, theme) => b
        .Repeat(3, new(0, 0, 1.2f), (post, _) => post
            .Lathe(new(0, 0, -1.2f), [new(0.19f, 0), new(0.045f, 0.1f), new(0.045f, 0.85f)], Palette.Gold, sides: 6)
            .Bead(new(0, 0.92f, -1.2f), 0.1f, Palette.Gold))
        .MirrorZ(rope => rope.Tube(
            [new(0, 0.8f, 0), new(0, 0.58f, 0.35f), new(0, 0.58f, 0.85f), new(0, 0.8f, 1.2f)], 0.05f, theme.Accent, sides: 4)))
    { Footprint = new(0.25f, 2.6f) };

    /// <summary>A board on an easel, with the stars that the hotel hopes for.</summary>
    public static readonly ThemedProp WelcomeBoard = new((b, theme) => b
        .Box(new(0, 0, 0.35f), new(0.08f, 1.25f, 0.08f), theme.Wood, new(-16, 0, 0))
        .Push(new(0, 0, -0.25f), new(14, 0, 0))
        .MirrorX(leg => leg.Box(new(0.42f, 0, 0), new(0.08f, 1.35f, 0.08f), theme.Wood))
        .Box(new(0, 0.4f, -0.05f), new(1.05f, 0.85f, 0.05f), theme.Wood.Lighter(0.3f))
        .Panel(new(0, 0.825f, -0.085f), new(0.91f, 0.71f), theme.Primary.Darker(0.2f))
        .Repeat(3, new(0.27f, 0, 0), (star, _) => star.Star(new(-0.27f, 1, -0.095f), 0.12f, Palette.Gold))
        .Repeat(2, new(0, -0.14f, 0), (line, i) =>
            line.Panel(new(0, 0.76f, -0.095f), new(0.66f - 0.2f * i, 0.05f), Palette.White))
        .Pop())
    { Radius = 0.45f };
}
