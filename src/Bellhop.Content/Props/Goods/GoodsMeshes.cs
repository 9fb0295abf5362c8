/*
 * Holds the meshes of carried goods, each described by a lambda that adds shapes to a builder.
 * GoodsCatalog pairs all but the cocktail with a collider size for piling, so a change of a mesh's
 * outline has to be matched there. A Lathe takes points of radius and height, from the bottom up.
 * Push moves and turns the frame for the shapes that follow, until Pop restores it. Decoration
 * lies about 0.006 off the surface below, or the two would coincide and flicker.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Goods;

/// <summary>The things that people carry. Each stands on its origin and is flat enough on top to bear the next.</summary>
public static class GoodsMeshes
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours stay above the meshes
    /// whose lambdas read them.
    /// </summary>
    private static readonly Color Bark = Palette.Walnut;
    private static readonly Color Heartwood = Palette.Sand;
    private static readonly Color Meat = Color.Hex(0xA5482F);

    /// <summary>
    /// The coloured sleeve has a radius of 0.256 around paper of 0.25. The end discs climb from
    /// 0.396 to 0.402 over a top at 0.39, which keeps the dark core above the cardboard.
    /// </summary>
    public static readonly Mesh ToiletPaper = new(b => b
        .Closed()
        .Lathe(default, [new(0.22f, 0), new(0.25f, 0.04f), new(0.25f, 0.35f), new(0.22f, 0.39f)],
            Paint.Shaded(Palette.White, 0.1f))
        .Lathe(default, [new(0.256f, 0.15f), new(0.256f, 0.24f)], Palette.Sky.Lighter(0.25f))
        .Disc(new(0, 0.396f, 0), 0.1f, Palette.Wood, sides: 8)
        .Disc(new(0, 0.402f, 0), 0.065f, Palette.Walnut.Darker(0.3f), sides: 8)
        .Box(new(0.13f, 0.03f, -0.25f), new(0.26f, 0.33f, 0.015f), Palette.White, turn: new(0, 8, 0)));

    /// <summary>
    /// The badge at z -0.196 clears the band's radius of 0.186, and the mirror repeats it on the
    /// far side. The two sheets on the lid can share the height 0.431 because they do not overlap:
    /// one ends at z -0.005 and the other begins at 0.
    /// </summary>
    public static readonly Mesh Can = new(b => b
        .Closed()
        .Lathe(default, [new(0.14f, 0), new(0.18f, 0.04f), new(0.18f, 0.36f), new(0.15f, 0.4f)], Paint.Shaded(Palette.Red, 0.15f))
        .Lathe(default, [new(0.186f, 0.14f), new(0.186f, 0.26f)], Palette.White)
        .MirrorZ(side => side.Disc(new(0, 0.2f, -0.196f), 0.085f, Palette.Gold, turn: Details.ToSouth, sides: 8))
        .Cylinder(new(0, 0.4f, 0), 0.155f, 0.025f, Palette.Steel.Lighter(0.4f))
        .Sheet(new(0, 0.431f, -0.05f), new(0.07f, 0.09f), Palette.Ink)
        .Sheet(new(0, 0.431f, 0.04f), new(0.05f, 0.08f), Palette.White));

    /// <summary>
    /// Between Push and Pop heights count from the plate's top at 0.12, so the butter ends at 0.12
    /// + 0.18 + 0.05 = 0.35, the height that GoodsCatalog gives the dish. The balls come after Pop
    /// and use the plate's own coordinates; inside the frame they would float 0.12 higher and be
    /// turned with the meat.
    /// </summary>
    public static readonly Mesh Steak = new(b => b
        .Closed()
        .Lathe(default, [new(0.22f, 0), new(0.42f, 0.1f), new(0.4f, 0.12f)], Palette.Coral, sides: 12)
        .Disc(new(0, 0.126f, 0), 0.35f, Palette.White, sides: 12)
        .Push(new(-0.05f, 0.12f, -0.04f), new(0, 20, 0))
        .Prism(default, Outline.Ellipse(0.52f, 0.38f, 10), 0.05f, Palette.Sand)
        .Prism(new(0, 0.05f, 0), Outline.Ellipse(0.5f, 0.36f, 10), 0.13f, Paint.Shaded(Meat))
        .Repeat(3, new(0.12f, 0, 0), (c, _) => c
            .Sheet(new(-0.12f, 0.186f, 0), new(0.035f, 0.24f), Meat.Darker(0.5f), new(0, 25, 0)))
        .Box(new(0.04f, 0.18f, 0.02f), new(0.1f, 0.05f, 0.08f), Palette.Gold.Lighter(0.4f))
        .Pop()
        .Ball(new(0.26f, 0.19f, -0.1f), 0.08f, Palette.Red, sides: 5)
        .Ball(new(0.17f, 0.2f, 0.2f), 0.1f, Palette.Leaf, sides: 5)
        .Ball(new(0.02f, 0.19f, 0.26f), 0.08f, Palette.Leaf.Lighter(0.2f), sides: 5));

    /// <summary>
    /// The leaves lighten by 0.15 or 0.3 in turn as i goes from 0 to 4. Five is odd, so the first
    /// and last leaf, which are neighbours, share a shade.
    /// </summary>
    public static readonly Mesh Salad = new(b => b
        .Closed()
        .Lathe(default, [new(0.18f, 0), new(0.32f, 0.09f), new(0.38f, 0.22f)], Paint.Shaded(Palette.Sky, 0.15f), sides: 12)
        .Ring(new(0, 0.226f, 0), 0.32f, 0.385f, Palette.White, sides: 12)
        .Dome(new(0, 0.22f, 0), new(0.64f, 0.11f, 0.64f), Palette.Leaf.Darker(0.15f), sides: 8)
        .Around(5, (c, i) => c.Ellipsoid(
            new(0, 0.28f, 0.19f), new(0.24f, 0.09f, 0.28f), Palette.Leaf.Lighter(0.15f + 0.15f * (i % 2)), new(-12, 0, 10), 5))
        .Around(3, (c, _) => c
            .Ball(new(0.1f, 0.32f, 0.12f), 0.06f, Palette.Red, sides: 5)
            .Box(new(-0.05f, 0.31f, 0.1f), new(0.07f, 0.06f, 0.07f), Palette.Cream, new(0, 30, 0))));

    /// <summary>
    /// Each towel is 0.135 thick but starts only 0.125 above the last, so they sink into each other
    /// by 0.01 and show no gap. The strap runs from -0.005 to 0.397 and is deeper than the towels,
    /// which lets it enclose the whole pile and cover the stripes at 0.391.
    /// </summary>
    public static readonly Mesh TowelPack = new(b => b
        .Closed()
        .RoundedBox(default, new(0.74f, 0.135f, 0.52f), 0.06f, Palette.Teal)
        .RoundedBox(new(0, 0.125f, 0), new(0.72f, 0.135f, 0.5f), 0.06f, Palette.White, new(0, 3, 0))
        .RoundedBox(new(0, 0.25f, 0), new(0.74f, 0.135f, 0.52f), 0.06f, Palette.Sky, new(0, -2, 0))
        .MirrorX(side => side.Sheet(new(0.23f, 0.391f, 0), new(0.05f, 0.4f), Palette.White))
        .RoundedBox(new(0, -0.005f, 0), new(0.14f, 0.402f, 0.55f), 0.04f, Palette.Coral));

    /// <summary>One towel, rolled up.</summary>
    public static readonly Mesh Towel = new(b => b
        .Closed()
        .Push(new(0, 0.17f, 0), new(90, 0, 0))
        .Cylinder(new(0, -0.26f, 0), 0.17f, 0.52f, Palette.Sky)
        .Cylinder(new(0, -0.28f, 0), 0.115f, 0.56f, Palette.White, sides: 8)
        .Cylinder(new(0, -0.3f, 0), 0.06f, 0.6f, Palette.Sky, sides: 6)
        .Repeat(2, new(0, 0.3f, 0), (c, _) => c.Cylinder(new(0, -0.18f, 0), 0.176f, 0.06f, Palette.White))
        .Pop());

    /// <summary>
    /// The frame is turned by 90 degrees about z, so the cylinders' height runs along x. Each inner
    /// one is thinner and 0.02 longer, which makes bark, heartwood and core show as rings at both
    /// ends. The longest, 0.88, is also the width in GoodsCatalog. The second frame tilts the stub
    /// of a branch.
    /// </summary>
    public static readonly Mesh Wood = new(b => b
        .Closed()
        .Push(new(0, 0.19f, 0), new(0, 0, 90))
        .Faceted()
        .Cylinder(new(0, -0.42f, 0), 0.2f, 0.84f, Bark, sides: 8)
        .Cylinder(new(0, -0.43f, 0), 0.16f, 0.86f, Heartwood, sides: 8)
        .Cylinder(new(0, -0.44f, 0), 0.075f, 0.88f, Palette.Wood, sides: 6)
        .Pop()
        .Push(new(0.12f, 0.24f, -0.1f), new(-55, -20, 0))
        .Cylinder(default, 0.07f, 0.18f, Bark, sides: 6)
        .Disc(new(0, 0.186f, 0), 0.05f, Heartwood, sides: 6)
        .Pop()
        .Sheet(new(-0.12f, 0.385f, 0.03f), new(0.34f, 0.035f), Bark.Darker(0.3f)));

    /// <summary>
    /// The bowl starts at 0.13, inside the stem that ends at 0.14, so the two join. Straw and
    /// parasol stick start at 0.36, below the rim at 0.38, to look dipped in. The stem is added
    /// before Glowing, the drink after it.
    /// </summary>
    public static readonly Mesh Cocktail = new(b => b
        .Closed()
        .Lathe(default, [new(0.1f, 0), new(0.025f, 0.04f), new(0.025f, 0.14f)], Palette.Water.Lighter(0.7f), sides: 6)
        .Glowing(0.25f)
        .Lathe(default, [new(0.03f, 0.13f), new(0.13f, 0.22f), new(0.16f, 0.38f)],
            new Paint(Palette.Coral, Palette.Gold), sides: 8)
        .Ring(new(0, 0.386f, 0), 0.135f, 0.17f, Palette.White, sides: 8)
        .Tube([new(-0.03f, 0.36f, 0), new(-0.07f, 0.54f, 0), new(-0.17f, 0.58f, 0)], 0.018f, Palette.Teal, sides: 4)
        .Cylinder(new(0.16f, 0.39f, -0.02f), 0.075f, 0.03f, Palette.Leaf.Lighter(0.3f), Details.ToSouth, sides: 7)
        .Rod(new(0.02f, 0.36f, 0.04f), new(0.06f, 0.54f, 0.11f), 0.01f, Palette.Cream, sides: 3)
        .Faceted()
        .Cone(new(0.055f, 0.52f, 0.1f), 0.13f, 0.07f, Palette.Pink, turn: new(22, 0, -12), sides: 6));
}
