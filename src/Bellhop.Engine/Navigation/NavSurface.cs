using Bellhop.Engine.Physics;

namespace Bellhop.Engine.Navigation;

/// <summary>
/// A scene's walkable area, built from its active <see cref="Floor"/>s and <see cref="Obstacle"/>s. Once built, it also
/// catches up by itself with ground that has changed and settled, as when a room's furniture is swapped.
/// </summary>
public sealed class NavSurface : Component
{
    private const int SettleSteps = 15;

    private NavMeshBuilder? builder;
    private NavMesh? mesh;
    private int requested;
    private int building;
    private int fulfilled;
    private int builtGround;
    private int seenGround;
    private int settledSteps;

    /// <summary>The distance that paths keep from obstacles and from the edge of the floor.</summary>
    public float AgentRadius { get; init; } = 0.35f;

    public bool IsBuilt => mesh is not null;

    /// <summary>Builds over the next few frames, while the previous area stays in use. Rebuilds may overlap.</summary>
    public async Routine Rebuild()
    {
        var request = ++requested;
        await Until(() => fulfilled >= request);
    }

    /// <summary>Builds within this call, for tools that have no frames to spend.</summary>
    public void RebuildNow()
    {
        Begin();
        while (builder is not null)
            BuildSlice(builder);
    }

    protected override void OnUpdate()
    {
        if (builder is not null)
            BuildSlice(builder);
        else if (fulfilled < requested || (IsBuilt && HasGroundSettledAnew()))
            Begin();
    }

    protected override void OnDestroy()
    {
        if (NavWorld.Current.Mesh == mesh)
            NavWorld.Current.Mesh = null;
    }

    private bool HasGroundSettledAnew()
    {
        var version = Ground.Current.Version;
        settledSteps = version == seenGround ? settledSteps + 1 : 0;
        seenGround = version;
        return version != builtGround && settledSteps >= SettleSteps;
    }

    private void Begin()
    {
        building = requested;
        builtGround = Ground.Current.Version;
        builder = new NavMeshBuilder(Ground.Current, AgentRadius);
    }

    private void BuildSlice(NavMeshBuilder running)
    {
        if (!running.BuildSlice())
            return;

        NavWorld.Current.Mesh = mesh = running.Mesh;
        fulfilled = building;
        builder = null;
    }
}
