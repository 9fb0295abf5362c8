namespace Bellhop.Engine.Physics;

/// <summary>A wall or a piece of furniture that nothing passes through or over: a box of any yaw, or a disc.</summary>
public sealed class Obstacle : GroundShape
{
    /// <summary>When above zero, the obstacle is round and its size is not used.</summary>
    public float Radius { get; init; }

    /// <summary>For a door that opens to agents only: paths ignore it, yet it stops every body.</summary>
    public bool LetsAgentsThrough { get; init; }

    private protected override float RoundRadius => Radius;
}
