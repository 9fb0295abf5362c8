/*
 * Sets a hotel on sand with sea around it, using one coast loop for both the water and the
 * planting. AddFixtures adds the pier and the sea, while Plant fills land and water in order, so
 * what goes down first takes the room. The scatter filters test the distance from the coast, which
 * is negative on land and positive in the water.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A sandy island that just holds the hotel, so that the sea shows from the end of every hallway.</summary>
internal sealed class Island(IReadOnlyList<Area> floors) : Setting(floors)
{
    private const float PierWidth = 4;
    private const int PierPlanks = 22;
    private const float PlankWidth = 0.6f;

    private static readonly Ornament Rocks = Plants.Rocks(Color.Hex(0xE3B9A8));

    /// <summary>
    /// The deck runs 22 planks of 0.6, or 13.2 units, south from the mesh's origin. Remainders vary
    /// the planks without chance: widths repeat every three and shades every four, as i * 7 % 4
    /// gives 0, 3, 2, 1. The sagging tube is as long as the 2.6 between posts, so it reaches the
    /// next one.
    /// </summary>
    private static readonly Mesh Pier = new(b => b
        .Repeat(PierPlanks, new(0, 0, -PlankWidth), (plank, i) => plank.Box(
            new(0, -0.05f, -PlankWidth / 2), new(PierWidth + i % 3 * 0.08f, 0.08f, PlankWidth - 0.05f),
            Palette.Wood.Lighter(0.15f + i * 7 % 4 * 0.07f)))
        .Sheet(new(0.15f, -0.015f, -PierPlanks * PlankWidth / 2), new(PierWidth + 0.2f, PierPlanks * PlankWidth), Palette.Walnut)
        .MirrorX(side => side.Repeat(5, new(0, 0, -2.6f), (post, _) => post
            .Cylinder(new(2, -0.05f, -0.3f), 0.17f, 0.9f, Palette.Walnut, sides: 6)
            .Disc(new(2, 0.86f, -0.3f), 0.15f, Palette.Sand, sides: 6)
            .Tube([new(2, 0.7f, -0.3f), new(2, 0.42f, -1.6f), new(2, 0.7f, -2.9f)], 0.05f, Palette.Cream, sides: 3))));

    // The path to the pier is left out, so that it ends at the water.
    private readonly Lazy<Perimeter> coast = new(() => new Perimeter(
        [.. floors.Where(floor => floor != floors.MinBy(other => other.South))], margin: 5.2f, wobble: 0.9f));

    public override Daylight Daylight { get; } = new()
    {
        Ambient = new(0.77f, 0.76f, 0.87f, 1),
        Sun = new(0.26f, 0.25f, 0.12f, 1),
        Backdrop = Color.Hex(0xFBE3A6),
    };

    public override Texture Ground { get; } = Texture.FromSprite("ground/sand", 512, 512);

    private Perimeter Coast => coast.Value;

    /// <summary>
    /// The sea gets the coast still lazy, so adding it does not yet work out the loop.
    /// </summary>
    public override void AddFixtures(SceneObject land)
    {
        land.AddScenery("Pier", Pier, new(0, 0, Extent.South));
        land.AddSea(coast, Extent.Center);
    }

    public override void Plant(Grounds grounds)
    {
        grounds.Reserve(
            Area.Between(-PierWidth / 2, Extent.South - PierPlanks * PlankWidth, PierWidth / 2, Extent.South).Grown(0.3f));
        grounds.LineFronts(
            Plants.TropicalPlants, [Trees.YoungPalm], Plants.TropicalPlants, [Plants.DuneGrass], Plants.TropicalPlants);
        // These two boats flank the pier, so they go in before the random planting; a taken place
        // just leaves one out.
        grounds.TryPlant([BeachProps.Boats[0]], new(4.8f, 0, Extent.South - 5));
        grounds.TryPlant([BeachProps.Boats[2]], new(-4.6f, 0, Extent.South - 3.5f));
        PlantShore(grounds);

        // The widest spacing on land comes first, and palms and small things fill the gaps. Below
        // -6 means more than six units inside the coast.
        grounds.Scatter([Houses.Bungalow, .. Houses.BeachHuts], 11, at => Coast.Beyond(at) < -6);
        grounds.Scatter(Trees.Palms, 4.2f, at => Coast.Beyond(at) < -2.5f && Grounds.Patchiness(at) > -0.3f);
        grounds.Scatter([BeachProps.Dune], 6, at => Coast.Beyond(at) < -4);
        grounds.Scatter(
            [.. BeachProps.Towels, BeachProps.Sandcastle, BeachProps.Ball, BeachProps.SwimRing, BeachProps.Surfboards, Rocks],
            4.6f, at => Coast.Beyond(at) < -2.4f);
        grounds.Scatter([.. Plants.TropicalPlants, Plants.DuneGrass, Plants.DuneGrass], 3, at => Coast.Beyond(at) < -4);
        grounds.Scatter([.. BeachProps.Shells, BeachProps.Crab], 3.2f, at => Coast.Beyond(at) < -1.2f);

        grounds.Scatter(BeachProps.Boats, 13, at => Coast.Beyond(at) is > 3.5f and < 22);
        grounds.Scatter([BeachProps.Buoy, BeachProps.SwimRing], 8, at => Coast.Beyond(at) is > 2.5f and < 8);
    }

    private void PlantShore(Grounds grounds)
    {
        IReadOnlyList<Ornament>[] pattern =
        [
            BeachProps.Parasols, Houses.BeachHuts, Houses.BeachHuts, BeachProps.Parasols, [BeachProps.BeachedBoat],
            BeachProps.Parasols, [BeachProps.LifeguardTower], BeachProps.Parasols, [BeachProps.Sandcastle],
        ];
        // Taking one step in three gives 48 places. The index follows the step, so a blocked place
        // still uses up its turn: step 12 picks entry 4, the beached boat, and step 27 starts the
        // pattern again.
        for (var step = 0; step < Perimeter.Steps; step += 3)
            grounds.TryPlant(pattern[step / 3 % pattern.Length], Coast.At(step, beyond: -2.6f));
    }
}
