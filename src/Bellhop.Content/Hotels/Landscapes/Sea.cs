using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>The water round an island: wet sand, shallows that deepen, and surf that runs up the beach and back.</summary>
internal static class Sea
{
    private const double WaveSeconds = 6;

    /// <summary>The share of the island's radius by which the surf moves either way.</summary>
    private const float Swell = 0.011f;

    private static readonly Color Shallows = Color.Hex(0x8FF0DE);
    private static readonly Color Lagoon = Color.Hex(0x35CDE0);
    private static readonly Color Deep = Color.Hex(0x2A9FE6);

    public static void AddSea(this SceneObject land, Lazy<Perimeter> coast, Vector3 center)
    {
        land.AddAround("Wet sand", (b, step) => b
            .Ribbon(coast.Value, step, -1.3f, 1.5f, layer: 1, new(Color.Hex(0xF3D496), Color.Hex(0xDDB87A))));
        land.AddAround(
            "Sea",
            (b, step) => b
                .Ribbon(coast.Value, step, 1.2f, 4.5f, layer: 2, new(Shallows, Lagoon))
                .Ribbon(coast.Value, step, 4.5f, 13, layer: 2, new(Lagoon, Deep))
                .Ribbon(coast.Value, step, 13, 150, layer: 2, Deep),
            new Material { Motion = SurfaceMotion.Water });

        AddWave(land, center, lag: 0, (b, step) => b
            .Ribbon(coast.Value, step, 0.2f, 1.9f, layer: 3, new(Shallows.Lighter(0.55f), Shallows))
            .Foam(coast.Value, step, 0.1f, 0.62f));
        AddWave(land, center, lag: 0.3, (b, step) =>
        {
            if (step % 4 != 0)
                b.Foam(coast.Value, step, 2.9f, 0.2f);
        });
    }

    /// <summary>The whole ring swells and shrinks about the island's middle, which moves it on every shore at once.</summary>
    private static void AddWave(SceneObject land, Vector3 center, double lag, Action<MeshBuilder, int> stretch)
    {
        var wave = land.AddChild("Wave", center);
        wave.AddAround("Surf", stretch, at: -center);
        wave.Add(new Flourish
        {
            Pose = (ring, now) =>
            {
                var size = 1 + Swell * (float)Math.Sin(Math.Tau * (now / WaveSeconds + lag));
                ring.LocalScale = new(size, 1, size);
            },
        });
    }

    /// <summary>A line of overlapping ovals, whose edge is scalloped.</summary>
    private static void Foam(this MeshBuilder b, Perimeter coast, int step, float beyond, float width)
    {
        var (from, to) = (coast.At(step, beyond), coast.At(step + 1, beyond));
        var turn = new Vector3(0, Rotations.YawOf(to - from), 0);
        const int Ovals = 3;
        for (var i = 0; i < Ovals; i++)
        {
            var number = step * Ovals + i;
            var wander = beyond + 0.16f * MathF.Sin(number * 1.1f);
            var at = Vector3.Lerp(coast.At(step, wander), coast.At(step + 1, wander), (i + 0.5f) / Ovals);
            var oval = Outline.Ellipse(width * (0.7f + number * 3 % 5 * 0.17f), Vector3.Distance(from, to) * 1.5f / Ovals, 10);
            b.Glowing(0.5f).Polygon(at with { Y = Landscape.GroundLevel + 0.026f }, oval, Palette.White, turn);
        }
    }
}
