namespace Bellhop.Engine.Physics;

/// <summary>
/// A part of the ground while it is active. It follows its object's position, yaw and horizontal scale; heights play no
/// part, so a design that grows in from the floor counts in full from its first frame.
/// </summary>
public abstract class GroundShape : Component
{
    private readonly Ground ground = Ground.Current;

    /// <summary>The middle in the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The extent along the object's own x and z.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    internal Footprint? Placed { get; set; }

    internal bool IsChanged { get; set; }

    private protected virtual float RoundRadius => 0;

    internal Footprint? Measure() => IsActive ? Footprint.Of(Owner.WorldMatrix, Center, Size, RoundRadius) : null;

    protected override void OnEnable() => ground.MarkChanged(this);

    protected override void OnDisable() => ground.MarkChanged(this);

    protected override void OnMoved() => ground.MarkChanged(this);
}
