/*
 * Builds a straight street from one block mesh laid end to end, with a zebra crossing over the
 * middle of the land. A setting picks a block, Paved or Snowy, and hands it to AddStreet;
 * AddCrossing and Park add to the same road. Block meshes are modelled around z = 0 and moved to
 * Middle when placed, while Site and the edges are in the land's own coordinates, for settings to
 * plan around.
 */
using Bellhop.Content.Characters.Cars;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>The road that runs past the south of a hotel, from one side of the land to the other.</summary>
internal static class Street
{
    /// <summary>
    /// The edges move the road but don't resize it. Paved is drawn for a width of 10: 3 of asphalt,
    /// 0.28 of kerb and 1.72 of flagstones on either side of the middle.
    /// </summary>
    public const float NorthEdge = -12;
    public const float SouthEdge = -22;

    private const float Middle = (NorthEdge + SouthEdge) / 2;
    private const float CarriagewayWidth = 6;
    private const float BlockLength = 12;
    private const int BlocksEachWay = 9;
    /// <summary>
    /// Just above the ground, and markings add another 0.006 or 0.012, so that no two overlapping
    /// layers share a height and flicker.
    /// </summary>
    private const float Level = Landscape.GroundLevel + 0.025f;

    /// <summary>
    /// Six stripes from z = -2.4 to 2.4 stay within the carriageway's half width of 3.
    /// </summary>
    private static readonly Mesh Crossing = new(b => b.Repeat(6, new(0, 0, 0.96f), (stripe, _) =>
        stripe.Sheet(new(0, Level + 0.012f, -2.4f), new(3.6f, 0.52f), Palette.White)));

    public static Area Site { get; } =
        Area.Between(-BlocksEachWay * BlockLength, SouthEdge, BlocksEachWay * BlockLength, NorthEdge);

    /// <summary>Asphalt between kerbs and flagstones. The middle line breaks off at both ends, for the crossing.</summary>
    public static Mesh Paved { get; } = new(b => b
        .Sheet(new(0, Level, 0), new(BlockLength, CarriagewayWidth), Color.Hex(0x7F7FAE))
        .Repeat(3, new(3, 0, 0), (line, _) => line
            .Sheet(new(-3, Level + 0.006f, 0), new(1.6f, 0.18f), Palette.Gold.Lighter(0.3f)))
        .MirrorZ(side => side
            .Sheet(new(0, Level + 0.006f, 2.86f), new(BlockLength, 0.28f), Color.Hex(0x6B6A9C))
            .Sheet(new(0, Level + 0.006f, 3.14f), new(BlockLength, 0.28f), Palette.White)
            .Repeat(12, new(1, 0, 0), (flags, i) => flags
                .Sheet(new(-5.5f, Level, 3.71f), new(1, 0.86f), Flagstone(i))
                .Sheet(new(-5.5f, Level, 4.57f), new(1, 0.86f), Flagstone(i + 1)))));

    /// <summary>Packed snow with wheel ruts, between the banks that the plough has left.</summary>
    public static Mesh Snowy { get; } = new(b => b
        .Sheet(new(0, Level, 0), new(BlockLength, CarriagewayWidth), Color.Hex(0xD3DFF7))
        .MirrorZ(side => side
            .Repeat(2, new(0, 0, 1.35f), (rut, i) => rut
                .Polygon(new(0, Level + 0.006f, 0.7f), Rut(i * 0.2f), Color.Hex(0xB0BEE6)))
            .Repeat(4, new(3, 0, 0), (slush, i) => slush.Polygon(
                new(-4.6f, Level + 0.012f, 0.3f + i * 0.62f), OutdoorParts.Blob(1.9f, 0.6f, i, 9), Color.Hex(0xE4EDFD)))
            .Repeat(6, new(2, 0, 0), (edge, i) => edge.Polygon(
                new(-5, Level + 0.012f, 3.1f), Outline.Ellipse(2.9f, 0.8f + i * 7 % 4 * 0.2f, 10), Color.Hex(0xF4F8FF)))));

    public static void AddStreet(this SceneObject land, Mesh block)
    {
        // Runs from -9 to 8, which centres the 18 blocks on x = -102 to 102 and fills Site
        // exactly. Two blocks meet at x = 0, where the gap in the middle line, from -2.2 to 2.2,
        // takes the crossing's 3.6.
        for (var i = -BlocksEachWay; i < BlocksEachWay; i++)
            land.AddScenery("Street", block, new((i + 0.5f) * BlockLength, 0, Middle)).CastsShadow = false;
    }

    public static void AddCrossing(this SceneObject land) =>
        land.AddScenery("Crossing", Crossing, new(0, 0, Middle)).CastsShadow = false;

    /// <summary>Leaves a car at the north kerb.</summary>
    public static void Park(this Grounds grounds, string model, float x) =>
        grounds.Put(new(new Ornament(new(3.6f, 1.8f, 1.8f), CarModels.ByName[model]), new(x, 0, Middle + 1.9f), Facing.West));

    /// <summary>A wheel's track, whose sway repeats with the blocks.</summary>
    private static Vector2[] Rut(float phase)
    {
        // Nine points from x = -6 to 6. From i = 0 to 8 the sine's argument grows by 2, a full
        // turn, so the track leaves a block at the z where it enters the next, whatever the phase.
        var middle = Enumerable.Range(0, 9)
            .Select(i => new Vector2((i / 8f - 0.5f) * BlockLength, 0.13f * float.SinPi(i / 4f + phase)));
        var half = new Vector2(0, 0.16f);
        // Out along one side and back along the other: without the Reverse the outline would cross
        // itself.
        return [.. middle.Select(point => point + half), .. middle.Reverse().Select(point => point - half)];
    }

    /// <summary>
    /// Parity gives the colour, and the second row passes i + 1 to make a chequerboard. Twelve
    /// flags to a block, an even number, keep it unbroken across the joins.
    /// </summary>
    private static Color Flagstone(int number) => Color.Hex(number % 2 == 0 ? 0xE9E1F2u : 0xDDD4ECu);
}
