namespace Bellhop.Engine.Navigation;

/// <summary>
/// Walks its object over the walkable area. Agents pass through each other. An agent counts as arrived within its stopping
/// distance but still takes the last steps, so it ends exactly on its destination.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent found this far from where it last stepped was put there by someone else.</summary>
    private const float DisplacedDistance = 0.05f;

    private readonly NavWorld world = NavWorld.Current;
    private readonly List<Vector3> path = new(32);
    private int nextCorner;
    private float pathLeft;
    private float pace;
    private Vector3 wanted;
    private Vector3 lastPosition;
    private bool isPlaced;

    /// <summary>The top speed, in units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>For both setting off and braking, in units per second squared.</summary>
    public float Acceleration { get; init; } = 24;

    /// <summary>The rate, per second, at which the facing closes in on the direction of travel.</summary>
    public float TurnRate { get; init; } = 14;

    public float StoppingDistance { get; set; } = 0.2f;

    /// <summary>Whether the agent turns its object to face where it walks.</summary>
    public bool SteersRotation { get; set; } = true;

    /// <summary>The reachable point nearest to the one asked for; while the path is pending, the one asked for itself.</summary>
    public Vector3 Destination => IsPathPending ? wanted : path.Count > 0 ? path[^1] : Position;

    public bool IsPathPending { get; private set; }

    /// <summary>What is left of the path: zero without one, infinite while it is pending.</summary>
    public float DistanceLeft => IsPathPending ? float.PositiveInfinity : pathLeft;

    public bool HasArrived => DistanceLeft <= StoppingDistance;

    public Vector3 Velocity { get; private set; }

    private bool IsUnderWay => nextCorner < path.Count;

    /// <summary>Makes the path pending at once. Before the surface's first build it stays so until that is done.</summary>
    public void SetDestination(Vector3 destination)
    {
        wanted = destination;
        IsPathPending = true;
        if (IsActive)
            world.RequestPath(this);
    }

    internal void Replan()
    {
        if (IsPathPending || IsUnderWay)
            SetDestination(wanted);
    }

    internal void Plan()
    {
        if (!IsPathPending)
            return;

        PlaceOnce();
        IsPathPending = false;
        lastPosition = Position;
        world.TryFindPath(lastPosition, wanted, path);
        nextCorner = 0;
        pathLeft = 0;
        for (var i = 0; i < path.Count; i++)
            pathLeft += Vector3.Distance(i == 0 ? lastPosition : path[i - 1], path[i]);
    }

    internal void Step()
    {
        PlaceOnce();
        Velocity = Vector3.Zero;
        if (!IsUnderWay)
        {
            pace = 0;
        }
        else if (Vector3.Distance(Position, lastPosition) > DisplacedDistance)
        {
            Replan();
        }
        else if (Time.Delta > 0)
        {
            Walk();
            if (SteersRotation)
                FaceTravel();
        }
    }

    protected override void OnEnable()
    {
        world.Add(this);
        Replan();
    }

    protected override void OnDisable()
    {
        world.Remove(this);
        Velocity = Vector3.Zero;
        pace = 0;
    }

    private void PlaceOnce()
    {
        if (isPlaced)
            return;

        isPlaced = true;
        Owner.Position = world.FindNearest(Position) ?? Position;
    }

    private void Walk()
    {
        // The floor under the braking curve keeps the last hair's breadth from taking for ever.
        var brakingPace = MathF.Sqrt(2 * Acceleration * MathF.Max(pathLeft, 0.01f));
        pace = MathF.Min(pace + Acceleration * Time.Delta, MathF.Min(Speed, brakingPace));

        var stride = pace * Time.Delta;
        pathLeft = MathF.Max(0, pathLeft - stride);
        var position = lastPosition;
        for (; IsUnderWay; nextCorner++)
        {
            var distance = Vector3.Distance(position, path[nextCorner]);
            if (distance > stride)
            {
                position = Vector3.Lerp(position, path[nextCorner], stride / distance);
                break;
            }

            stride -= distance;
            position = path[nextCorner];
        }

        if (!IsUnderWay)
            pathLeft = 0;

        Velocity = (position - lastPosition) / Time.Delta;
        Owner.Position = lastPosition = position;
    }

    private void FaceTravel()
    {
        var travel = Velocity.OnFloor();
        if (travel.LengthSquared() > 0.04f)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(travel), Scalar.Clamp01(TurnRate * Time.Delta));
    }
}
