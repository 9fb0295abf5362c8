namespace Bellhop.Engine.Physics;

/// <summary>One character's or body's hold on the ground: it slides while it fits, and is eased out while it does not.</summary>
internal sealed class GroundedDisc
{
    private const float EscapeSpeed = 6;

    private Vector2? escape;
    private (int GroundVersion, Vector2 Center)? escapeFoundFor;

    /// <summary>Whether the last move went towards a free place instead of where it was asked to go.</summary>
    public bool IsEscaping { get; private set; }

    /// <inheritdoc cref="DiscMover.Slide"/>
    public Vector2 Move(Vector2 center, float radius, Vector2 motion, out Vector2 normal)
    {
        var mover = DiscMover.Current;
        if (mover.Fits(center, radius))
        {
            IsEscaping = false;
            return mover.Slide(center, radius, motion, out normal);
        }

        var groundVersion = Ground.Current.Version;
        if (escapeFoundFor != (groundVersion, center))
            escape = mover.FindEscape(center, radius);

        normal = Vector2.Zero;
        IsEscaping = escape is not null;
        if (escape is { } target)
            center = Vector2.Lerp(center, target, MathF.Min(1, EscapeSpeed * Time.Delta / Vector2.Distance(center, target)));

        escapeFoundFor = (groundVersion, center);
        return center;
    }
}
