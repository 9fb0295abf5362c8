/*
 * Lays out the town's land in two passes that share one walk around the hotel. AddFixtures draws
 * the street, the crossing and the walk's surface; Plant reserves the street and the walk, then
 * sets pieces at chosen spots, and last scatters trees, beds and cottages over the land by rules
 * of distance and patchiness. North is towards larger z, so the street lies on the negative side
 * of the hotel.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A small town in early autumn: shops on the street, a park walk round the hotel, and cottages among maples.</summary>
internal sealed class Town(IReadOnlyList<Area> floors) : Setting(floors)
{
    private const float WalkWidth = 1.7f;

    /// <summary>The lawn beside the forecourt, which the walk goes round to leave room for a pond and shops.</summary>
    private static readonly Area Green = Area.Between(-31, -12, 0, 0);

    /// <summary>
    /// Built on first use and then kept, so the path that is drawn and the one that planting avoids
    /// are the same.
    /// </summary>
    private readonly Lazy<Perimeter> walk = new(() => new Perimeter([.. floors, Green], margin: 3.6f, wobble: 0.8f));

    public override Daylight Daylight { get; } = new() { Backdrop = Color.Hex(0x8BD36A) };

    public override Texture Ground { get; } = Texture.FromSprite("ground/lawn", 512, 512);

    private Perimeter Walk => walk.Value;

    public override void AddFixtures(SceneObject land)
    {
        land.AddStreet(Street.Paved);
        land.AddCrossing();
        land.AddAround("Walk", (b, step) =>
        {
            const float Half = WalkWidth / 2;
            // Leaves out a stretch when both its ends lie at z = -13 or less, so the walk runs one
            // unit into the street's strip and stops there instead of crossing the road.
            if (MathF.Max(Walk.At(step).Z, Walk.At(step + 1).Z) > Street.NorthEdge - 1)
            {
                // The lower ribbon shows as a border of 0.14 on both sides of the sand, whose
                // shade alternates from step to step.
                b.Ribbon(Walk, step, -Half, Half, layer: 1, Color.Hex(0xE3BF85))
                    .Ribbon(Walk, step, 0.14f - Half, Half - 0.14f, layer: 2, Palette.Sand.Lighter(step % 2 * 0.12f));
            }
        });
    }

    public override void Plant(Grounds grounds)
    {
        // Reserved before anything is planted, so that later calls find this ground taken.
        grounds.Reserve(Street.Site);
        grounds.Reserve(Walk, WalkWidth);
        grounds.LineFronts(
            [.. Plants.FlowerBeds, .. Plants.Bushes],
            Trees.Saplings, Plants.FlowerBeds, Trees.Saplings, [.. Plants.Bushes, Plants.Topiary]);
        PlantStreet(grounds);
        PlantPark(grounds);

        grounds.Scatter([.. Trees.AutumnMaples, .. Trees.GreenMaples], 3.2f, at => grounds.IsNearHotel(at, 6));
        grounds.Scatter(Trees.AutumnMaples, 5.6f, at => Grounds.Patchiness(at) > 0.05f);
        // The two ranges overlap: where patchiness is between 0.05 and 0.15 both kinds of maple
        // may grow, which blends the groves.
        grounds.Scatter(Trees.GreenMaples, 6.4f, at => Grounds.Patchiness(at) < 0.15f);
        grounds.Scatter([.. Plants.RoundBeds, ParkProps.Picnic], 3.4f, at => grounds.IsNearHotel(at, 7));
        grounds.Scatter([ParkProps.BirdBath, ParkProps.Bench], 9, at => grounds.IsNearHotel(at, 7));
        grounds.Scatter(Plants.Bushes, 3.2f, at => grounds.IsNearHotel(at, 1.8f));
        grounds.Scatter([.. Plants.Bushes, Plants.Rocks(Palette.Lavender), Plants.Toadstools], 6.5f);
        // Doubling the position samples the same pattern at twice the pace, so the flower patches
        // are half the size of the groves.
        grounds.Scatter(Plants.Wildflowers, 2.6f, at => Grounds.Patchiness(at * 2) > 0);
    }

    private void PlantStreet(Grounds grounds)
    {
        grounds.PlantNear(ParkProps.Pond, new(-11.5f, 0, -4.6f));
        grounds.PlantNear(Trees.AutumnMaples[0], new(-5.5f, 0, -10.5f));
        for (var i = -14; i <= 14; i++)
        {
            // Shop spots lie 6.2 apart, from x = -83.7 to 89.9. The 16 added to i below keeps the
            // index from going negative, as % would at i = -14. Lamps go in whether or not a shop
            // found room, on the south side for even i and the north for odd.
            var x = i * 6.2f + 3.1f;
            grounds.TryPlant([Houses.Shops[(i + 16) % Houses.Shops.Length]], new(x, 0, Street.NorthEdge + 3.1f));
            grounds.Put(i % 2 == 0
                ? new(ParkProps.Lamp, new(x + 3.1f, 0, Street.SouthEdge + 1.3f))
                : new(ParkProps.Lamp, new(x + 0.5f, 0, Street.NorthEdge - 1.3f)));
        }

        grounds.Park("Taxi", -7.5f);
        grounds.Park("Hatchback", -16);
        grounds.Put(new(ParkProps.Hydrant, new(3.6f, 0, Street.NorthEdge - 1.2f)));
    }

    private void PlantPark(Grounds grounds)
    {
        grounds.PlantNear(ParkProps.Fountain, new(-22, 0, 5));
        grounds.PlantNear(Houses.Cottages[0], new(-29, 0, 2));
        grounds.PlantNear(Houses.Cottages[2], new(27, 0, 6));
        grounds.PlantNear(ParkProps.Pond, new(Extent.East, 0, Extent.Center.Z));
        grounds.PlantNear(ParkProps.Fountain, new(Extent.Center.X, 0, Extent.North + 3));
        for (var step = 0; step < Perimeter.Steps; step += 6)
        {
            // Integer division from left to right: steps 0, 6, 12, 18 and 24 give 0, 0, 1, 2 and 3
            // before the wrap. At 18, and each 24 steps after, a pond takes the cottage's place.
            var cottage = Houses.Cottages[step / 6 * 3 / 4 % Houses.Cottages.Length];
            grounds.TryPlant([step % 24 == 18 ? ParkProps.Pond : cottage], Walk.At(step, beyond: 5.5f));
            // Lamps and benches alternate, halfway between the cottage spots and closer to the
            // walk.
            grounds.TryPlant(step % 12 == 0 ? [ParkProps.Lamp] : [ParkProps.Bench], Walk.At(step + 3, beyond: 2));
        }

        grounds.Scatter(Houses.Cottages, 14, at => Walk.Beyond(at) > 12);
        grounds.Scatter([ParkProps.VegetablePatch], 15, at => Walk.Beyond(at) > 0);
    }
}
