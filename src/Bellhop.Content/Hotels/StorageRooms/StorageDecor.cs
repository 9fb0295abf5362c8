/*
 * Builds the meshes that fill a storeroom and lists the floor areas which that clutter takes up.
 * Room is drawn once per hotel theme out of small private methods, each modelling one object
 * around its own origin, which Room then shifts into place. Bin is a separate mesh, because
 * StorageModule puts it down by itself. Meshes alone stop nobody, so StorageModule.Furnish also
 * blocks each of the Footprints; an object moved in Room needs its footprint moved too. Fronts
 * face south, toward negative z, because the camera looks north.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.StorageRooms;

/// <summary>The clutter of a storeroom, in the room's own space.</summary>
internal static class StorageDecor
{
    private static readonly Color Cardboard = Color.Hex(0xE2AE6E);
    /// <summary>
    /// Footprints reads Nook and Delivery while the class initialises. Static initialisers run from
    /// top to bottom, so both must stay declared above it, or the areas would be computed from
    /// zeros.
    /// </summary>
    private static readonly Vector3 Nook = new(1.2f, 0, 1.3f);
    private static readonly Vector3 Delivery = new(6.4f, 0, 1);

    /// <summary>
    /// In room coordinates: the strip under the racks along the back wall, the corner for the
    /// themed clutter (x and z from 0.3 to 1.95) and the pallet (x 5.8 to 7, z 0.3 to 1.5). The
    /// list is the same for every theme, so all three variants in the corner have to fit it.
    /// </summary>
    public static IReadOnlyList<Area> Footprints { get; } =
    [
        Area.Between(0.3f, Bays.Back - StorageRacks.Depth, 9.7f, Bays.Back),
        Area.Between(0.3f, 0.3f, Nook.X + 0.75f, Nook.Z + 0.65f),
        Area.Between(Delivery.X - 0.6f, 0.3f, Delivery.X + 0.6f, Delivery.Z + 0.5f),
    ];

    /// <summary>
    /// The tub is a lathe with only four sides, turned by 45 degrees; its outline climbs the
    /// outside, passes over the rim and drops back inside to 0.8. Pop ends that turn before the lid
    /// and wheels are added. The second Push tilts the three arrows against the sloping front, and
    /// it too needs its Pop.
    /// </summary>
    public static Mesh Bin { get; } = new(b => b
        .Push(default, new(0, 45, 0))
        .Faceted()
        .Lathe(default,
            [new(0.56f, 0), new(0.7f, 0.95f), new(0.78f, 0.95f), new(0.78f, 1.08f), new(0.64f, 1.08f), new(0.6f, 0.8f)],
            Paint.Shaded(Leaf), sides: 4)
        .Pop()
        .Sheet(new(0, 0.85f, 0), new(0.86f), Ink.Lighter(0.1f))
        .Ball(new(0.15f, 0.92f, 0.15f), 0.18f, White, sides: 4)
        .Box(new(0, 1.05f, 0.55f), new(1.1f, 0.85f, 0.08f), Leaf.Darker(0.15f), new(8, 0, 0))
        .Box(new(0, 1.7f, 0.58f), new(0.4f, 0.08f, 0.1f), Gold)
        .MirrorX(side => side.Cylinder(new(0.6f, 0.17f, 0.3f), 0.17f, 0.12f, Ink.Lighter(0.15f), new(0, 0, 90), sides: 8))
        .Push(new(0, 0.48f, -0.47f), new(-96, 0, 0))
        .Around(3, (arrow, _) => arrow.Polygon(default, [new(-0.13f, 0.08f), new(-0.13f, 0.28f), new(0.16f, 0.16f)], White))
        .Pop());

    /// <summary>
    /// The eight stripes are 0.4 wide from a first centre at 2.6, so they cover x 2.4 to 5.6, the
    /// same two numbers that Furnish gives to AddBayWalls; change them together. Flat paint is
    /// layered by height: covering at 0.015, lane at 0.02, stripes at 0.03, so that no two sheets
    /// share a plane.
    /// </summary>
    public static MeshFamily<HotelTheme> Room { get; } = new((b, theme) => b
        .Group(Lockers, new(7.35f, 0, Bays.Back))
        .Group(crates => Carton(crates, 0.8f), new(7.3f, 0, 4.95f), new(0, 8, 0), 0.8f)
        .Group(theme.Pick<Action<MeshBuilder>>(Laundry, BeachToys, WinterGear), Nook)
        .Group(spare => SpareRack(spare, theme), new(StorageRacks.Column(1), 0, Bays.Back))
        .Repeat(8, new(0.4f, 0, 0), (stripe, i) => stripe
            .Sheet(new(2.6f, 0.03f, 0.15f), new(0.4f, 0.3f), i % 2 == 0 ? Gold : White))
        .Group(Pallet, Delivery)
        .Group(lane => PaintedLane(lane, theme.Pick(Violet.Lighter(0.25f), Teal.Lighter(0.2f), theme.Primary.Lighter(0.15f))))
        .Group(Clock, new(8.9f, 2.1f, Bays.Back))
        .Group(Noticeboard, new(0.3f, 0.95f, 3.2f), new(0, Facing.West, 0)));

    /// <summary>The town's inn needs one kind of supplies only; its second rack holds odds and ends.</summary>
    private static void SpareRack(MeshBuilder b, HotelTheme theme)
    {
        // The other hotels have two supplies, so StorageModule already puts a stocked rack at
        // Column(1). Drawing this one there as well would make two racks overlap.
        if (theme.Id != HotelId.Hotel_1)
            return;

        // Frame and OnStep share an origin at the wall, so goods placed with OnStep land on the
        // boards of this frame.
        StorageRacks.Frame(b, theme);
        // Cartons on the top step are 0.9, 0.7 and 0.9 high before the 0.55 scale. The bottles run
        // from x -1 to 1 and go through three colours twice. The front row is full, with no gap at
        // the outlet, since nothing is handed out here.
        b.Repeat(3, new(0.8f, 0, 0), (place, i) => place
                .Group(box => Carton(box, 0.9f - 0.2f * (i % 2)), StorageRacks.OnStep(2) with { X = -0.8f }, scale: 0.55f))
            .Repeat(6, new(0.4f, 0, 0), (bottle, i) => bottle
                .Push(StorageRacks.OnStep(1) with { X = -1 })
                .Lathe(default, [new(0.13f, 0), new(0.13f, 0.26f), new(0.05f, 0.36f)],
                    (i % 3) switch { 0 => Pink, 1 => Gold, _ => Water }, sides: 6)
                .Box(new(0, 0.36f, -0.03f), new(0.08f, 0.08f, 0.17f), White)
                .Pop())
            .Repeat(3, new(0.8f, 0, 0), (pillow, i) => pillow
                .RoundedBox(StorageRacks.OnStep(0) with { X = -0.8f }, new(0.7f, 0.26f, 0.42f), 0.11f,
                    i == 1 ? Coral : Violet.Lighter(0.4f)));
    }

    /// <summary>Paint along the racks, on which the white places to stand show, and chevrons that lead there.</summary>
    private static void PaintedLane(MeshBuilder b, Color paint) => b
        .Sheet(new(5, 0.02f, 3.6f), new(9.4f, 1.8f), paint)
        .Repeat(16, new(0.58f, 0, 0), (dash, _) => dash.Sheet(new(0.65f, 0.02f, 2.58f), new(0.34f, 0.1f), Gold))
        .Repeat(2, new(0, 0, 0.65f), (chevron, _) => chevron.Push(new(4, 0.02f, 0.8f))
            .MirrorX(arm => arm.Polygon(default, [new(0, 0.3f), new(0, 0.6f), new(0.6f, 0.3f), new(0.6f, 0)], paint))
            .Pop());

    /// <summary>
    /// The heights add up: slats 0.14, then a 0.6 carton whose top is at 0.74, where the second one
    /// stands. Changing the first carton's height means moving the second.
    /// </summary>
    private static void Pallet(MeshBuilder b) => b
        .Repeat(4, new(0.32f, 0, 0), (slat, _) => slat.Box(new(-0.48f, 0, 0), new(0.24f, 0.14f, 1.05f), Wood))
        .Group(box => Carton(box, 0.6f), new(0, 0.14f, 0))
        .Group(box => Carton(box, 0.7f), new(-0.1f, 0.74f, 0), new(0, -14, 0), 0.6f);

    /// <summary>
    /// Stands on its origin. Tape and label lie 0.01 outside the box, whose front is at z -0.375,
    /// so that they are not lost in its surface. The label reaches up to 0.31, so a lower carton
    /// would leave it sticking out.
    /// </summary>
    private static void Carton(MeshBuilder b, float height) => b
        .Box(default, new(1.1f, height, 0.75f), Paint.Shaded(Cardboard, 0.12f))
        .Sheet(new(0, height + 0.01f, 0), new(0.2f, 0.75f), Cream)
        .Panel(new(0, height - 0.12f, -0.385f), new(0.2f, 0.24f), Cream)
        .Panel(new(0.3f, 0.22f, -0.385f), new(0.28f, 0.18f), Red);

    /// <summary>
    /// One locker is modelled to the right of x 0 and mirrored, which leaves a gap of 0.02 and puts
    /// both handles near the middle. Door and vents each sit 0.01 further out than the layer
    /// behind.
    /// </summary>
    private static void Lockers(MeshBuilder b) => b.MirrorX(locker => locker
        .Box(new(0.31f, 0, -0.28f), new(0.6f, 2, 0.56f), Paint.Shaded(Sky, 0.15f))
        .Panel(new(0.31f, 1.02f, -0.57f), new(0.48f, 1.8f), Sky.Lighter(0.25f))
        .Repeat(3, new(0, 0.11f, 0), (vent, _) => vent.Panel(new(0.31f, 1.55f, -0.58f), new(0.3f, 0.04f), Sky.Darker(0.3f)))
        .Box(new(0.14f, 1, -0.59f), new(0.05f, 0.22f, 0.05f), Gold));

    /// <summary>
    /// The hands are fixed at three o'clock: the longer one points up, the shorter one east. Each
    /// starts 0.015 behind the centre, so they cross there.
    /// </summary>
    private static void Clock(MeshBuilder b) => b
        .Cylinder(default, 0.26f, 0.06f, Red, Details.ToSouth, sides: 12)
        .Disc(new(0, 0, -0.07f), 0.21f, White, Details.ToSouth, sides: 12)
        .Panel(new(0, 0.07f, -0.08f), new(0.035f, 0.17f), Ink)
        .Panel(new(0.05f, 0, -0.08f), new(0.13f, 0.035f), Ink);

    /// <summary>
    /// The tilt 8 - 9 * i turns the three notes by 8, -1 and -10 degrees, so they look pinned by
    /// hand.
    /// </summary>
    private static void Noticeboard(MeshBuilder b) => b
        .Box(new(0, -0.35f, -0.03f), new(1.4f, 0.75f, 0.06f), Walnut)
        .Panel(new(0, 0.02f, -0.07f), new(1.26f, 0.62f), Cardboard)
        .Repeat(3, new(0.4f, 0, 0), (note, i) => note
            .Panel(new(-0.4f, 0.02f, -0.08f), new(0.28f, 0.38f), i == 1 ? Pink : White, new(0, 0, 8 - 9 * i)));

    /// <summary>
    /// The rim spans heights 0.74 to 0.84, and both heaps of laundry start at 0.84, level with its
    /// top.
    /// </summary>
    private static void Laundry(MeshBuilder b) => b
        .Corners(wheel => wheel.Ball(new(0.5f, 0.1f, 0.36f), 0.1f, Ink.Lighter(0.15f), sides: 4))
        .RoundedBox(new(0, 0.18f, 0), new(1.3f, 0.65f, 0.95f), 0.1f, Paint.Shaded(Teal))
        .Box(new(0, 0.74f, 0), new(1.38f, 0.1f, 1.03f), White)
        .Dome(new(-0.2f, 0.84f, 0), new(0.85f, 0.3f, 0.8f), Lavender.Lighter(0.5f), sides: 7)
        .Dome(new(0.3f, 0.84f, 0.1f), new(0.65f, 0.26f, 0.65f), Pink, sides: 7)
        .Box(new(0.2f, 0.45f, -0.5f), new(0.4f, 0.44f, 0.1f), Gold);

    /// <summary>
    /// Each ring is shifted by 0.03 and -0.02 from the one below for an untidy stack. The ball's
    /// 0.06 and -0.04 are two such shifts, which keeps it centred on the top ring.
    /// </summary>
    private static void BeachToys(MeshBuilder b) => b
        .Repeat(3, new(0.03f, 0.28f, -0.02f), (ring, i) => ring
            .Torus(new(0, 0.16f, 0), 0.45f, 0.17f, i switch { 0 => Teal, 1 => Gold, _ => Pink }))
        .Ball(new(0.06f, 0.98f, -0.04f), 0.33f, new Paint(Coral, White))
        .Rod(new(-0.6f, 0, -0.7f), new(-0.75f, 1.7f, -0.5f), 0.035f, White)
        .Cone(new(-0.65f, 0.6f, -0.63f), 0.19f, 1.05f, Coral, turn: new(7, 0, 5), sides: 6);

    /// <summary>
    /// Legs run from the runners at 0.05 up to 0.33, where the slats lie. Nested mirrors turn one
    /// leg into four, while the runner, outside the inner mirror, is only doubled.
    /// </summary>
    private static void WinterGear(MeshBuilder b) => b
        .MirrorZ(side => side
            .Tube([new(-0.7f, 0.05f, 0.4f), new(0.5f, 0.05f, 0.4f), new(0.72f, 0.22f, 0.4f), new(0.62f, 0.45f, 0.4f)], 0.05f,
                Red, sides: 4)
            .MirrorX(leg => leg.Box(new(0.38f, 0.05f, 0.4f), new(0.08f, 0.28f, 0.08f), Red)))
        .Repeat(4, new(0, 0, 0.24f), (slat, _) => slat
            .Box(new(-0.05f, 0.33f, -0.36f), new(1.2f, 0.06f, 0.2f), Wood.Lighter(0.25f)))
        .Ellipsoid(new(-0.15f, 0.68f, 0), new(0.8f, 0.66f, 0.7f), Paint.Shaded(Sand))
        .Cone(new(-0.15f, 0.96f, 0), 0.08f, 0.2f, Sand, topRadius: 0.18f, sides: 6)
        .Cylinder(new(-0.15f, 0.98f, 0), 0.12f, 0.06f, Red, sides: 6);
}
