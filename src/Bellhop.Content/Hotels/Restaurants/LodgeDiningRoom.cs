/*
 * Models the looks of the restaurant for HotelTheme.PinePeak and hands them out as one
 * RestaurantStyle, which RestaurantModule reads. Counter, Table, Rug and Planter are modelled
 * around their own origin, because the module places them, while Kitchen and Dress use the
 * coordinates of the plot. Dress runs when the module calls it with the object to furnish, and
 * Hearth and Window add their parts to the builder of Kitchen. Static members are set in the order
 * they are written, so Theme and the four meshes have to stay above Style.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>The mountain restaurant: a roast over a stone hearth, checked cloths and carved chairs.</summary>
internal static class LodgeDiningRoom
{
    private const float Worktop = KitchenProps.CounterHeight;

    private static readonly HotelTheme Theme = HotelTheme.PinePeak;
    private static readonly Color RugBlue = Color.Hex(0x41669F);
    /// <summary>
    /// Shared by the hearth's mesh and by its fire and smoke in Dress, so that all three move
    /// together. PotAt does the same for the pot and its steam.
    /// </summary>
    private static readonly Vector3 HearthAt = new(4.5f, 0, 12.3f);
    private static readonly Vector3 PotAt = new(11.3f, Worktop, 12.15f);

    /// <summary>
    /// The module puts the middle of the counter at x 6.75 and the dish shelves at 4.5 and 9, which
    /// is 2.25 to either side of the middle here. The goods therefore leave the stretch between the
    /// cylinders near -4.6 and the ellipsoids at 4.1 empty.
    /// </summary>
    private static readonly Mesh Counter = new(b => b
        .LogWall(new(0, 0, -0.2f), KitchenProps.CounterLength - 0.2f, courses: 2)
        .RoundedBox(new(0, Worktop - 0.16f, 0), new(KitchenProps.CounterLength, 0.16f, 1.05f), 0.06f, Palette.Sand)
        .Append(LodgeProps.Lantern, new(-5.5f, Worktop, 0))
        .Cylinder(new(-4.6f, Worktop, 0), 0.36f, 0.22f, new Paint(Palette.Orange, Palette.Gold), sides: 9)
        .Cylinder(new(-4.55f, Worktop + 0.22f, 0), 0.24f, 0.16f, Palette.Gold.Lighter(0.3f), sides: 7)
        .Repeat(2, new(0.3f, 0, 0), (c, _) => c
            .Ellipsoid(new(4.1f, Worktop + 0.1f, 0), new(0.26f, 0.22f, 0.75f), Palette.Wood.Lighter(0.2f), new(0, 15, 0),
                sides: 5))
        .Append(CounterProps.Till, new(5.4f, Worktop, 0)));

    /// <summary>
    /// Five squares of 0.27 fill the 1.35 of the top, the first one centred at -0.54. An odd column
    /// and an odd row count one each: a sum of 0 gives the accent, 1 the tone halfway and 2 white,
    /// as in gingham. The squares lie 0.006 above the top, because two surfaces at one height would
    /// flicker. The first Push moves to DiningTable.Chair, where the obstacle is, and the second
    /// leans the chair's back; the two Pops at the end close them.
    /// </summary>
    private static readonly Mesh Table = new(b => b
        .Corners(leg => leg.Box(new(0.48f, 0, 0.45f), new(0.14f, 0.7f, 0.14f), Palette.Walnut))
        .Box(new(0, DiningTable.Height - 0.2f, 0), new(1.35f, 0.2f, 1.35f), Theme.Accent)
        .Repeat(5, new(0.27f, 0, 0), (column, x) => column.Repeat(5, new(0, 0, 0.27f), (c, z) => c.Sheet(
            new(-0.54f, DiningTable.Height + 0.006f, -0.54f), new(0.27f),
                Color.Lerp(Theme.Accent, Palette.White, (x % 2 + z % 2) / 2f))))
        .Append(KitchenProps.Cutlery, new(0, DiningTable.Height, 0))
        .Append(LodgeProps.Lantern, new(0.42f, DiningTable.Height, -0.46f), scale: 0.7f)
        .Push(DiningTable.Chair)
        .Corners(leg => leg.Box(new(0.32f, 0, 0.28f), new(0.1f, 0.36f, 0.1f), Palette.Walnut))
        .Box(new(0, 0.33f, 0), new(0.86f, 0.08f, 0.76f), LodgeProps.Timber)
        .RoundedBox(new(0, 0.4f, 0), new(0.76f, 0.1f, 0.68f), 0.05f, Theme.Primary)
        .Push(new(0, 0.4f, 0.42f), new(8, 0, 0))
        .Cutout(default, [new(-0.3f, 0), new(-0.46f, 0.8f), new(-0.3f, 1.02f), new(0, 1.12f), new(0.3f, 1.02f), new(0.46f, 0.8f),
            new(0.3f, 0)],
            0.08f, LodgeProps.Timber)
        .Polygon(new(0, 0.7f, -0.05f), Outline.Star(0.2f, 0.09f, 6), Palette.Cream, Details.ToSouth)
        .Pop()
        .Pop());

    /// <summary>
    /// Each layer lies above the last, at 0.012, 0.020 and 0.028, then the turned square at 0.036
    /// and the hem at 0.044. The shift of 0.2 makes the depth of 3.3 run from -1.45 to 1.85, which
    /// takes in the chair. A width of 4.3 leaves 0.3 between rugs of tables that stand 4.6 apart.
    /// </summary>
    private static readonly Mesh Rug = new(b => b
        .Push(new(0, 0, 0.2f))
        .Repeat(3, new(0, 0.008f, 0), (c, i) => c.Sheet(
            new(0, 0.012f, 0), new Vector2(4.3f, 3.3f) - new Vector2(0.2f * i), i == 1 ? Palette.Cream : RugBlue))
        .Sheet(new(0, 0.036f, 0), new(2), RugBlue.Lighter(0.2f), new(0, 45, 0))
        .MirrorZ(hem => hem.Repeat(9, new(0.42f, 0, 0), (c, i) => c
            .Sheet(new(-1.68f, 0.044f, 1.24f), new(0.18f), i % 2 == 0 ? Palette.Cream : Palette.Gold, new(0, 45, 0)))));

    /// <summary>
    /// The length of 2 has to match the footprint that the module gives the planter. The firs start
    /// at 0.35, below the snow at 0.41, so that they seem to grow out of it.
    /// </summary>
    private static readonly Mesh Planter = new(b => b
        .Box(default, new(2, 0.4f, 0.55f), Paint.Shaded(Theme.Wood))
        .Panel(new(0, 0.22f, -0.285f), new(2, 0.12f), Theme.Accent)
        .Sheet(new(0, 0.41f, 0), new(1.86f, 0.42f), LodgeProps.Snow)
        .Repeat(3, new(0.62f, 0, 0), (c, i) => c
            .Append(LodgeProps.Fir.Mesh, new(-0.62f, 0.35f, 0), scale: i == 1 ? 0.3f : 0.24f)));

    /// <summary>
    /// The wall is 15 long around x 7.5, the full width of RestaurantModule.Size, and has to be
    /// changed by hand if the plot is. Whatever sits at Worktop height needs the cupboards beneath
    /// it.
    /// </summary>
    private static readonly Mesh Kitchen = new(b => b
        .LogWall(new(7.5f, 0, 12.75f), 15, courses: 7)
        .SnowyRoof(new(7.5f, 2.75f, 12.45f), 15, 0.8f)
        .Group(Hearth, HearthAt)
        .Woodpile(new(1.9f, 0, 12.1f), 4)
        .Cupboards(new(9.4f, 0, 12.15f), 7, Theme.Primary, Palette.Cream)
        .Append(CounterProps.Bowl[Palette.Red], new(7.3f, Worktop, 12.1f), scale: 1.2f)
        .Append(KitchenProps.ChoppingBoard, new(8.8f, Worktop, 12.05f))
        .Append(CounterProps.Bowl[Palette.Leaf], new(10.1f, Worktop, 12.1f), scale: 1.2f)
        .Append(KitchenProps.Pot, PotAt)
        .Group(Window, new(8, 1.8f, 12.48f))
        .Repeat(3, new(0.6f, 0, 0), (c, _) => c.Append(KitchenProps.HangingPan, new(10, 2.3f, 12.5f)))
        .Append(LodgeProps.Wreath, new(1.9f, 1.9f, 12.45f))
        .Append(LodgeProps.Barrel.Mesh, new(13.2f, 0, 12))
        .Append(LodgeProps.Skis[Palette.Sky], new(14.1f, 0, 12.2f)));

    /// <summary>
    /// The arguments go by position and four of them are meshes, so two that are swapped would
    /// still compile.
    /// </summary>
    public static RestaurantStyle Style { get; } = new(
        Texture.Planks(Color.Hex(0xE7B87E), Color.Hex(0xD9A266), Theme.Wood),
        Texture.Tiles(Palette.Lavender, LodgeProps.Stone.Lighter(0.3f), LodgeProps.Stone), Counter, Table, Rug, Planter, Dress);

    private static void Dress(SceneObject built)
    {
        built.AddScenery("Kitchen", Kitchen);
        // The flames start on the slab's top at 0.55 and stand 0.55 south of the hearth's middle,
        // just ahead of the pillars.
        built.AddFire(HearthAt + new Vector3(0, 0.55f, -0.55f), 1);
        built.AddSmoke(HearthAt + new Vector3(0, 4, 0.1f), 0.5f);
        built.AddSmoke(PotAt + new Vector3(0, 0.4f, -0.1f), 0.22f);
        built.Place(DiningRoomProps.CheeseBuffet, 13.5f, 0.6f);
        built.Place(DiningRoomProps.Stove, 0.7f, 2.3f);
        built.Place(LodgeProps.LampPost, 0.4f, 9.4f);
        built.Place(LodgeProps.LampPost, 14.6f, 7.8f);
        built.Place(LodgeProps.Barrel, 14.4f, 5.2f).Owner.AddScenery("Apples", CounterProps.Bowl[Palette.Red], Directions.Up);
    }

    /// <summary>
    /// The heights build on each other: four courses of 0.36 on the slab at 0.55 end at 1.99, where
    /// the beam lies, and the chimney starts on the beam at 2.17. Its five courses are 2.5, 2.1,
    /// 1.7, 1.3 and 1.3 wide, as Math.Max stops the taper, and end at 3.97, just under the dark
    /// sheet. The panel at the back is 1.44 high around 1.27 and so fills the opening from 0.55 to
    /// 1.99. The glowing parts come last, so that the stone stays unlit.
    /// </summary>
    private static void Hearth(MeshBuilder b) => b
        .Box(new(0, 0, -0.2f), new(3, 0.55f, 1.3f), Paint.Shaded(LodgeProps.Stone))
        .MirrorX(side => side.Repeat(4, new(0, 0.36f, 0), (c, i) => c.Box(
            new(1.15f, 0.55f, 0), new(0.6f + 0.1f * (i % 2), 0.36f, 0.9f + 0.06f * (i % 2)),
                LodgeProps.Stone.Lighter(0.2f * (i % 2)))))
        .Box(new(0, 1.99f, 0.05f), new(3.2f, 0.18f, 0.95f), Palette.Walnut)
        .Repeat(5, new(0, 0.36f, 0), (c, i) => c.Box(
            new(0, 2.17f, 0.2f), new(Math.Max(1.3f, 2.5f - 0.4f * i), 0.36f, 0.8f + 0.05f * (i % 2)),
                LodgeProps.Stone.Lighter(0.2f * (i % 2))))
        .Sheet(new(0, 3.98f, 0.2f), new(0.9f, 0.5f), Palette.Ink)
        .MirrorX(antler => antler
            .Tube([new(0.08f, 2.6f, -0.28f), new(0.45f, 2.8f, -0.4f), new(0.6f, 3.25f, -0.42f)], 0.06f, Palette.Cream, 0.02f,
                sides: 4)
            .Tube([new(0.3f, 2.72f, -0.36f), new(0.28f, 3.1f, -0.42f)], 0.05f, Palette.Cream, 0.02f, sides: 4)
            .Tube([new(0.45f, 2.8f, -0.4f), new(0.85f, 2.95f, -0.42f)], 0.05f, Palette.Cream, 0.02f, sides: 4))
        .Disc(new(0, 2.58f, -0.26f), 0.2f, Palette.Walnut, Details.ToSouth, sides: 6)
        .Glowing()
        .Panel(new(0, 1.27f, 0.1f), new(1.8f, 1.44f), new Paint(Palette.Orange, Palette.Walnut.Darker(0.4f)))
        .Sheet(new(0, 0.565f, -0.3f), new(1.6f, 0.9f), Palette.Red);

    /// <summary>
    /// The layers step toward the room so that none hides in another: the frame's front is at
    /// -0.02, the pane at -0.03 and the outline at -0.04. The outline starts at the pane's lower
    /// edge, -0.45, and spans its whole width of 1.3.
    /// </summary>
    private static void Window(MeshBuilder b) => b
        .Box(new(0, -0.55f, 0.05f), new(1.5f, 1.1f, 0.14f), Palette.Cream)
        .MirrorX(side => side.Box(new(1, -0.55f, 0.03f), new(0.45f, 1.1f, 0.1f), Theme.Accent))
        .Glowing(0.8f)
        .Panel(new(0, 0, -0.03f), new(1.3f, 0.9f), new Paint(Palette.White, Palette.Sky))
        .Cutout(new(0, -0.45f, -0.04f), [new(-0.65f, 0), new(-0.25f, 0.65f), new(0.05f, 0.25f), new(0.3f, 0.5f), new(0.65f, 0)],
            0.01f,
            new Paint(Palette.Violet, Palette.White));
}
