using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>The engine's navigation step: plans the paths that agents wait for, within a budget, and walks the agents.</summary>
internal sealed class NavWorld
{
    /// <summary>No further search starts in a step that has done this much, so a crowd re-plans over several steps.</summary>
    private const int WorkPerStep = 400;

    /// <summary>What shaping a path costs, in the path finder's unit of work.</summary>
    private const int WorkPerPath = 80;

    private readonly List<NavAgent> agents = [];
    private readonly List<NavAgent> waiting = [];
    private readonly List<NavPortal> corridor = [];
    private readonly PathFinder finder = new();
    private readonly PathShaper shaper = new();

    public NavWorld() => GameEngine.Current.OnPhase(StepPhase.Navigation, Step);

    public static NavWorld Current => GameEngine.Local<NavWorld>();

    /// <summary>None until the scene's surface has been built. Agents under way re-plan on a new one.</summary>
    public NavMesh? Mesh
    {
        get;
        set
        {
            field = value;
            foreach (var agent in agents)
                agent.Replan();
        }
    }

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent)
    {
        agents.Remove(agent);
        waiting.Remove(agent);
    }

    public void RequestPath(NavAgent agent)
    {
        if (!waiting.Contains(agent))
            waiting.Add(agent);
    }

    public Vector3? FindNearest(Vector3 point) =>
        Mesh?.FindNearest(Mesh.ToCells(point.ToGround())) is { } spot ? Mesh.ToGround(spot.Point).AtHeight(0) : null;

    /// <inheritdoc cref="NavQuery.TryFindPath"/>
    public bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Mesh is not { } mesh || mesh.FindNearest(mesh.ToCells(from.ToGround())) is not { } start)
            return false;

        var target = mesh.ToCells(to.ToGround());
        if (mesh.FindNearest(target) is not { } goal)
            return false;

        var isReachable = goal.Island == start.Island;
        if (!isReachable)
            goal = mesh.FindNearest(target, start.Island) ?? start;

        finder.FindCorridor(mesh, start, goal, corridor);
        foreach (var point in shaper.Shape(mesh, start.Point, goal.Point, corridor))
            corners.Add(mesh.ToGround(point).AtHeight(0));

        return isReachable;
    }

    private void Step()
    {
        if (Mesh is null)
            return;

        var workBefore = finder.Work;
        var served = 0;
        while (served < waiting.Count && finder.Work - workBefore + served * WorkPerPath < WorkPerStep)
            waiting[served++].Plan();

        waiting.RemoveRange(0, served);
        for (var i = 0; i < agents.Count; i++)
            agents[i].Step();
    }
}
