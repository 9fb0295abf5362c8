namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>The sway of a carried pile: from its base, the pile bends towards a point that trails behind on a spring.</summary>
public sealed class PileAnimationHandler : Component
{
    private const float MaxSlope = 4;
    private const float Inertia = 0.9f;
    private const float RigidFactor = 0.025f;
    private const float FloatingPointHeight = 20;
    private const float Smoothing = 0.2f;
    private const float TallPileHeight = 10;
    private const float MaxBobHeight = 3;
    private const float MaxBobStride = 0.1f;

    private bool inited;
    private Vector3 prevPosition;
    private Vector3 floatingPointPosition;
    private Vector3 floatingPointPositionSmoothed;
    private Vector3 speed;
    private float passedPath;
    private float lastUpdateSpeed;

    /// <summary>The strength of the bob.</summary>
    public float VerticalAmplitude { get; init; } = 1;

    /// <summary>The sway's gain for a low pile.</summary>
    public float HorizontalAmplitudeMax { get; init; } = 30;

    /// <summary>The sway's gain for a tall pile.</summary>
    public float HorizontalAmplitudeMin { get; init; } = 2;

    /// <summary>The world x and z, the local lean and the bob of an item at the given world height.</summary>
    public (Vector3 Position, Quaternion Rotation, float VerticalOffset) CalculateItemSlope(float worldY, float pileHeight)
    {
        var gain = 1 + Scalar.Lerp(HorizontalAmplitudeMax, HorizontalAmplitudeMin, pileHeight / TallPileHeight);
        var position = CurveAt(worldY, gain);
        var tangent = CurveAt(worldY + 1, gain) - position + Directions.Up;
        var rotation = Rotations.FromTo(Directions.Up, Vector3.Transform(tangent, Quaternion.Conjugate(Owner.Rotation)));

        var bob = MathF.Abs(MathF.Sin(2 * passedPath) * MathF.Min(lastUpdateSpeed, MaxBobStride));
        return (position, rotation, MathF.Min(worldY, MaxBobHeight) * VerticalAmplitude * bob);
    }

    /// <summary>Does nothing: the spring always runs.</summary>
    public void StartAnimation()
    {
    }

    /// <inheritdoc cref="StartAnimation"/>
    public void StopAnimation()
    {
    }

    protected override void OnPhysicsStep()
    {
        var position = Position;
        if (!inited)
        {
            inited = true;
            prevPosition = floatingPointPosition = floatingPointPositionSmoothed = position;
        }

        lastUpdateSpeed = Vector3.Distance(prevPosition, position);
        prevPosition = position;

        // Only the phase of the bob matters, and an ever growing sum would lose its precision.
        passedPath = (passedPath + lastUpdateSpeed) % MathF.PI;

        var trail = floatingPointPosition - position;
        if (trail.Length() >= MaxSlope)
            floatingPointPosition = position + trail.Normalized() * MaxSlope;

        speed = (position - floatingPointPosition + speed) * Inertia;
        floatingPointPosition += speed * RigidFactor;
        floatingPointPositionSmoothed = Vector3.Lerp(floatingPointPosition, floatingPointPositionSmoothed, Smoothing);
    }

    private Vector3 CurveAt(float worldY, float gain)
    {
        var origin = Position;
        var height = (worldY - origin.Y) / FloatingPointHeight;
        var bend = height < 1 ? height * height * height : height;
        return (origin + (floatingPointPositionSmoothed - origin) * (bend * gain)).OnFloor();
    }
}
