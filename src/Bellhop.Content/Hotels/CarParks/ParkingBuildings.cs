/*
 * Models the garage and the attendant's booth as one mesh per hotel theme, and supplies the letter
 * P that is also painted on the tarmac. Garage and Booth are each drawn around their own front
 * edge and then moved into the lot by GarageAndBooth. The garage is centred on the car lane taken
 * from ParkingProps, so its doorway follows the lane. Small steps in z keep panels, plates and
 * letters in front of the surface behind them.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.CarParks;

/// <summary>The garage that swallows served cars, and the attendant's booth in front of it, in the lot's own space.</summary>
internal static class ParkingBuildings
{
    /// <summary>
    /// West wall of the garage, also used for the footprints in ParkingProps. The two classes refer
    /// to each other, which is harmless for these values because constants are settled at compile
    /// time.
    /// </summary>
    public const float West = 6.7f;
    /// <summary>
    /// The booth is 1.6 deep, so from 5.5 it reaches 7.1 and closes up against the garage's Front.
    /// Move one and the other must follow.
    /// </summary>
    public const float BoothFront = 5.5f;

    private const float Front = 7.1f;
    /// <summary>
    /// Twice the distance from lane to west wall, 2 * (10.6 - 6.7) = 7.8, which puts the east wall
    /// at 14.5. Moving West by 0.1 therefore changes the width by 0.2.
    /// </summary>
    private const float Width = 2 * (ParkingProps.LaneX - West);
    /// <summary>
    /// Runs back to 11, the north edge of the lot.
    /// </summary>
    private const float Depth = 11 - Front;
    /// <summary>
    /// Top of the walls. The roof stacks on it: a 0.12 slab, then a gable of 0.62, so the gable
    /// peaks at 3.34.
    /// </summary>
    private const float Height = 2.6f;

    public static MeshFamily<HotelTheme> GarageAndBooth { get; } = new((b, theme) => b
        .Group(garage => Garage(garage, theme), new(ParkingProps.LaneX, 0, Front))
        .Group(booth => Booth(booth, theme), new(West + 1, 0, BoothFront)));

    /// <summary>Upright, facing south, about one unit tall and centred on the origin.</summary>
    public static void LetterP(MeshBuilder b, Color color) => b
        .Panel(new(-0.18f, 0, 0), new(0.17f, 0.84f), color)
        .Panel(new(-0.04f, 0.345f, 0), new(0.14f, 0.15f), color)
        .Panel(new(-0.04f, -0.025f, 0), new(0.14f, 0.15f), color)
        .Polygon(new(0.02f, 0.16f, 0), [.. Arc(0.26f), .. Arc(0.11f).Reverse()], color, Details.ToSouth);

    /// <summary>
    /// Plate, blue field and letter sit at 0, -0.06 and -0.075, each further south, so they do not
    /// fight for the same plane. The field is 0.16 smaller than the plate, which leaves a white rim
    /// of 0.08.
    /// </summary>
    private static void ParkingPlate(MeshBuilder b) => b
        .Cutout(default, Outline.RoundedRectangle(1.3f, 1.3f, 0.25f), 0.1f, White)
        .Glowing(0.4f)
        .Polygon(new(0, 0, -0.06f), Outline.RoundedRectangle(1.14f, 1.14f, 0.18f), Sky.Darker(0.2f), Details.ToSouth)
        .Group(letter => LetterP(letter, White), new(0, 0, -0.075f));

    /// <summary>
    /// Seven points on a half circle bulging to +x, from (0, radius) through (radius, 0) to (0,
    /// -radius). LetterP joins a 0.26 arc to a reversed 0.11 arc, which closes a band 0.15 thick,
    /// the same as the two bars it meets.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float radius) =>
        Enumerable.Range(0, 7).Select(i => radius * new Vector2(float.SinPi(i / 6f), float.CosPi(i / 6f)));

    // The doorway is a dark panel that cars drive through, so none is seen to vanish.
    private static void Garage(MeshBuilder b, HotelTheme theme) => b
        .Box(new(0, 0, Depth / 2), new(Width, Height, Depth), Paint.Shaded(theme.Wall, 0.08f))
        .Box(new(0, 0, Depth / 2), new(Width + 0.06f, 0.6f, Depth + 0.04f), Terracotta)
        .Box(new(0, 0, -0.02f), new(2.7f, 2.3f, 0.08f), new Paint(Ink.Lighter(0.25f), Ink))
        .MirrorX(side => side.Repeat(5, new(0, 0.46f, 0), (band, i) => band
            .Box(new(1.45f, 0, -0.06f), new(0.22f, 0.46f, 0.2f), i % 2 == 0 ? Gold : White)))
        .Box(new(0, 2.25f, -0.06f), new(3.12f, 0.2f, 0.22f), Gold)
        .Box(new(2.8f, 1, -0.02f), new(1.3f, 1, 0.1f), White)
        .Repeat(2, new(0.6f, 0, 0), (pane, _) => pane
            .Panel(new(2.5f, 1.5f, -0.08f), new(0.5f, 0.8f), new Paint(Sky, Water.Lighter(0.5f))))
        .Box(new(0, Height, Depth / 2), new(Width + 0.3f, 0.12f, Depth + 0.2f), White)
        .Push(new(0, Height + 0.12f, Depth / 2))
        .Cutout(default, [new(-Depth / 2, 0), new(0, 0.62f), new(Depth / 2, 0)], Width - 0.1f, theme.Wall, new(0, 90, 0))
        .MirrorZ(slope => slope.Repeat(4, new(0, 0.16f, 0.5f), (course, i) => course
            .Box(new(0, 0.06f, 0.2f - Depth / 2), new(Width + 0.2f, 0.1f, 0.6f), theme.Primary.Lighter(0.14f * (i % 2)),
                new(-12, 0, 0))))
        .Box(new(0, 0.62f, 0), new(Width + 0.26f, 0.13f, 0.3f), White)
        .MirrorX(side => side.Group(Skylight, new(2.3f, 0.4f, -1), new(-17, 0, 0)))
        .Pop()
        .Group(ParkingPlate, new(0, Height + 0.75f, 0.1f), new(15, 0, 0));

    /// <summary>
    /// The panes lie 0.01 above the frame. Each spans 0.05 to 0.63 from the middle, leaving a 0.10
    /// bar between them.
    /// </summary>
    private static void Skylight(MeshBuilder b) => b
        .Box(default, new(1.5f, 0.12f, 1), White)
        .MirrorX(pane => pane.Sheet(new(0.34f, 0.13f, 0), new(0.58f, 0.78f), Water.Lighter(0.35f)));

    /// <summary>
    /// Seven awning stripes of 0.3 cover 2.1, a little more than the 1.8 body, and the odd count
    /// gives both ends the accent colour. The side window is on the east, towards the lane.
    /// </summary>
    private static void Booth(MeshBuilder b, HotelTheme theme) => b
        .Box(new(0, 0, 0.8f), new(1.8f, 1.95f, 1.6f), White)
        .Box(new(0, 0, 0.8f), new(1.86f, 0.85f, 1.66f), Paint.Shaded(theme.Primary, 0.15f))
        .Box(new(0, 0.85f, -0.08f), new(1.6f, 0.08f, 0.34f), Wood)
        .Panel(new(0, 1.38f, -0.01f), new(1.44f, 0.8f), new Paint(Sky, Water.Lighter(0.5f)))
        .Panel(new(0.91f, 1.38f, 0.8f), new(1.2f, 0.8f), new Paint(Sky, Water.Lighter(0.5f)), new(0, -90, 0))
        .Panel(new(-0.3f, 1.35f, -0.02f), new(0.1f, 0.55f), White, new(0, 0, -35))
        .Dome(new(0.5f, 0.93f, -0.12f), new(0.22f, 0.14f, 0.22f), Gold, sides: 6)
        .Repeat(7, new(0.3f, 0, 0), (stripe, i) => stripe
            .Box(new(-0.9f, 2.08f, 0.72f), new(0.3f, 0.07f, 1.75f), i % 2 == 0 ? theme.Accent : White, new(-9, 0, 0))
            .Disc(new(-0.9f, 1.96f, -0.16f), 0.15f, i % 2 == 0 ? theme.Accent : White, Details.ToSouth, sides: 8));
}
