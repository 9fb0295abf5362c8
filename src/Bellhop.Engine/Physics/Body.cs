namespace Bellhop.Engine.Physics;

/// <summary>
/// A small loose thing that falls, bounces off the floor, its edges and obstacles, and comes to rest. It keeps as far from
/// walls as a character does, so it never lands where none could follow. At rest it costs nothing.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 14;
    private const float Bounciness = 0.4f;
    private const float FloorGrip = 0.5f;
    private const float RestSpeed = 0.6f;
    private const float SpinPerUnit = 3;
    private const float CarriedDistance = 0.01f;

    private GroundedDisc? disc;
    private Vector3? lastPosition;

    /// <summary>
    /// While set, as it is at first, the body stays where it is put. It sets itself once something else moves the body,
    /// so that a magnet or a tween never has to fight gravity.
    /// </summary>
    public bool IsPinned
    {
        get;
        set
        {
            field = value;
            lastPosition = null;
            IsResting = false;
            if (value)
                Velocity = Vector3.Zero;
            else
                PhysicsWorld.Current.Simulate(this);
        }
    } = true;

    public bool Falls { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>The distance kept from obstacles and from the edge of the floor.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>The height of the object's origin when it lies on the floor.</summary>
    public float RestHeight { get; init; } = 0.06f;

    public Vector3 Velocity { get; private set; }

    public bool IsResting { get; private set; }

    internal bool IsSimulated { get; set; }

    /// <summary>Kicks a body that is not pinned.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (IsPinned)
            return;

        Velocity += impulse / Mass;
        IsResting = false;
    }

    internal void Step()
    {
        var position = Position;
        if (lastPosition is { } expected && Vector3.Distance(position, expected) > CarriedDistance)
        {
            IsPinned = true;
            return;
        }

        disc ??= new GroundedDisc();
        var drift = Velocity.ToGround();
        var point = disc.Move(position.ToGround(), Radius, drift * Time.Delta, out var normal);
        drift -= normal * ((1 + Bounciness) * MathF.Min(0, Vector2.Dot(drift, normal)));

        var climb = Velocity.Y - (Falls ? Gravity * Time.Delta : 0);
        var height = position.Y + climb * Time.Delta;
        if (height <= RestHeight && climb <= 0)
        {
            height = RestHeight;
            climb = climb < -RestSpeed ? -climb * Bounciness : 0;
            drift = drift.Length() > RestSpeed ? drift * FloorGrip : Vector2.Zero;
        }

        Velocity = drift.AtHeight(climb);
        IsResting = Velocity == Vector3.Zero && height <= RestHeight && !disc.IsEscaping;

        var spin = MathF.CopySign(drift.Length() * SpinPerUnit * Time.Delta, drift.X);
        Owner.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, spin) * Owner.Rotation);
        Owner.Position = point.AtHeight(height);
        lastPosition = Position;
    }
}
