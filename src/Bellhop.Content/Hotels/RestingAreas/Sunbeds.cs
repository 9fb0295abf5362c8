/*
 * Models a sunbed in layers that fit on top of each other: the furniture, and one mesh each for
 * fresh, in use and dirty. `Looks` bundles them for `RestingArea`, which keeps the furniture in
 * view and switches the fresh and in-use layers with the state of the place. The layers share one
 * space, with the origin at the use point and the bed stretching towards +Z. They also share
 * `Top`, `Hinge` and `Recline`, so a change to the bed's shape carries over to what lies on it.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Goods;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>A sunbed with its parasol and side table, and the three ways it is found.</summary>
internal static class Sunbeds
{
    /// <summary>
    /// Starts at z 0.4, which keeps the use point at the origin clear for the guest.
    /// </summary>
    public static readonly Area Footprint = Area.Between(-0.62f, 0.4f, 0.62f, 3.2f);
    /// <summary>
    /// The upper face of the table, in its centre. The pole, the star and the cocktail are placed
    /// by it, and `RestingArea` puts an obstacle there whose radius of 0.3 equals the table's.
    /// </summary>
    public static readonly Vector3 TableTop = new(0.95f, 0.55f, 2.05f);

    private const float Top = 0.45f;

    /// <summary>
    /// The backrest turns about this line, level with the top of the seat. Anything drawn with
    /// `Hinge` and `Recline` has its y 0 on the backrest's surface and its z running up along it.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, Top, 1.05f);
    private static readonly Vector3 Recline = new(-20, 0, 0);
    private static readonly Color Grime = Color.Hex(0x7A4F2C);

    /// <summary>
    /// The seat ends at z 1.125, slightly past the hinge at 1.05, so no gap opens at the bend. The
    /// backrest's far end rises to about 0.96, from 0.45 + 1.5 * sin 20°.
    /// </summary>
    private static readonly MeshFamily<Color> Furniture = new((b, color) => b
        .MirrorX(side => side
            .Box(new(0.56f, 0.2f, 1.35f), new(0.1f, 0.12f, 2.3f), Palette.White)
            .Box(new(0.56f, 0, 0.4f), new(0.1f, 0.2f, 0.12f), Palette.White)
            .Box(new(0.56f, 0, 2.3f), new(0.1f, 0.72f, 0.1f), Palette.White))
        .RoundedBox(new(0, Top - 0.17f, 0.65f), new(1.12f, 0.17f, 0.95f), 0.07f, color)
        .MirrorX(stripe => stripe.Sheet(new(0.26f, Top + 0.006f, 0.65f), new(0.16f, 0.8f), Palette.White))
        .Push(Hinge, Recline)
        .RoundedBox(new(0, -0.17f, 0.75f), new(1.12f, 0.17f, 1.5f), 0.07f, color)
        .MirrorX(stripe => stripe.Sheet(new(0.26f, 0.006f, 0.75f), new(0.16f, 1.36f), Palette.White))
        .Pop()
        .Cylinder(TableTop with { Y = 0 }, 0.05f, TableTop.Y, Palette.White, sides: 4)
        .Cylinder(TableTop - Directions.Up * 0.06f, 0.3f, 0.06f, Palette.White, sides: 8)
        .Parasol(new(0.85f, 0, 2.75f), 1.1f, 2.35f, color));

    private static readonly Mesh Fresh = new(b => b
        .Group(back => back.RoundedBox(new(0, 0, 1.2f), new(0.7f, 0.16f, 0.36f), 0.08f, Palette.Cream), Hinge, Recline)
        .Polygon(TableTop + Directions.Up * 0.02f, Outline.Star(0.2f, 0.09f), Palette.Orange));

    /// <summary>
    /// A towel in three pieces: seat, front flap and backrest. The flap ends at 0.12 + 0.35 = 0.47,
    /// level with the top of the piece on the seat.
    /// </summary>
    private static readonly Mesh InUse = new(b => b
        .Box(new(0, Top, 0.62f), new(0.86f, 0.02f, 0.9f), Palette.Sky)
        .Box(new(0, 0.12f, 0.17f), new(0.86f, Top - 0.1f, 0.02f), new Paint(Palette.White, Palette.Sky))
        .Group(back => back.Box(new(0, 0, 0.7f), new(0.86f, 0.02f, 1.4f), Palette.Sky), Hinge, Recline)
        .Append(GoodsMeshes.Cocktail, TableTop));

    private static readonly Mesh Mess = new(b => b
        .Polygon(new(-0.3f, 0.035f, 0.25f), Stains.Blot(0.8f), Grime.Lighter(0.12f))
        .Polygon(new(0.15f, Top + 0.02f, 0.6f), Stains.Blot(0.36f), Grime)
        .Group(back => back
            .Polygon(new(-0.12f, 0.02f, 0.95f), Stains.Blot(0.4f), Grime)
            .Disc(new(0.3f, 0.02f, 0.45f), 0.14f, Grime, sides: 6), Hinge, Recline)
        .Faceted()
        .Ellipsoid(new(-0.32f, Top + 0.1f, 0.9f), new(0.75f, 0.32f, 0.5f), Palette.Sky.Darker(0.1f), new(0, 35, 10), sides: 5)
        .Box(new(-0.7f, 0.02f, 0.8f), new(0.04f, 0.55f, 0.5f), new Paint(Palette.White, Palette.Sky), new(0, 10, -14))
        .Cone(new(0.75f, 0.14f, 0.1f), 0.09f, 0.32f, Palette.Red, topRadius: 0.14f, turn: new(90, 120, 0), sides: 6)
        .Disc(new(1.05f, 0.04f, -0.15f), 0.26f, Palette.Orange, sides: 7)
        .Group(peel => peel
            .Around(3, (c, _) => c.Box(new(0, 0, 0.14f), new(0.1f, 0.05f, 0.28f), Palette.Gold)), new(-0.7f, 0.04f, 0)));

    /// <summary>
    /// Only the furniture depends on the colour; the other three meshes are the same for each bed.
    /// </summary>
    public static RestingAreaPlan.PlaceLooks Looks(Color color) => new(Furniture[color], Fresh, InUse, Mess);
}
