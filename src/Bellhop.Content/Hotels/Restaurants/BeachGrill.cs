/*
 * Models the look of one restaurant and hands it over as a RestaurantStyle. Counter, table, rug
 * and planter are separate meshes that the style carries, while the kitchen is one mesh that Dress
 * adds together with flames, smoke and loose props. Grill, Awning and Fish are drawn around their
 * own origin and set in place by the kitchen mesh. Kitchen and Dress share one set of coordinates,
 * which fits the 15 by 13 ground of RestaurantModule.Size, with the kitchen along its north side.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>The seaside restaurant: a smoking grill under a striped awning, and rattan chairs on whitewashed boards.</summary>
internal static class BeachGrill
{
    private const float Worktop = KitchenProps.CounterHeight;

    /// <summary>
    /// Static fields are set in the order of the text, so this stands above the meshes that take
    /// their colours from it.
    /// </summary>
    private static readonly HotelTheme Theme = HotelTheme.CoralBay;
    private static readonly Color RugBlue = Color.Hex(0x3F97D2);
    /// <summary>
    /// Shared by the grill's mesh and by its flames and smoke, so that they move together.
    /// </summary>
    private static readonly Vector3 GrillAt = new(4.5f, 0, 12.2f);

    /// <summary>
    /// Fifteen white panels, 0.8 apart from -5.6 to 5.6, are centred on the front. They stand at z
    /// -0.435, just clear of the body's face at -0.425, as surfaces in one plane would flicker. The
    /// top is 0.12 thick and starts 0.12 below Worktop, so what stands on the counter is set at
    /// Worktop itself.
    /// </summary>
    private static readonly Mesh Counter = new(b => b
        .Box(default, new(KitchenProps.CounterLength - 0.2f, Worktop - 0.1f, 0.85f), Paint.Shaded(Palette.Teal))
        .Repeat(15, new(0.8f, 0, 0), (c, _) => c.Panel(new(-5.6f, 0.45f, -0.435f), new(0.36f, 0.8f), Palette.White))
        .RoundedBox(new(0, Worktop - 0.12f, 0), new(KitchenProps.CounterLength, 0.12f, 1.05f), 0.05f, Theme.Wood)
        .Append(CounterProps.Pineapple, new(-5.4f, Worktop, 0), scale: 1.2f)
        .Append(CounterProps.Bowl[Palette.Orange], new(-4.6f, Worktop, 0))
        .Append(CounterProps.Bottle[Palette.Red], new(3.78f, Worktop, -0.2f))
        .Append(CounterProps.Bottle[Palette.Gold], new(3.85f, Worktop, 0.15f))
        .Append(KitchenProps.Crockery, new(4.4f, Worktop, 0))
        .Append(CounterProps.Till, new(5.4f, Worktop, 0)));

    /// <summary>
    /// The cloth hangs 0.42 below the top and widens from a margin of 0.04 to 0.14 at the hem. The
    /// star on it is raised by 0.006 to stay visible. Each Push needs its Pop: the first pair holds
    /// the flower, and the chair's pair encloses a further one for the tilted back.
    /// </summary>
    private static readonly Mesh Table = new(b => b
        .Lathe(default, [new(0.36f, 0), new(0.09f, 0.14f), new(0.09f, 0.7f)], Palette.White, sides: 6)
        .Cone(new(0, DiningTable.Height - 0.42f, 0), DiningTable.Radius + 0.14f, 0.42f, Palette.White, DiningTable.Radius + 0.04f,
            sides: 14)
        .Polygon(new(0, DiningTable.Height + 0.006f, 0), Outline.Star(DiningTable.Radius + 0.03f, 0.66f, 12), Theme.Primary)
        .Append(KitchenProps.Cutlery, new(0, DiningTable.Height, 0))
        .Push(new(0.25f, DiningTable.Height, -0.48f))
        .Cone(default, 0.1f, 0.2f, Theme.Accent, topRadius: 0.05f, sides: 5)
        .Polygon(new(0, 0.24f, 0), Outline.Star(0.16f, 0.1f), Palette.Gold, new(-25, 0, 0))
        .Pop()
        .Push(DiningTable.Chair)
        .Lathe(default, [new(0.42f, 0), new(0.28f, 0.2f), new(0.46f, 0.4f)], Paint.Shaded(TikiProps.Bamboo), sides: 8)
        .Cylinder(new(0, 0.4f, 0), 0.42f, 0.1f, Theme.Accent, sides: 8)
        .Push(new(0, 0.95f, 0.48f), new(10, 0, 0))
        .Cutout(default, Outline.Ellipse(1.1f, 1.2f, 12), 0.07f, TikiProps.Bamboo.Darker(0.12f))
        .Polygon(new(0, 0, -0.05f), Outline.Star(0.5f, 0.24f, 8), Palette.Cream, Details.ToSouth)
        .Pop()
        .Pop());

    /// <summary>A rock pool of a rug, with a rope around it.</summary>
    private static readonly Mesh Rug = new(b => b
        .Push(new(0, 0, 0.2f), default, new Vector3(1.16f, 1, 1))
        .Polygon(new(0, 0.012f, 0), Outline.Star(1.86f, 1.72f, 20), Palette.Cream)
        .Disc(new(0, 0.02f, 0), 1.64f, RugBlue, sides: 20)
        .Ring(new(0, 0.028f, 0), 1.14f, 1.24f, RugBlue.Lighter(0.3f), sides: 20)
        .Around(10, (c, _) => c.Disc(new(0, 0.028f, 1.44f), 0.09f, RugBlue.Lighter(0.45f), sides: 4)));

    /// <summary>
    /// The stripe and the soil lie 0.01 outside the box's faces, so they are not hidden in it. The
    /// three flowers stand at -0.62, 0 and 0.62, turned by 0, 50 and 100 degrees so that they do
    /// not look alike.
    /// </summary>
    private static readonly Mesh Planter = new(b => b
        .Box(default, new(2, 0.4f, 0.55f), Paint.Shaded(Palette.White, 0.12f))
        .Panel(new(0, 0.22f, -0.285f), new(2, 0.12f), Theme.Primary)
        .Sheet(new(0, 0.41f, 0), new(1.86f, 0.42f), Palette.Walnut)
        .Repeat(3, new(0.62f, 0, 0), (c, i) => c
            .Append(TikiProps.Hibiscus.Mesh, new(-0.62f, 0.1f, 0), new(0, 50 * i, 0), 0.62f)));

    /// <summary>
    /// The screen and the awning are both 15 wide and centred on x 7.5, which spans the whole north
    /// side. The grill, 2.6 wide, fills x 3.2 to 5.8 between the two runs of cupboards, so moving
    /// it means moving them too.
    /// </summary>
    private static readonly Mesh Kitchen = new(b => b
        .BambooScreen(new(7.5f, 0, 12.8f), 15, 2.5f)
        .Group(Grill, GrillAt)
        .Cupboards(new(1.9f, 0, 12.2f), 3, Palette.White, Theme.Accent)
        .Cupboards(new(8.8f, 0, 12.2f), 6, Palette.White, Theme.Accent)
        .Append(KitchenProps.Pot, new(2.3f, Worktop, 12.15f))
        .Append(KitchenProps.Crockery, new(1.3f, Worktop, 12.15f))
        .Append(CounterProps.Bowl[Palette.Red], new(7.4f, Worktop, 12.15f), scale: 1.2f)
        .Append(KitchenProps.ChoppingBoard, new(8.8f, Worktop, 12.1f))
        .Append(CounterProps.Bowl[Palette.Leaf], new(10.2f, Worktop, 12.15f), scale: 1.2f)
        .Repeat(3, new(0.6f, 0, 0), (c, _) => c.Append(KitchenProps.HangingPan, new(1.3f, 2.2f, 12.58f)))
        .Append(TikiProps.Surfboard[Palette.Coral], new(12.1f, 0, 12.2f))
        .Append(TikiProps.Surfboard[Palette.Violet], new(12.85f, 0, 12.2f))
        .Group(Awning, new(7.5f, 2.75f, 12.3f))
        .Group(Fish, new(7.5f, 3.85f, 12.7f), new(20, 0, 0), 1.25f));

    /// <summary>
    /// Must stay below the four meshes: the initialiser reads the fields at once, and one declared
    /// further down would still be null. Dress is passed as a method, to be run on a built scene.
    /// </summary>
    public static RestaurantStyle Style { get; } = new(
        Texture.Planks(Color.Hex(0x9FDDD6), Color.Hex(0x86CFCB), Color.Hex(0x5FB3B4)),
        Texture.Checker(Palette.White, Theme.Accent.Lighter(0.5f)), Counter, Table, Rug, Planter, Dress);

    private static void Dress(SceneObject built)
    {
        built.AddScenery("Kitchen", Kitchen);
        // Both flames rise from the worktop, on either side of the grill's middle.
        built.AddFlame(GrillAt + new Vector3(-0.35f, Worktop, 0), 0.6f);
        built.AddFlame(GrillAt + new Vector3(0.4f, Worktop, 0.1f), 0.75f);
        built.AddSmoke(GrillAt + new Vector3(0, 1.5f, -0.3f), 0.35f);
        built.AddPalm(14.3f, 12, 170);
        built.AddTorch(0.4f, 9.4f);
        built.AddTorch(14.6f, 7.8f);
        built.Place(TikiProps.Hibiscus, 14.4f, 5.2f);
        // The hull reaches from 1.3 west to 1.5 east of its origin, so at 13.4 it ends at 14.9,
        // just inside the side at 15.
        built.Place(DiningRoomProps.BoatBuffet, 13.4f, 0.6f);
        built.Place(DiningRoomProps.IceCreamCart, 0.85f, 2.3f);
    }

    /// <summary>
    /// Heights above the worktop set the layers: coals at 0.015, bars at 0.03, meat at 0.04.
    /// Glowing comes after the plain parts, right before the sheet of coals.
    /// </summary>
    private static void Grill(MeshBuilder b) => b
        .RoundedBox(default, new(2.6f, Worktop, 0.9f), 0.14f, Paint.Shaded(Palette.Red))
        .Repeat(4, new(0.5f, 0, 0), (c, _) => c.Disc(new(-0.75f, 0.68f, -0.46f), 0.08f, Palette.White, Details.ToSouth, sides: 6))
        .RoundedBox(new(0, Worktop, 0.36f), new(2.5f, 0.75f, 0.14f), 0.06f, Palette.Red, new(8, 0, 0))
        .Repeat(11, new(0.21f, 0, 0), (c, _) => c.Sheet(new(-1.05f, Worktop + 0.03f, -0.03f), new(0.08f, 0.62f), Palette.Ink))
        .Repeat(3, new(0.8f, 0, 0), (c, _) => c
            .Prism(new(-0.8f, Worktop + 0.04f, -0.08f), Outline.Ellipse(0.48f, 0.36f, 7), 0.09f, Color.Hex(0xA5482F)))
        .Glowing()
        .Sheet(new(0, Worktop + 0.015f, -0.03f), new(2.25f, 0.62f), Palette.Orange);

    /// <summary>
    /// Twenty strips of 0.75 make 15. The first is centred at -7.125, half a strip inside the west
    /// end at -7.5, and the last at 7.125.
    /// </summary>
    private static void Awning(MeshBuilder b) => b.Repeat(20, new(0.75f, 0, 0), (c, i) =>
    {
        // Taken once per strip, so that the sloping cloth and the flap below it match: strip 0 has
        // the theme's colour, strip 1 is white.
        var color = i % 2 == 0 ? Theme.Primary : Palette.White;
        c.Box(new(-7.125f, 0.2f, 0.35f), new(0.75f, 0.04f, 0.85f), color, new(-30, 0, 0))
            .Cutout(new(-7.125f, 0, 0),
                [new(-0.375f, 0.04f), new(0.375f, 0.04f), new(0.26f, -0.2f), new(0, -0.28f), new(-0.26f, -0.2f)],
                0.03f, color);
    });

    /// <summary>
    /// Parts are layered towards the south, where z is smaller: the board at 0.08, the body at 0,
    /// eye and stripes at -0.06, the pupil at -0.07. The second stripe is 0.7 high instead of 0.76,
    /// because the oval body is lower away from its middle. The tail starts at 0.5, inside the
    /// body's end at 0.6, so no gap shows.
    /// </summary>
    private static void Fish(MeshBuilder b) => b
        .Cutout(new(0, 0, 0.08f), Outline.RoundedRectangle(2.7f, 1.15f, 0.4f), 0.1f, Palette.White)
        .Cutout(new(-0.2f, 0, 0), Outline.Ellipse(1.6f, 0.85f, 12), 0.1f, new Paint(Theme.Accent, Palette.Sky))
        .Cutout(new(0.5f, 0, 0), [new(0, 0), new(0.6f, 0.4f), new(0.48f, 0), new(0.6f, -0.4f)], 0.08f, Palette.Coral)
        .Disc(new(-0.62f, 0.1f, -0.06f), 0.11f, Palette.White, Details.ToSouth, sides: 7)
        .Disc(new(-0.64f, 0.1f, -0.07f), 0.055f, Palette.Ink, Details.ToSouth, sides: 6)
        .Repeat(2, new(0.3f, 0, 0), (c, i) => c.Panel(new(-0.2f, 0, -0.06f), new(0.12f, 0.76f - 0.06f * i), Palette.Gold));
}
