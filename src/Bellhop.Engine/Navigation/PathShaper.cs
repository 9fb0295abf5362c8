namespace Bellhop.Engine.Navigation;

/// <summary>Turns a corridor of portals into a line that a person would walk: direct, wide of corners and rounded.</summary>
internal sealed class PathShaper
{
    /// <summary>The room, in cells, that a corner is given beyond the agent's radius where there is space for it.</summary>
    private const float CornerBerth = 3;

    /// <summary>How far before a corner, in cells, the turn may begin.</summary>
    private const float TurnLength = 6;

    private List<Vector2> points = [];
    private List<Vector2> spare = [];

    /// <summary>The points to walk through, in cells, from the start to the goal. The list is reused by the next call.</summary>
    public List<Vector2> Shape(NavMesh mesh, Vector2 start, Vector2 goal, List<NavPortal> corridor)
    {
        PullTaut(start, goal, corridor);
        DropNeedlessCorners(mesh);
        WidenCorners(mesh);
        DropNeedlessCorners(mesh);
        BevelCorners(mesh);
        BevelCorners(mesh);
        return points;
    }

    private static Vector2 Direction(Vector2 from, Vector2 to) => (to - from) / MathF.Max(Vector2.Distance(from, to), 1e-6f);

    /// <summary>The shortest line through the portals: a funnel narrows from each corner until its sides cross.</summary>
    private void PullTaut(Vector2 start, Vector2 goal, List<NavPortal> corridor)
    {
        points.Clear();
        points.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftIndex, rightIndex) = (-1, -1);
        for (var i = 0; i <= corridor.Count; i++)
        {
            var (nextLeft, nextRight) = i < corridor.Count ? (corridor[i].Left, corridor[i].Right) : (goal, goal);
            if (Vector2.Cross(left - apex, nextRight - apex) > 0)
            {
                i = TurnAt(left, leftIndex);
            }
            else if (Vector2.Cross(right - apex, nextLeft - apex) < 0)
            {
                i = TurnAt(right, rightIndex);
            }
            else
            {
                if (Vector2.Cross(right - apex, nextRight - apex) >= 0)
                    (right, rightIndex) = (nextRight, i);

                if (Vector2.Cross(left - apex, nextLeft - apex) <= 0)
                    (left, leftIndex) = (nextLeft, i);
            }
        }

        points.Add(goal);

        int TurnAt(Vector2 corner, int index)
        {
            points.Add(corner);
            apex = left = right = corner;
            return leftIndex = rightIndex = index;
        }
    }

    /// <summary>The corridor also bends where two areas merely meet in the open; a line of sight cuts across there.</summary>
    private void DropNeedlessCorners(NavMesh mesh)
    {
        for (var i = 1; i < points.Count - 1;)
        {
            if (mesh.IsClear(points[i - 1], points[i + 1]))
            {
                points.RemoveAt(i);
                i = Math.Max(1, i - 1);
            }
            else
            {
                i++;
            }
        }
    }

    private void WidenCorners(NavMesh mesh)
    {
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (before, corner, after) = (points[i - 1], points[i], points[i + 1]);
            var outward = Direction(Direction(corner, after), Direction(before, corner));

            // Right beside either end, a berth would be a detour.
            var room = MathF.Min(Vector2.Distance(corner, points[0]), Vector2.Distance(corner, points[^1])) / 2;
            for (var berth = MathF.Min(CornerBerth, room); berth > 1; berth /= 2)
            {
                var wider = corner + outward * berth;
                if (mesh.IsClear(before, wider) && mesh.IsClear(wider, after))
                {
                    points[i] = wider;
                    break;
                }
            }
        }
    }

    private void BevelCorners(NavMesh mesh)
    {
        spare.Clear();
        spare.Add(points[0]);
        for (var i = 1; i < points.Count - 1; i++)
            AddBevel(mesh, points[i - 1], points[i], points[i + 1]);

        spare.Add(points[^1]);
        (points, spare) = (spare, points);
    }

    private void AddBevel(NavMesh mesh, Vector2 before, Vector2 corner, Vector2 after)
    {
        var room = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(corner, after)) / 3;
        for (var length = MathF.Min(TurnLength, room); length > 0.5f; length *= 0.6f)
        {
            var turnStart = corner + Direction(corner, before) * length;
            var turnEnd = corner + Direction(corner, after) * length;
            if (mesh.IsClear(turnStart, turnEnd))
            {
                spare.AddRange(turnStart, turnEnd);
                return;
            }
        }

        spare.Add(corner);
    }
}
