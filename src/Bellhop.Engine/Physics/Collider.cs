namespace Bellhop.Engine.Physics;

/// <summary>
/// A volume that follows its object and reports its contacts to the <see cref="ITriggerListener"/>s on that object.
/// It blocks nothing; an <see cref="Obstacle"/> does.
/// </summary>
public sealed class Collider : Component
{
    private readonly TriggerSystem triggers = PhysicsWorld.Current.Triggers;

    public ColliderLayer Layer { get; init; }

    /// <summary>The middle in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The box's extent in the object's own space.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>When above zero, the volume is round instead of a box: it reaches this far sideways, up and down.</summary>
    public float Radius { get; init; }

    /// <summary>The axis-aligned box around the volume, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            ref readonly var world = ref Owner.WorldMatrix;
            if (Radius <= 0)
                return Bounds.Around(Center, Size).Transformed(world);

            var scale = MathF.Max(world.X.Length(), world.Z.Length());
            return Bounds.Around(Owner.ToWorld(Center), new Vector3(2 * Radius * scale));
        }
    }

    /// <summary>Where the broad phase has filed the collider; none while it is out of play.</summary>
    internal Volume? Placed;

    internal bool IsChanged { get; set; }

    internal List<Collider> Touching { get; } = [];

    internal Volume? Measure()
    {
        if (!IsActive)
            return null;

        var world = Owner.WorldMatrix;
        var bounds = Bounds;
        var patch = new Patch(bounds.Min.ToGround(), bounds.Max.ToGround());
        var isTilted = MathF.Abs(world.M12) + MathF.Abs(world.M32) > 1e-3f;
        var footprint = isTilted && Radius <= 0
            ? Footprint.Box(bounds.Center.ToGround(), Vector2.UnitX, patch.Size / 2)
            : Footprint.Of(world, Center, Size.ToGround(), Radius);
        return footprint is { } placed ? new Volume(placed, patch, bounds.Min.Y, bounds.Max.Y) : null;
    }

    protected override void OnEnable() => triggers.MarkChanged(this);

    protected override void OnDisable() => triggers.MarkChanged(this);

    protected override void OnMoved() => triggers.MarkChanged(this);

    protected override void OnDestroy() => triggers.EndContactsNow(this);
}
