/*
 * Dresses snowy land around a hotel, with one loop that both shapes the ski trail and guides the
 * planting. AddFixtures adds the street, lift, snowfall and trail, and Plant reserves ground for
 * street, lift and trail before it plants. Fixtures and reservations must keep matching, which is
 * why both use LiftZ, TrailWidth and the same loop.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A snowy clearing in a fir wood, with cabins along a ski trail, a lift and a ploughed road.</summary>
internal sealed class Mountain(IReadOnlyList<Area> floors) : Setting(floors)
{
    private const float TrailWidth = 1.6f;

    private readonly Lazy<Perimeter> trail = new(() => new Perimeter(floors, margin: 3.6f, wobble: 1));

    public override Daylight Daylight { get; } = new()
    {
        Ambient = new(0.73f, 0.76f, 0.91f, 1),
        Sun = new(0.29f, 0.25f, 0.1f, 1),
        Backdrop = Color.Hex(0xEDF4FF),
    };

    public override Texture Ground { get; } = Texture.FromSprite("ground/snow", 512, 512);

    private Perimeter Trail => trail.Value;

    /// <summary>Just behind the last row of rooms, where it hides nothing.</summary>
    private float LiftZ => Extent.North + 2.2f;

    public override void AddFixtures(SceneObject land)
    {
        land.AddStreet(Street.Snowy);
        land.AddSkiLift(LiftZ);
        land.AddSnowfall();
        land.AddAround("Trail", (b, step) =>
        {
            // Draws only stretches with an end north of this limit, so the trail breaks off at the
            // street. Taking the larger Z lets a stretch that crosses the limit through whole.
            if (MathF.Max(Trail.At(step).Z, Trail.At(step + 1).Z) > Street.NorthEdge - 3)
            {
                // The two ski tracks use a higher layer, 0.006 above the trail, or they would
                // share its plane.
                b.Ribbon(Trail, step, -TrailWidth / 2, TrailWidth / 2, layer: 1, Color.Hex(0xDCE8FC))
                    .Ribbon(Trail, step, -0.32f, -0.16f, layer: 2, Color.Hex(0xB0C6EE))
                    .Ribbon(Trail, step, 0.16f, 0.32f, layer: 2, Color.Hex(0xB0C6EE));
            }
        });
    }

    public override void Plant(Grounds grounds)
    {
        var rocks = Plants.Rocks(Color.Hex(0x9A9CCB), SnowProps.Snow);
        grounds.Reserve(Street.Site.Grown(-1.5f));
        grounds.Reserve(SkiLift.SiteAt(LiftZ));
        grounds.Reserve(Trail, TrailWidth);
        grounds.LineFronts(
            [Plants.Holly, Plants.Holly, SnowProps.Sledge, SnowProps.LittleSnowman, SnowProps.Fence],
            [Trees.YoungFir], [SnowProps.Lantern], [Trees.YoungFir], [SnowProps.Fence, Plants.Holly], [Trees.YoungFir],
            [SnowProps.LittleSnowman, SnowProps.Woodpile, SnowProps.Sledge]);
        PlantLandmarks(grounds);

        // Firs go in three times: in groves, then near the hotel, then thinly anywhere. Later
        // passes only get ground that is still free.
        grounds.Scatter(Trees.Firs, 3.3f, at => Grounds.Patchiness(at) > -0.1f);
        grounds.Scatter(Trees.Firs, 3.6f, at => grounds.IsNearHotel(at, 5));
        grounds.Scatter(Trees.Firs, 7);
        grounds.Scatter(
            [.. SnowProps.Snowmen, SnowProps.Reindeer, SnowProps.Sledge, SnowProps.Skis, SnowProps.Woodpile], 7,
            at => Trail.Beyond(at) < 10);
        grounds.Scatter([SnowProps.Drift, SnowProps.Drift, rocks], 5);
        grounds.Scatter([Trees.YoungFir, Trees.YoungFir, Plants.Holly, SnowProps.Stump, SnowProps.Tracks], 4);
    }

    private void PlantLandmarks(Grounds grounds)
    {
        grounds.PlantNear(SnowProps.FrozenPond, new(-13, 0, -6));
        grounds.PlantNear(SnowProps.Snowmen[0], new(-4.2f, 0, -9.5f));
        grounds.PlantNear(Trees.FestiveFir, new(-8.5f, 0, -10));
        grounds.PlantNear(Houses.Cabins[0], new(22, 0, -8));
        grounds.PlantNear(Houses.Cabins[1], new(-24, 0, -8));
        grounds.Park("Estate", -7);
        // Put ignores reservations, which TryPlant would not, so lamps can stand along the street,
        // at 13 places from x -75 to 69.
        for (var x = -75; x < 80; x += 12)
            grounds.Put(new(ParkProps.Lamp, new(x, 0, Street.NorthEdge - 1.2f)));
        // Taking one step in eight gives 18 places: ponds at the 6 whose step divides by 24,
        // cabins at the other 12. The second row is shifted by 4 steps, halfway between them, and
        // alternates firs and lamps.
        for (var step = 0; step < Perimeter.Steps; step += 8)
        {
            grounds.TryPlant(step % 24 == 0 ? [SnowProps.FrozenPond] : Houses.Cabins, Trail.At(step, beyond: 5));
            grounds.TryPlant(step % 16 == 0 ? [Trees.FestiveFir] : [ParkProps.Lamp], Trail.At(step + 4, beyond: 3));
        }

        grounds.Scatter([.. Houses.Cabins, SnowProps.FrozenPond], 13, at => Trail.Beyond(at) is < -3 or > 16);
    }
}
