/*
 * Defines the larger props of the dining rooms, each as a mesh recipe around its own origin plus a
 * footprint in width and depth. A restaurant's dressing code picks a prop and places it, as
 * BeachGrill does with the boat and the ice cream cart. The boat's layers share one outline from
 * Hull, which draws half a boat, mirrors it and swaps the axes to turn the bow east. The cheese
 * table and the stove take their main colour from the PinePeak theme, so they follow any change to
 * it.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>What stands along the sides of the dining rooms, clear of the ways between the tables.</summary>
internal static class DiningRoomProps
{
    /// <summary>
    /// One cone is made per colour, 0.5 apart from -0.5. A fourth would stand at 1, beyond the
    /// cart's top, which ends at 0.85.
    /// </summary>
    private static readonly Color[] Scoops = [Palette.Pink, Palette.Cream, Palette.Walnut];
    /// <summary>
    /// One bowl is made per colour, at -0.8, -0.18 and 0.44. A fourth would land at 1.06, on the
    /// pineapple at 0.95. Both arrays stand above the props, so that they are set before a builder
    /// can read them.
    /// </summary>
    private static readonly Color[] Fruit = [Palette.Orange, Palette.Leaf, Palette.Red];

    /// <summary>A rowing boat filled with ice and fruit.</summary>
    public static readonly Prop BoatBuffet = new(b => b
        .Prism(default, Hull(0.9f), 0.3f, Palette.Coral)
        .Prism(new(0, 0.3f, 0), Hull(1), 0.32f, Paint.Shaded(Palette.White, 0.1f))
        .Polygon(new(0, 0.63f, 0), Hull(1), Palette.Wood)
        .Polygon(new(0, 0.64f, 0), Hull(0.86f), Palette.Water.Lighter(0.65f))
        .Repeat(Fruit.Length, new(0.62f, 0, 0), (c, i) => c.Append(CounterProps.Bowl[Fruit[i]], new(-0.8f, 0.64f, 0)))
        .Append(CounterProps.Pineapple, new(0.95f, 0.64f, 0))
        .Append(TikiProps.LifeRing, new(-0.3f, 0.36f, -0.58f), scale: 0.6f))
    { Footprint = new(2.6f, 1.1f) };

    /// <summary>
    /// Heights build on each other: the body ends at 0.92, the top adds 0.06, and the cones stand
    /// on it at 0.98. A cone ends at 1.3, and its scoop, with a radius of 0.19 around 1.38, sinks
    /// into it. The wheels have their centre at 0.26, equal to their radius, so they just touch the
    /// ground.
    /// </summary>
    public static readonly Prop IceCreamCart = new(b => b
        .RoundedBox(new(0, 0.22f, 0), new(1.6f, 0.7f, 0.85f), 0.08f, Paint.Shaded(Palette.Pink))
        .Repeat(4, new(0.36f, 0, 0), (c, _) => c.Panel(new(-0.54f, 0.57f, -0.435f), new(0.16f, 0.54f), Palette.White))
        .MirrorX(side => side.Cylinder(new(0.5f, 0.26f, -0.42f), 0.26f, 0.08f, Palette.Teal, Details.ToSouth, sides: 8))
        .Box(new(0, 0.92f, 0), new(1.7f, 0.06f, 0.95f), Palette.White)
        .Repeat(Scoops.Length, new(0.5f, 0, 0), (c, i) => c
            .Cone(new(-0.5f, 0.98f, -0.15f), 0.03f, 0.32f, TikiProps.Bamboo, topRadius: 0.16f, sides: 5)
            .Ball(new(-0.5f, 1.38f, -0.15f), 0.19f, Scoops[i], sides: 6))
        .Parasol(new(0, 0.9f, 0.36f), 1, 1.6f, Palette.Gold))
    { Footprint = new(1.7f, 0.95f) };

    /// <summary>A long table with a fondue, cheeses and a cake.</summary>
    public static readonly Prop CheeseBuffet = new(b => b
        .Corners(leg => leg.Box(new(1.1f, 0, 0.38f), new(0.14f, 0.6f, 0.14f), Palette.Walnut))
        .Box(new(0, 0.5f, 0), new(2.6f, 0.25f, 1.05f), Palette.White)
        .Box(new(0, 0.49f, 0), new(2.63f, 0.27f, 0.55f), HotelTheme.PinePeak.Primary)
        .Append(KitchenProps.Pot, new(0, 0.76f, 0))
        .Cylinder(new(-0.85f, 0.76f, 0), 0.36f, 0.2f, new Paint(Palette.Orange, Palette.Gold), sides: 8)
        .Prism(new(-0.85f, 0.96f, 0), [new(-0.25f, 0), new(0.22f, 0.18f), new(0.22f, -0.18f)], 0.16f, Palette.Sand)
        .Cylinder(new(0.85f, 0.76f, 0), 0.32f, 0.24f, Palette.Walnut, sides: 8)
        .Cylinder(new(0.85f, 1, 0), 0.33f, 0.06f, Palette.Cream, sides: 8)
        .Bead(new(0.85f, 1.12f, 0), 0.09f, Palette.Red))
    { Footprint = new(2.6f, 1.1f) };

    /// <summary>The tiled stove of a mountain parlour.</summary>
    public static readonly Prop Stove = new(b => b
        .Box(default, new(1.3f, 0.2f, 0.95f), LodgeProps.Stone)
        .Box(new(0, 0.2f, 0), new(1.2f, 1.2f, 0.85f), Paint.Shaded(HotelTheme.PinePeak.Primary))
        .Repeat(4, new(0.28f, 0, 0), (c, _) => c.Panel(new(-0.42f, 1.2f, -0.435f), new(0.16f), Palette.Cream, new(0, 0, 45)))
        .Box(new(0, 1.4f, 0), new(1.34f, 0.1f, 0.98f), Palette.Cream)
        .Dome(new(0, 1.5f, 0), new(0.95f, 0.55f, 0.75f), Palette.White, sides: 8)
        .Bead(new(0, 2.12f, 0), 0.11f, Palette.Gold)
        .Cutout(new(0, 0.28f, -0.44f), Details.Arch(0.74f, 0.4f, 0.3f), 0.04f, Palette.Ink)
        .Glowing()
        .Cutout(new(0, 0.34f, -0.46f), Details.Arch(0.56f, 0.32f, 0.22f), 0.04f, new Paint(Palette.Gold, Palette.Coral)))
    { Footprint = new(1.3f, 0.95f) };

    /// <summary>A boat seen from above, with its bow to the east.</summary>
    private static Vector2[] Hull(float scale) =>
    [
        .. Details.Mirrored(new(scale), new(0, -1.3f), new(0.42f, -1.3f), new(0.56f, 0), new(0.38f, 0.9f), new(0, 1.5f))
            .Select(point => new Vector2(point.Y, point.X)),
    ];
}
