namespace Bellhop.Engine.Physics;

/// <summary>Moves discs over the ground without letting them into an obstacle or off the floors.</summary>
internal sealed class DiscMover
{
    /// <summary>How deep a disc may sink into what it touches, so that resting against it does not count as stuck.</summary>
    private const float Skin = 0.005f;

    private const int MaxPushes = 6;
    private const int EscapeDirections = 16;
    private const float EscapeStride = 0.1f;
    private const int EscapeStrides = 160;

    private readonly Ground ground = Ground.Current;
    private readonly List<Footprint> nearby = [];

    public static DiscMover Current => GameEngine.Local<DiscMover>();

    /// <summary>Whether the disc is on the floor and clear of everything.</summary>
    public bool Fits(Vector2 center, float radius)
    {
        ground.FindBlockers(Patch.Around(center, radius), nearby);
        return !TryFindDeepest(center, radius - Skin, out _) && ground.HasFloorAt(center);
    }

    /// <summary>Moves a disc that fits, sliding along whatever it meets, and returns where it ends.</summary>
    /// <param name="normal">Points away from the last thing that was touched; zero when the way was clear.</param>
    public Vector2 Slide(Vector2 center, float radius, Vector2 motion, out Vector2 normal)
    {
        normal = Vector2.Zero;

        // Strides shorter than the radius cannot carry the centre across even an edge without thickness.
        var strides = (int)MathF.Ceiling(motion.Length() / (radius / 2));
        for (var i = 0; i < strides; i++)
        {
            var next = center + motion / strides;
            if (!TryPushClear(ref next, radius, ref normal))
                break;

            center = next;
        }

        return center;
    }

    /// <summary>The nearest place where a disc that does not fit would, if possible without crossing a wall.</summary>
    public Vector2? FindEscape(Vector2 center, float radius) =>
        FindEscape(center, radius, mayCrossWalls: false) ?? FindEscape(center, radius, mayCrossWalls: true);

    private Vector2? FindEscape(Vector2 center, float radius, bool mayCrossWalls)
    {
        Span<bool> isBarred = stackalloc bool[EscapeDirections];
        for (var stride = 1; stride <= EscapeStrides; stride++)
        {
            for (var i = 0; i < EscapeDirections; i++)
            {
                if (isBarred[i])
                    continue;

                var (sin, cos) = MathF.SinCos(i * MathF.Tau / EscapeDirections);
                var point = center + new Vector2(cos, sin) * (stride * EscapeStride);
                if (Fits(point, radius))
                    return point;

                isBarred[i] = !mayCrossWalls && EntersNearbyBlocker(center, point);
            }
        }

        return null;
    }

    private bool EntersNearbyBlocker(Vector2 origin, Vector2 point)
    {
        foreach (var blocker in nearby)
        {
            var distance = blocker.DistanceTo(point);
            var distanceAtOrigin = blocker.DistanceTo(origin);
            if (distance < EscapeStride && distanceAtOrigin > 0 && distance < distanceAtOrigin)
                return true;
        }

        return false;
    }

    /// <summary>False when the disc is wedged: pushing it out of one thing only pushes it into another.</summary>
    private bool TryPushClear(ref Vector2 center, float radius, ref Vector2 normal)
    {
        ground.FindBlockers(Patch.Around(center, 2 * radius), nearby);
        for (var i = 0; i < MaxPushes; i++)
        {
            if (!TryFindDeepest(center, radius - Skin / 50, out var blocker))
                return true;

            normal = blocker.NormalAt(center);
            center += normal * (radius - blocker.DistanceTo(center));
        }

        return false;
    }

    private bool TryFindDeepest(Vector2 center, float radius, out Footprint deepest)
    {
        deepest = default;
        var least = radius;
        foreach (var blocker in nearby)
        {
            var distance = blocker.DistanceTo(center);
            if (distance < least)
                (least, deepest) = (distance, blocker);
        }

        return least < radius;
    }
}
