/*
 * Builds a repeatable random floor and gives tests a clearance figure to hold the engine's answers
 * against. The constructor draws from one seeded stream, so a seed fixes the layout and the points
 * that AnyPoint draws afterwards.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Physics;

/// <summary>A square floor strewn with turned boxes and pillars, which measures clearances without the engine's help.</summary>
public sealed class Clutter
{
    private const float HalfWidth = 12;

    private readonly RandomStream chance;
    private readonly List<Obstacle> obstacles = [];

    public Clutter(int seed)
    {
        chance = new RandomStream(seed);
        Site.Floor(-HalfWidth, -HalfWidth, 0, HalfWidth);
        Site.Floor(0, -HalfWidth, HalfWidth, HalfWidth);
        for (var i = 0; i < 36; i++)
        {
            var spot = AnyPoint();
            var size = new Vector2(chance.Range(0.1f, 1.5f), chance.Range(0.5f, 5));
            // Every fourth obstacle is a pillar, and only odd ones are turned, so pillars stay at
            // yaw 0.
            var obstacle = new Obstacle { Size = size, Radius = i % 4 == 0 ? size.X : 0 };
            obstacles.Add(Site.At(spot.X, spot.Z, i % 2 * chance.Range(0, 360)).Add(obstacle));
        }
    }

    public Vector3 AnyPoint() => new(chance.Range(-HalfWidth, HalfWidth), 0, chance.Range(-HalfWidth, HalfWidth));

    /// <summary>The distance to the nearest obstacle or edge of the floor.</summary>
    public float ClearanceAt(Vector3 point) =>
        MathF.Min(HalfWidth - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), obstacles.Min(o => Distance(o, point)));

    private static float Distance(Obstacle obstacle, Vector3 point)
    {
        var local = Vector2.Abs(obstacle.Owner.ToLocal(point).ToGround());
        // A box of size (2, 4) seen from local (3, 1) gives (2, -1), clamped to (2, 0), so 2.
        // Inside a box the result is 0, inside a pillar it is negative.
        return obstacle.Radius > 0 ? local.Length() - obstacle.Radius : Vector2.Max(local - obstacle.Size / 2, default).Length();
    }
}
