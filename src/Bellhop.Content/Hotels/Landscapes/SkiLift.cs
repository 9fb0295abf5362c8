/*
 * Builds the lift from two shared meshes, a pylon that carries its cables on to the next and a
 * pair of chairs, each repeated once per span. The spans run both ways from x 0, and SiteAt gives
 * the ground to keep free. Only the chairs move.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A chair lift that runs east and west right across the land.</summary>
internal static class SkiLift
{
    private const float Span = 14;
    private const int SpansEachWay = 8;
    private const float CableHeight = 3.9f;
    private const float HalfGauge = 1.1f;
    private const double Speed = 1.1;

    private static readonly Mesh Pylon = new(b => b
        .Box(Vector3.Zero, new(0.8f, 0.25f, 0.8f), Palette.Steel)
        .Cone(Vector3.Zero, 0.22f, CableHeight + 0.2f, Palette.Red, 0.14f, sides: 6)
        .Box(new(0, CableHeight + 0.1f, 0), new(0.24f, 0.2f, 2 * HalfGauge + 0.3f), Palette.Red)
        .MirrorZ(side => side
            .Box(new(0, CableHeight - 0.05f, HalfGauge), new(0.9f, 0.18f, 0.14f), Palette.Ink)
            .Rod(new(0, CableHeight, HalfGauge), new(Span, CableHeight, HalfGauge), 0.03f, Palette.Ink, sides: 3)));

    /// <summary>
    /// The chairs hang at 0 and 7, gold and teal, so the pattern repeats after one span of 14.
    /// </summary>
    private static readonly Mesh Chairs = new(b => b.Repeat(2, new(Span / 2, 0, 0), (chair, i) => chair
        .Tube([new(0, CableHeight, 0), new(0, 3.2f, 0), new(-0.35f, 3, 0), new(-0.35f, 2.3f, 0)], 0.04f, Palette.Ink, sides: 3)
        .RoundedBox(new(0, 2.2f, 0), new(0.7f, 0.16f, 1.3f), 0.07f, i == 0 ? Palette.Gold : Palette.Teal)
        .RoundedBox(new(-0.3f, 2.3f, 0), new(0.16f, 0.55f, 1.3f), 0.07f, i == 0 ? Palette.Gold : Palette.Teal)));

    public static Area SiteAt(float z) => Area.Between(-SpansEachWay * Span, z - 2, SpansEachWay * Span, z + 2);

    public static void AddSkiLift(this SceneObject land, float z)
    {
        // Pylons stand from x -112 to 98, and the last one's cables reach 112, the end of the
        // site.
        for (var i = -SpansEachWay; i < SpansEachWay; i++)
            land.AddScenery("Pylon", Pylon, new(i * Span, Landscape.GroundLevel, z));
        AddChairs(land.AddChild("Eastward", new(0, 0, z - HalfGauge)));
        // The half turn makes the same slide along local X run west.
        AddChairs(land.AddChild("Westward", new(0, 0, z + HalfGauge), yaw: 180));
    }

    /// <summary>The chairs slide one span and jump back, which looks like an endless run.</summary>
    private static void AddChairs(SceneObject cable)
    {
        var chairs = cable.AddChild("Chairs");
        for (var i = -SpansEachWay; i < SpansEachWay; i++)
            chairs.AddMesh("Pair", Chairs, new(i * Span, 0, 0));
        // Wrapping by exactly one span puts like colours in place of like: at 13 seconds, 14.3
        // leaves 0.3. The remainder is taken before the cast to float, which keeps it precise as
        // time grows.
        chairs.Add(new Flourish { Pose = (all, now) => all.LocalPosition = new((float)(now * Speed % Span), 0, 0) });
    }
}
