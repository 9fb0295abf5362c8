/*
 * Models the bottles, tills, fruit and bowls of a counter as static meshes, each put together by
 * one chain of builder calls. Bottle and Bowl are families that take a colour, so one recipe
 * serves many tints, while Till and Pineapple have fixed colours.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>Small things that stand on counters and shelves.</summary>
public static class CounterProps
{
    /// <summary>
    /// The cream label stands at z -0.115, just beyond the body's radius of 0.11, so that it is not
    /// buried in the bottle.
    /// </summary>
    public static readonly MeshFamily<Color> Bottle = new((b, color) => b
        .Lathe(default, [new(0.11f, 0), new(0.11f, 0.3f), new(0.04f, 0.4f), new(0.04f, 0.54f)], Paint.Shaded(color), sides: 5)
        .Panel(new(0, 0.16f, -0.115f), new(0.12f, 0.14f), Palette.Cream));

    /// <summary>
    /// Starting at x -0.14 and stepping by 0.14 centres the three keys on -0.14, 0 and 0.14; the
    /// last, index 2, is coral. Glowing is called just before the screen's panel so that the casing
    /// and keys do not glow too.
    /// </summary>
    public static readonly Mesh Till = new(b => b
        .Box(default, new(0.56f, 0.16f, 0.46f), Palette.Steel)
        .Box(new(0, 0.1f, 0), new(0.5f, 0.14f, 0.38f), Palette.White, new(-18, 0, 0))
        .Repeat(3, new(0.14f, 0, 0), (c, i) => c
            .Box(new(-0.14f, 0.2f, -0.1f), new(0.09f, 0.04f, 0.12f), i == 2 ? Palette.Coral : Palette.Ink, new(-18, 0, 0)))
        .Box(new(0, 0.24f, 0.18f), new(0.4f, 0.24f, 0.08f), Palette.Ink)
        .Glowing()
        .Panel(new(0, 0.38f, 0.13f), new(0.32f, 0.13f), Palette.Money));

    public static readonly Mesh Pineapple = new(b => b
        .Faceted()
        .Ellipsoid(new(0, 0.22f, 0), new(0.34f, 0.46f, 0.34f), new Paint(Palette.Orange, Palette.Gold), sides: 6)
        .Around(4, (c, _) => c.Cone(new(0, 0.4f, 0.02f), 0.06f, 0.3f, Palette.Leaf, turn: new(22, 0, 0), sides: 3)));

    /// <summary>A bowl heaped with fruit or vegetables of one colour.</summary>
    public static readonly MeshFamily<Color> Bowl = new((b, color) => b
        .Cone(default, 0.16f, 0.15f, Palette.Cream, topRadius: 0.3f, sides: 7)
        .Around(3, (c, i) => c.Ball(new(0, 0.2f, 0.12f), 0.12f, color.Lighter(0.1f * i), sides: 4))
        .Ball(new(0, 0.32f, 0), 0.11f, color, sides: 4));
}
