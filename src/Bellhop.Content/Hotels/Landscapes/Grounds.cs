using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>
/// The land around a hotel while it is being planted. It takes an ornament only where that touches no other and hides no
/// floor, so a setting plants its largest things first and lets the small ones fill what is left.
/// </summary>
public sealed class Grounds
{
    private const int Seed = 7;

    private readonly RandomStream chance = new(Seed);
    private readonly List<Planting> plantings = [];
    private readonly IReadOnlyList<Area> floors;
    private readonly Area extent;
    private readonly GroundMask taken;
    private readonly GroundMask onShow;

    public Grounds(IReadOnlyList<Area> floors, Area extent)
    {
        (this.floors, this.extent) = (floors, extent);
        (taken, onShow) = (new(extent), new(extent));
        foreach (var floor in floors)
        {
            taken.Mark(floor);
            onShow.Mark(floor);
        }
    }

    public IReadOnlyList<Planting> Plantings => plantings;

    /// <summary>Smooth patches some 20 units across, from -1 to 1, by which things gather in groves and meadows.</summary>
    public static float Patchiness(Vector3 at) =>
        MathF.Sin(at.X * 0.21f + 1.7f * MathF.Sin(at.Z * 0.13f)) * MathF.Sin(at.Z * 0.24f + 1.3f * MathF.Sin(at.X * 0.11f) + 1);

    /// <summary>Keeps an area bare.</summary>
    public void Reserve(Area area) => taken.Mark(area);

    /// <summary>Plants whether the ground is free or not, for what belongs on reserved ground.</summary>
    public void Put(Planting planting)
    {
        if (!onShow.IsClear(planting.Footprint) || !onShow.IsClear(planting.Cover))
            return;

        taken.Mark(planting.Footprint);
        plantings.Add(planting);
    }

    /// <summary>Plants one of some kinds, with the turn and size that chance gives it, if there is room.</summary>
    public bool TryPlant(IReadOnlyList<Ornament> kinds, Vector3 at)
    {
        var kind = chance.Pick(kinds);
        var planting = new Planting(
            kind, at, chance.Range(-kind.Turn, kind.Turn), 1 + chance.Range(-kind.Variance, kind.Variance));
        var count = plantings.Count;
        if (taken.IsClear(planting.Footprint))
            Put(planting);
        return plantings.Count > count;
    }

    /// <summary>Plants a landmark as near to a place as there is room, and keeps the view of it clear.</summary>
    public void PlantNear(Ornament landmark, Vector3 at)
    {
        const int Tries = 200;
        for (var i = 0; i < Tries; i++)
        {
            if (!TryPlant([landmark], at + OutdoorParts.Spiral(i, Tries, 12, 12)))
                continue;

            var foot = plantings[^1].Footprint;
            Reserve(foot with { South = foot.South - 2.5f, Depth = foot.Depth + 2.5f });
            return;
        }
    }

    /// <summary>Tries one random place in every square of the given side, which spreads things evenly but in no rows.</summary>
    public void Scatter(IReadOnlyList<Ornament> kinds, float spacing, Func<Vector3, bool>? suits = null)
    {
        for (var z = extent.South; z < extent.North - spacing; z += spacing)
        {
            for (var x = extent.West; x < extent.East - spacing; x += spacing)
            {
                var at = new Vector3(x + chance.Value * spacing, 0, z + chance.Value * spacing);
                if (suits?.Invoke(at) ?? true)
                    TryPlant(kinds, at);
            }
        }
    }

    /// <summary>
    /// Lines the south side of every floor, and so each garden strip, with kinds taken by turns. Both ends get low ones only,
    /// because a hallway's pay zone lies right behind one of them.
    /// </summary>
    public void LineFronts(IReadOnlyList<Ornament> low, params IReadOnlyList<Ornament>[] pattern)
    {
        const float Setback = 1.05f, Step = 0.25f, EndLength = 4;
        var next = 0;
        foreach (var floor in floors)
        {
            for (var x = floor.West + 0.7f; x < floor.East - 0.7f; x += Step)
            {
                var isAtEnd = x < floor.West + EndLength || x > floor.East - EndLength;
                if (!TryPlant(isAtEnd ? low : pattern[next % pattern.Length], new(x, 0, floor.South - Setback)))
                    continue;

                Reserve(plantings[^1].Footprint.Grown(chance.Range(0, 0.5f)));
                next++;
            }
        }

        foreach (var floor in floors)
            Reserve(Area.Between(floor.West, floor.South - Setback, floor.East, floor.South));
    }

    /// <summary>Whether a floor lies within a distance, where the player sees things closely and often.</summary>
    public bool IsNearHotel(Vector3 at, float distance) => !onShow.IsClear(new Area(at.X, at.Z, 0, 0).Grown(distance));
}
