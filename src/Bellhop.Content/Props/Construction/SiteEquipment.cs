using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Construction;

/// <summary>What the builders have left standing on their larger sites.</summary>
public static class SiteEquipment
{
    private static readonly Color Tyre = Palette.Ink.Lighter(0.2f);

    public static Prop Mixer { get; } = Solid(b => b
        .Box(new(0, 0.25f, 0), new(1.1f, 0.1f, 0.6f), Palette.Steel)
        .Box(new(0.45f, 0, 0), new(0.1f, 0.3f, 0.5f), Palette.Steel)
        .Cylinder(new(-0.4f, 0.25f, 0.38f), 0.25f, 0.76f, Tyre, Details.ToSouth, sides: 8)
        .Push(new(-0.25f, 0.5f, 0), new(-12, 0, -42))
        .Lathe(
            default, [new(0.25f, 0), new(0.52f, 0.25f), new(0.52f, 0.55f), new(0.28f, 1)], Paint.Shaded(Palette.Orange), sides: 8)
        .Disc(new(0, 1.01f, 0), 0.22f, Tyre, sides: 8)
        .Pop()
        .Repeat(3, new(0.08f, 0.2f, 0), (sack, i) =>
            sack.RoundedBox(new(1.4f, 0, 0), new(0.6f, 0.22f, 0.85f), 0.09f, Palette.Cream, new(0, 25 * i, 0))));

    public static Prop Scaffold { get; } = Solid(b => b
        .Corners(pole => pole.Box(new(1.3f, 0, 0.45f), new(0.09f, 1.8f, 0.09f), Palette.Sky))
        .MirrorZ(side => side
            .Box(new(0, 1.7f, 0.45f), new(2.6f, 0.07f, 0.07f), Palette.Sky)
            .Rod(new(-1.3f, 0.1f, 0.45f), new(1.3f, 1, 0.45f), 0.035f, Palette.Sky, sides: 3)
            .Box(new(0, 1.05f, 0.22f), new(2.9f, 0.07f, 0.4f), Palette.Wood.Lighter(0.2f)))
        .Dome(new(0.6f, 1.12f, 0), new(0.44f, 0.26f, 0.48f), Palette.Gold, sides: 7)
        .Box(new(-0.6f, 1.12f, 0), new(0.6f, 0.25f, 0.3f), Palette.Red));

    public static Prop Barrow { get; } = Solid(b => b
        .Cone(new(1.1f, 0, 0.1f), 1, 0.75f, Paint.Shaded(Palette.Sand.Darker(0.1f)), topRadius: 0.14f, sides: 8)
        .Rod(new(1.1f, 0.5f, -0.1f), new(1.4f, 1.4f, 0), 0.035f, Palette.Walnut, sides: 4)
        .Push(new(-0.8f, 0, -0.2f), new(0, 20, 0))
        .Cylinder(new(0.5f, 0.2f, 0.06f), 0.2f, 0.12f, Tyre, Details.ToSouth, sides: 7)
        .Cone(new(0, 0.28f, 0), 0.3f, 0.32f, Palette.Teal, topRadius: 0.5f, sides: 6)
        .Dome(new(0, 0.6f, 0), new(0.7f, 0.18f, 0.7f), Palette.Sand, sides: 6)
        .MirrorZ(handle => handle.Rod(new(0.5f, 0.2f, 0.1f), new(-0.95f, 0.5f, 0.28f), 0.035f, Palette.Walnut, sides: 3))
        .Pop());

    public static Prop Pipes { get; } = Solid(b => b
        .MirrorZ(pipe => pipe.Cylinder(new(-1.2f, 0.24f, 0.25f), 0.24f, 2.4f, Palette.Sky, Details.ToEast, sides: 7))
        .Cylinder(new(-1.1f, 0.65f, 0), 0.24f, 2.4f, Palette.Sky.Lighter(0.25f), Details.ToEast, sides: 7)
        .MirrorX(chock => chock.Box(new(0.7f, 0, 0), new(0.16f, 0.14f, 1.3f), Palette.Walnut)));

    public static Prop Digger { get; } = Solid(b => b
        .MirrorZ(track => track.RoundedBox(new(0, 0, 0.45f), new(1.6f, 0.4f, 0.34f), 0.16f, Tyre))
        .RoundedBox(new(0, 0.35f, 0), new(1.45f, 0.5f, 1.05f), 0.1f, Palette.Gold)
        .Box(new(0.15f, 0.85f, 0), new(0.75f, 0.55f, 0.8f), Color.Hex(0xBFE6FF))
        .Box(new(0.15f, 1.4f, 0), new(0.9f, 0.1f, 0.92f), Palette.Gold)
        .Tube([new(-0.5f, 0.7f, 0), new(-1.2f, 1.5f, 0), new(-1.85f, 0.5f, 0)], 0.12f, Palette.Orange, sides: 4)
        .Cutout(new(-1.8f, 0, 0), [new(-0.3f, 0), new(0.4f, 0), new(0.1f, 0.55f), new(-0.3f, 0.45f)], 0.6f, Palette.Steel));

    public static Prop CarpetRolls { get; } = Solid(b => b
        .Box(default, new(2, 0.12f, 1.2f), Palette.Wood)
        .Repeat(3, new(0, 0, 0.38f), (roll, i) => roll
            .Cylinder(new(-1.1f + 0.1f * i, 0.31f, -0.38f), 0.19f, 2, Details.Brights[i], Details.ToEast, sides: 6)));

    public static IReadOnlyList<Prop> All { get; } = [Mixer, Scaffold, Barrow, Pipes, Digger, CarpetRolls];

    private static Prop Solid(Action<MeshBuilder> recipe) => new(recipe) { Footprint = new(2.2f, 0.9f) };
}
