namespace Bellhop.Game.Operations.Characters.Movement;

/// <summary>Drives an object along waypoints, always from higher indices to lower ones, turning as each of them faces.</summary>
public sealed class PointsFollower : Component
{
    private const int Idle = -1;
    private const float StoppingDistance = 0.25f;
    private const float MinAngle = 2;
    private const float StandingDistance = 1e-3f;

    private IReadOnlyList<SceneObject> pathPoint = [];
    private int targetIndex;
    private int nextIndex = Idle;
    private float speed;
    private float rotationSpeed;
    private Vector3 movementDirection;

    /// <summary>The target waypoint was reached.</summary>
    public event Action? OnPointReached;

    public bool IsMoving => nextIndex != Idle;

    /// <summary>
    /// Sets off from the waypoint that the object stands on, or else by way of the last one. A running walk only takes over the
    /// new target and speeds.
    /// </summary>
    public void UpdatePath(IReadOnlyList<SceneObject> points, int targetPointIndex, float moveSpeed, float turnRate)
    {
        (pathPoint, targetIndex, speed, rotationSpeed) = (points, targetPointIndex, moveSpeed, turnRate);
        if (IsMoving)
            return;

        var standingOn = points.Count - 1;
        while (standingOn >= 0 && Vector3.Distance(Position, points[standingOn].Position) > StandingDistance)
            standingOn--;

        HeadFor(standingOn == targetIndex ? standingOn : standingOn > 0 ? standingOn - 1 : points.Count - 1);
    }

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;

        Owner.Position += movementDirection * (speed * Time.Delta);
        var waypoint = pathPoint[nextIndex].Position;
        if (Vector3.Distance(Position, waypoint) <= StoppingDistance || Vector3.Dot(Position - waypoint, movementDirection) > 0)
        {
            Owner.Position = waypoint;
            if (nextIndex <= targetIndex)
            {
                nextIndex = Idle;
                OnPointReached?.Invoke();
                return;
            }

            HeadFor(nextIndex - 1);
        }

        TurnLike(pathPoint[nextIndex]);
    }

    private void HeadFor(int index)
    {
        nextIndex = index;
        movementDirection = (pathPoint[index].Position - Position).Normalized();
    }

    private void TurnLike(SceneObject waypoint)
    {
        var goal = Rotations.YawOf(waypoint.Forward);
        var shortestTurn = MathF.IEEERemainder(goal - Rotations.YawOf(Owner.Forward), 360);
        var remaining = shortestTurn * (1 - Scalar.Clamp01(rotationSpeed * Time.Delta));
        Owner.Rotation = Rotations.Yaw(MathF.Abs(remaining) <= MinAngle ? goal : goal - remaining);
    }
}
