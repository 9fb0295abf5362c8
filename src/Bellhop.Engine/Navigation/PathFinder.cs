namespace Bellhop.Engine.Navigation;

/// <summary>Finds the portals between two spots of an island by A* over the areas, reusing its memory.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<int, float> open = new();
    private Node[] nodes = [];
    private int search;

    /// <summary>How many areas all searches so far have expanded: a measure of work that is the same on every machine.</summary>
    public long Work { get; private set; }

    /// <summary>Replaces the list's content by the portals to cross, in order.</summary>
    public void FindCorridor(NavMesh mesh, NavSpot start, NavSpot goal, List<NavPortal> corridor)
    {
        if (nodes.Length < mesh.Areas.Length)
            nodes = new Node[2 * mesh.Areas.Length];

        search++;
        open.Clear();
        nodes[start.Area] = new Node { Search = search, Entry = start.Point };
        for (var area = start.Area; area != goal.Area; area = open.Dequeue())
        {
            if (!nodes[area].IsClosed)
                Expand(mesh, area, goal);
        }

        corridor.Clear();
        for (var area = goal.Area; area != start.Area; area = nodes[area].Parent)
            corridor.Add(mesh.Portals[nodes[area].Portal]);

        corridor.Reverse();
    }

    /// <summary>The point of the portal that makes the way from one point through it to another the shortest.</summary>
    private static Vector2 BestCrossing(in NavPortal portal, Vector2 from, Vector2 to)
    {
        var span = portal.Right - portal.Left;
        var fromDepth = MathF.Abs(Vector2.Cross(span, from - portal.Left));
        var toDepth = MathF.Abs(Vector2.Cross(span, to - portal.Left));
        var crossing = from + (to - from) * (fromDepth / (fromDepth + toDepth + 1e-6f));
        return portal.Left + span * Math.Clamp(Vector2.Dot(crossing - portal.Left, span) / span.LengthSquared(), 0, 1);
    }

    private void Expand(NavMesh mesh, int area, NavSpot goal)
    {
        Work++;
        ref var node = ref nodes[area];
        node.IsClosed = true;
        var portals = mesh.Portals;
        for (var i = mesh.Areas[area].FirstPortal; i != NavArea.None; i = portals[i].Next)
        {
            ref var next = ref nodes[portals[i].Target];
            var isKnown = next.Search == search;
            if (isKnown && next.IsClosed)
                continue;

            var entry = BestCrossing(portals[i], node.Entry, goal.Point);
            var walked = node.Walked + Vector2.Distance(node.Entry, entry);
            if (isKnown && next.Walked + Vector2.Distance(next.Entry, goal.Point) <= walked + Vector2.Distance(entry, goal.Point))
                continue;

            next = new Node { Search = search, Parent = area, Portal = i, Entry = entry, Walked = walked };
            open.Enqueue(portals[i].Target, walked + Vector2.Distance(entry, goal.Point));
        }
    }

    private struct Node
    {
        public int Search;
        public bool IsClosed;
        public int Parent;
        public int Portal;
        public Vector2 Entry;
        public float Walked;
    }
}
