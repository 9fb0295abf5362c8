/*
 * Holds the measurements of the car park and the meshes of its ground, barrier and street
 * furniture. LaneX and BarrierZ are the base for much of the rest: kerb, barrier, arrows and stop
 * line here, the garage in ParkingBuildings, and the queue in ParkingModule. Meshes are drawn in
 * lot coordinates, except for the barrier arm, which is drawn around its pivot, and the small
 * furniture, which Furniture moves into place. Footprints are kept by hand next to the shapes they
 * cover, so the two must be changed together.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.CarParks;

/// <summary>The car park's ground and street furniture, in the lot's own space.</summary>
internal static class ParkingProps
{
    public const float LaneX = 10.6f;
    public const float BarrierZ = 5.3f;

    private const float BayWidth = 2.5f;
    private const float BayDepth = 4.1f;
    /// <summary>
    /// West edge of the lane at 9.15, which carries the kerb stones and the barrier post.
    /// </summary>
    private const float KerbX = LaneX - 1.45f;
    /// <summary>
    /// Height of painted lines, 0.015 above the asphalt at 0.04, so that the two do not flicker
    /// through each other.
    /// </summary>
    private const float Paintwork = 0.055f;

    private static readonly Color Asphalt = Color.Hex(0x8783B0);

    public static Vector3 BarrierPivot { get; } = new(KerbX, 1.05f, BarrierZ);

    /// <summary>
    /// Cars stand at the asphalt's height in the middle of their bays. The west bays lie between
    /// lines at x 0.45, 2.95 and 5.45, hence 1.7 and 4.2.
    /// </summary>
    public static IReadOnlyList<(string Model, Vector3 At, float Yaw)> ParkedCars { get; } =
    [
        ("Camper", new(1.7f, 0.04f, 2.3f), Facing.South),
        ("Hatchback", new(4.2f, 0.04f, 2.2f), Facing.North + 3),
        ("Estate", new(15.6f, 0.04f, 2.6f), Facing.East),
    ];

    /// <summary>
    /// Where nobody can walk, in order: the west bays, the flower bed, the lane with everything
    /// east of it, the booth and garage, and the bench with the ticket machine. Overlaps do no
    /// harm, but the ground around the serving zone has to stay open.
    /// </summary>
    public static IReadOnlyList<Area> Footprints { get; } =
    [
        Area.Between(0, 0, 5.5f, BayDepth + 0.2f),
        Area.Between(5.5f, 0, KerbX, 1.3f),
        Area.Between(KerbX - 0.2f, 0, 18, 11),
        Area.Between(ParkingBuildings.West, ParkingBuildings.BoothFront - 0.2f, KerbX, 11),
        Area.Between(1.5f, 10.2f, ParkingBuildings.West, 11),
    ];

    /// <summary>
    /// Drawn with the pivot at the origin so that turning the object swings the arm. The bands
    /// reach from 0.045 to 2.745 across the lane, and the dark counterweight lies behind the pivot.
    /// Starting at -0.09, the 0.18 bar is centred on the pivot's height.
    /// </summary>
    public static Mesh BarrierArm { get; } = new(b => b
        .Closed()
        .Box(new(-0.2f, -0.14f, -0.24f), new(0.5f, 0.28f, 0.14f), Ink.Lighter(0.2f))
        .Repeat(6, new(0.45f, 0, 0), (band, i) => band
            .Box(new(0.27f, -0.09f, -0.24f), new(0.45f, 0.18f, 0.1f), i % 2 == 0 ? White : Red))
        .Cylinder(new(1.4f, 0, -0.29f), 0.27f, 0.03f, Red, Details.ToSouth)
        .Panel(new(1.4f, 0, -0.33f), new(0.36f, 0.1f), White));

    /// <summary>
    /// Three lines mark two bays on each side. The east lines at z 1.35, 3.85 and 6.35 give centres
    /// of 2.6, where a car is parked, and 5.1, where the letter marks the free bay. The letter is
    /// modelled upright, so it is turned 90 degrees to lie flat.
    /// </summary>
    public static Mesh Tarmac { get; } = new(b => b
        .Sheet(new(2.95f, 0.04f, 0.1f + BayDepth / 2), new(2 * BayWidth + 0.3f, BayDepth + 0.2f), Asphalt)
        .Repeat(3, new(BayWidth, 0, 0), (line, _) => line.Sheet(new(0.45f, Paintwork, 2.2f), new(0.1f, BayDepth - 0.2f), White))
        .Polygon(new(0, 0.04f, 0), Apron, Asphalt)
        .Repeat(3, new(0, 0, BayWidth), (line, _) => line.Sheet(new(15.6f, Paintwork, 1.35f), new(BayDepth - 0.2f, 0.1f), White))
        .Group(letter => ParkingBuildings.LetterP(letter, White), new(15.6f, Paintwork, 5.1f), new(90, 0, 0), 1.5f)
        .Repeat(5, new(0, 0, 1.2f), (dash, _) => dash.Sheet(new(LaneX + 1.55f, Paintwork, 1.6f), new(0.12f, 0.7f), Gold))
        .Sheet(new(LaneX, Paintwork, BarrierZ - 0.3f), new(2.4f, 0.22f), White)
        .Repeat(2, new(0, 0, 3), (arrow, _) => arrow.Polygon(new(LaneX, Paintwork, 0), Arrow, White)));

    /// <summary>
    /// Eight kerb stones at a pitch of 0.625 end at about 5.0, just short of the barrier post,
    /// whose south face is at 5.1.
    /// </summary>
    public static MeshFamily<HotelTheme> Furniture { get; } = new((b, theme) => b
        .Repeat(8, new(0, 0, 0.625f), (stone, i) => stone
            .Box(new(KerbX, 0, 0.32f), new(0.26f, 0.16f, 0.62f), i % 2 == 0 ? Gold : White))
        .RoundedBox(BarrierPivot with { Y = 0 }, new(0.46f, 1.3f, 0.4f), 0.07f, Paint.Shaded(Gold, 0.15f))
        .Group(lamp => lamp.Glowing().Dome(BarrierPivot with { Y = 1.3f }, new(0.26f, 0.22f, 0.26f), Orange, sides: 6))
        .Group(bed => FlowerBed(bed, 3.2f, theme), new(7.25f, 0, 0.7f))
        .Group(TicketMachine, new(5.6f, 0, 10.6f))
        .Group(bench => Bench(bench, theme), new(2.6f, 0, 10.55f))
        .Group(bed => FlowerBed(bed, 2.6f, theme), new(15.9f, 0, 0.55f))
        .Repeat(2, new(0, 0, 5.9f), (post, _) => post.Group(Lamp, new(17.55f, 0, 0.9f)))
        .Repeat(2, new(0, 0, 1.3f), (cone, _) => cone.Group(TrafficCone, new(12.9f, 0.04f, 3.6f)))
        .Group(tree => Maple(tree, Orange), new(16.2f, 0, 9.1f)));

    /// <summary>
    /// Runs 1.05 past the south edge to meet the street, widens to the east where cars turn in, and
    /// tucks 0.1 under the garage front. The step at z 1.1 leaves room for the east flower bed. It
    /// is computed on each read, so standing below Tarmac does not matter.
    /// </summary>
    private static Vector2[] Apron =>
        [new(KerbX, -1.05f), new(KerbX, 7.2f), new(17.8f, 7.2f), new(17.8f, 1.1f), new(13.2f, 1.1f), new(14.6f, -1.05f)];

    /// <summary>
    /// Starts at its tail and points north, 1.5 long. The points turn the same way round as those
    /// of Apron.
    /// </summary>
    private static Vector2[] Arrow =>
        [new(-0.14f, 0), new(-0.14f, 0.8f), new(-0.45f, 0.8f), new(0, 1.5f), new(0.45f, 0.8f), new(0.14f, 0.8f), new(0.14f, 0)];

    /// <summary>
    /// Centred on its origin along x. Each shrub is turned 70 degrees more than the last so that
    /// the repeats look less alike.
    /// </summary>
    private static void FlowerBed(MeshBuilder b, float length, HotelTheme theme)
    {
        // Rounds down so that no shrub hangs over the end: 3.2 / 0.78 gives 4 and 2.6 / 0.78 gives
        // 3. A bed shorter than 0.78 gets none. The row is then centred, with four shrubs running
        // from -1.14 to 1.14.
        var shrubs = (int)(length / 0.78f);
        b.Box(default, new(length, 0.26f, 0.8f), Terracotta.Lighter(0.15f))
            .Sheet(new(0, 0.27f, 0), new(length - 0.2f, 0.6f), Walnut)
            .Repeat(shrubs, new(0.76f, 0, 0), (shrub, i) => shrub
                .Push(new(-0.38f * (shrubs - 1), 0.26f, 0), new(0, 70 * i, 0))
                .Dome(default, new(0.82f, 0.5f, 0.72f), Paint.Shaded(theme.Foliage.Lighter(0.12f * (i % 2))), sides: 7)
                .Around(3, (flower, _) => flower
                    .Disc(new(0, 0.43f, -0.21f), 0.09f, i % 2 == 0 ? Pink : Gold, new(-35, 0, 0), sides: 5))
                .Pop());
    }

    /// <summary>
    /// Glowing comes last so that just the screen is lit.
    /// </summary>
    private static void TicketMachine(MeshBuilder b) => b
        .RoundedBox(default, new(0.85f, 1.6f, 0.55f), 0.1f, Paint.Shaded(Sky))
        .Panel(new(0, 1.05f, -0.285f), new(0.6f, 0.75f), White)
        .Panel(new(0, 0.9f, -0.295f), new(0.36f, 0.06f), Ink)
        .Box(new(0, 0.72f, -0.31f), new(0.24f, 0.18f, 0.02f), Gold)
        .Glowing()
        .Panel(new(0, 1.22f, -0.295f), new(0.46f, 0.26f), Leaf.Lighter(0.3f));

    /// <summary>
    /// Faces south, with the back rest on the north side. The seat slats rest on the 0.42 high
    /// ends.
    /// </summary>
    private static void Bench(MeshBuilder b, HotelTheme theme) => b
        .MirrorX(end => end
            .Box(new(0.85f, 0, 0), new(0.1f, 0.42f, 0.6f), theme.Primary)
            .Box(new(0.85f, 0, 0.3f), new(0.1f, 1.05f, 0.08f), theme.Primary))
        .Repeat(3, new(0, 0, 0.2f), (slat, _) => slat.Box(new(0, 0.42f, -0.22f), new(2.1f, 0.06f, 0.16f), theme.Wood))
        .Repeat(2, new(0, 0.22f, 0), (slat, _) => slat.Box(new(0, 0.62f, 0.24f), new(2.1f, 0.17f, 0.05f), theme.Wood));

    /// <summary>
    /// The ball reaches down to 2.42, so it swallows the top of the post at 2.5.
    /// </summary>
    private static void Lamp(MeshBuilder b) => b
        .Lathe(default, [new(0.18f, 0), new(0.07f, 0.5f), new(0.06f, 2.5f)], Ink.Lighter(0.25f), sides: 6)
        .Glowing()
        .Ball(new(0, 2.7f, 0), 0.28f, Cream);

    /// <summary>
    /// The white band is slightly wider than the cone at its height, 0.145 against about 0.132 at
    /// the bottom, so it shows outside the orange.
    /// </summary>
    private static void TrafficCone(MeshBuilder b) => b
        .Box(default, new(0.5f, 0.06f, 0.5f), Orange)
        .Cone(new(0, 0.06f, 0), 0.2f, 0.62f, Orange, sides: 7)
        .Cone(new(0, 0.27f, 0), 0.145f, 0.14f, White, topRadius: 0.1f, sides: 7);

    /// <summary>
    /// The crown starts at 1.15 and hides the top of the 1.5 trunk. The crown colour is passed in
    /// and does not follow the hotel's theme.
    /// </summary>
    private static void Maple(MeshBuilder b, Color crown) => b
        .Cylinder(default, 1.5f, 0.16f, White, sides: 12)
        .Disc(new(0, 0.17f, 0), 1.35f, Leaf.Lighter(0.25f), sides: 12)
        .Cone(default, 0.22f, 1.5f, Walnut, topRadius: 0.14f, sides: 6)
        .Ball(new(0, 2.1f, 0), 0.95f, Paint.Shaded(crown))
        .Around(3, (clump, i) => clump.Ball(new(0, 1.75f, 0.62f), 0.62f, Paint.Shaded(crown.Lighter(0.1f * i)), sides: 7));
}
