/*
 * Builds the guests' cars in code, as meshes looked up by name. A car starts from Chassis, the
 * shared body with wheels and lights; all but the open Roadster then pass through Cabin, which
 * adds glass, pillars and a roof. Both helpers return the builder they were given, so that a car's
 * own details chain on after them. Those details sit at heights worked out from the waistline or
 * the roof, and must move when either does.
 */
using Bellhop.Content.Characters.People;
using Bellhop.Content.Characters.Rides;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Characters.Cars;

/// <summary>The guests' cars: 3.6 long and 1.8 wide, standing on the origin with the nose along +z.</summary>
internal static class CarModels
{
    /// <summary>
    /// The body alone: the bumpers, centred at 1.68 and 0.26 deep, reach 1.81 and bring the whole
    /// car to about 3.6.
    /// </summary>
    private const float Length = 3.5f;
    private const float Width = 1.7f;
    /// <summary>
    /// The height of the body's top. Flat details lie 0.01 above it so that they don't coincide
    /// with the paintwork.
    /// </summary>
    private const float Waistline = 1f;

    /// <summary>
    /// Stands above ByName because static initialisers run in textual order and the builders there
    /// read it.
    /// </summary>
    private static readonly Paint Glass = new(Denim.Lighter(0.2f), Ice);

    /// <summary>
    /// Keeps the cars in the order written. A detail on a roof of default height sits at 1.68 to
    /// 1.7, since that roof's box ends at 1.69; the Camper's roof is 0.25 higher, so its board lies
    /// at 2.06.
    /// </summary>
    public static IReadOnlyDictionary<string, Mesh> ByName { get; } = new OrderedDictionary<string, Mesh>
    {
        ["Hatchback"] = new(b => Cabin(Chassis(b, Coral), White, rear: -1.5f, front: 0.85f)
            .Polygon(new(0, 1.7f, -0.2f), Outline.RoundedRectangle(1f, 0.8f, 0.15f), Sky)
            .MirrorX(side => side.Sheet(new(0.22f, Waistline + 0.01f, 1.15f), new(0.2f, 0.7f), White))),

        ["Taxi"] = new(b => Cabin(Chassis(b, Gold), Gold, rear: -1.1f, front: 0.85f)
            .MirrorX(side => side.Repeat(8, new(0, 0, 0.14f), (square, i) =>
                square.Box(new(Width / 2, 0.52f + 0.14f * (i % 2), -0.5f), new(0.02f, 0.14f, 0.14f), Ink)))
            .Glowing(0.7f)
            .RoundedBox(new(0, 1.68f, -0.2f), new(0.7f, 0.22f, 0.3f), 0.06f, White)),

        ["Pickup"] = new(b => Cabin(Chassis(b, Leaf), Leaf, rear: -0.35f, front: 1f)
            .MirrorX(side => side.Box(new(0.7f, 0.9f, -1f), new(0.12f, 0.3f, 1.3f), Leaf))
            .Box(new(0, 0.9f, -1.6f), new(1.5f, 0.3f, 0.12f), Leaf)
            .Sheet(new(0, Waistline + 0.01f, -1f), new(1.3f, 1.15f), Wood)
            .Group(Trunks, at: new(0, Waistline, -0.98f))),

        ["Camper"] = new(b => Cabin(Chassis(b, Teal), Cream, rear: -1.65f, front: 1.5f, height: 0.85f)
            .Group(board => Bags.Board(Orange, White, length: 2.2f)(board), at: new(0.3f, 2.06f, -0.2f), turn: new(0, -14, -72))),

        ["Estate"] = new(b => Cabin(Chassis(b, Denim), Denim.Lighter(0.15f), rear: -1.6f, front: 0.8f)
            .MirrorX(side => side.Box(new(Width / 2, 0.55f, 0), new(0.03f, 0.22f, 1.2f), Wood))
            .Group(Trunks, at: new(0, 1.68f, -0.55f))),

        ["Roadster"] = new(b => Chassis(b, Pink)
            .Polygon(new(0, Waistline + 0.01f, -0.3f), Outline.RoundedRectangle(1.3f, 1.6f, 0.25f), Wine)
            .MirrorX(side => side.RoundedBox(new(0.33f, 0.9f, -0.8f), new(0.56f, 0.5f, 0.22f), 0.09f, Cream, new(-12, 0, 0)))
            .Box(new(0, 0.95f, 0.6f), new(1.36f, 0.5f, 0.05f), Glass, new(-28, 0, 0))
            .Rod(new(-0.7f, 1.4f, 0.36f), new(0.7f, 1.4f, 0.36f), 0.04f, White)
            .Torus(new(-0.33f, 1.14f, 0.15f), 0.17f, 0.035f, White, new(-55, 0, 0), segments: 8, sides: 3)
            .Group(Driver, at: new(-0.33f, 0.62f, -0.4f), scale: 0.8f)),
    };

    /// <summary>
    /// The body box starts at 0.24 and is shortened by as much, so its top lands on the waistline.
    /// The wheels' centre height equals their radius, 0.37, which rests them on the ground. Lights
    /// are mirrored across x only, because the cream ones belong to the nose and the red ones to
    /// the tail.
    /// </summary>
    private static MeshBuilder Chassis(MeshBuilder b, Color paint) => b
        .RoundedBox(new(0, 0.24f, 0), new(Width, Waistline - 0.24f, Length), 0.26f, Paint.Shaded(paint, 0.16f), detail: 2)
        .Corners(corner => corner.Wheel(new(0.76f, 0.37f, 1.08f), 0.37f, 0.28f, White))
        .MirrorZ(end => end.RoundedBox(new(0, 0.27f, 1.68f), new(1.62f, 0.2f, 0.26f), 0.08f, Steel))
        .Box(new(0, 0.53f, Length / 2), new(0.56f, 0.17f, 0.03f), Ink)
        .MirrorX(side => side
            .Box(new(0.92f, 0.98f, 0.6f), new(0.2f, 0.14f, 0.08f), paint)
            .Glowing(0.8f)
            .Ball(new(0.54f, 0.73f, 1.64f), 0.17f, Cream, sides: 7)
            .Ellipsoid(new(0.56f, 0.74f, -1.69f), new(0.32f, 0.2f, 0.16f), Red, sides: 5));

    /// <summary>
    /// Rear and front are where the glass meets the body, along z. A rear far forward, such as the
    /// Pickup's -0.35, leaves an open bed behind the cabin.
    /// </summary>
    private static MeshBuilder Cabin(MeshBuilder b, Color roof, float rear, float front, float height = 0.6f)
    {
        // The windscreen is drawn in further than the back window and so slopes more. The
        // Hatchback's -1.5 to 0.85 gives a roof from -1.28 to 0.43, at a height of 1.6.
        var (roofRear, roofFront, top) = (rear + 0.22f, front - 0.42f, Waistline + height);
        // The foot sinks 0.1 into the body so that no gap shows along the waistline.
        var (foot, middle) = (Waistline - 0.1f, (roofRear + roofFront) / 2);
        // The side profile is drawn flat and turned by -90 degrees to run along z. It is 1.4
        // thick, which is why the pillars stand at 0.7, over its edges. The roof is 0.2 longer
        // than the profile's top and overhangs it by 0.1 at both ends.
        return b
            .Cutout(default, [new(rear, foot), new(front, foot), new(roofFront, top), new(roofRear, top)],
                1.4f, Glass, new(0, -90, 0))
            .RoundedBox(new(0, top - 0.06f, middle), new(1.54f, 0.15f, roofFront - roofRear + 0.2f), 0.07f, roof)
            .MirrorX(side => side
                .Rod(new(0.7f, foot, front), new(0.69f, top, roofFront), 0.06f, roof, sides: 4)
                .Rod(new(0.7f, foot, middle), new(0.69f, top, middle), 0.06f, roof, sides: 4)
                .Rod(new(0.7f, foot, rear), new(0.69f, top, roofRear), 0.07f, roof, sides: 4));
    }

    /// <summary>
    /// Stands on its own origin, so the same load fits the Pickup's bed and the Estate's roof. The
    /// straps are 0.02 wider and 0.01 taller than the trunk they wrap, or they would vanish inside
    /// it.
    /// </summary>
    private static void Trunks(MeshBuilder b) => b
        .RoundedBox(new(-0.25f, 0, 0), new(0.62f, 0.32f, 0.95f), 0.06f, Orange)
        .RoundedBox(new(0.35f, 0, 0.05f), new(0.48f, 0.25f, 0.7f), 0.06f, Lilac, new(0, 8, 0))
        .MirrorZ(half => half.Box(new(-0.25f, 0, 0.25f), new(0.64f, 0.33f, 0.08f), Cream));

    private static void Driver(MeshBuilder b)
    {
        // Takes only the torso and head from a whole figure, as the car's body hides the rest.
        var figure = new Figure(new Look(TanSkin, Hairdos.Bob(Blond), Teal, Teal) { Face = [Faces.Shades(White)] });
        b.Append(figure.Torso, new(0, 0.2f, 0)).Append(figure.Head, new(0, 0.8f, 0), new(-12, 0, 0));
    }
}
