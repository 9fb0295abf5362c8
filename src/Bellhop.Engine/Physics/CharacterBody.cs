namespace Bellhop.Engine.Physics;

/// <summary>
/// Moves a steered character: along walls and round corners, never off the floors, and out of whatever is built on top
/// of it. To enter zones the character needs a <see cref="Collider"/> as well.
/// </summary>
public sealed class CharacterBody : Component
{
    private const float MinMove = 0.001f;

    private readonly GroundedDisc disc = new();

    public float Radius { get; init; } = 0.35f;

    /// <summary>What the last <see cref="Move"/> really moved, per second: exactly zero when standing or blocked.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => Position.Y < MinMove;

    /// <summary>Moves by as much of the motion as the ground allows. Call it once a step, also with no motion.</summary>
    public void Move(Vector3 motion)
    {
        Velocity = Vector3.Zero;
        if (Time.Delta <= 0)
            return;

        if (!(motion.Length() >= MinMove))
            motion = Vector3.Zero;

        var from = Position;
        var to = disc.Move(from.ToGround(), Radius, motion.ToGround(), out _).AtHeight(MathF.Max(0, from.Y + motion.Y));
        if (Vector3.Distance(from, to) < MinMove)
            return;

        Owner.Position = to;
        Velocity = (to - from) / Time.Delta;
    }
}
