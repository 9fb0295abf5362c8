namespace Bellhop.Engine.Graphics;

/// <summary>
/// Throws small meshes along its object's up axis, once or in a steady stream. Nothing is simulated: each particle is a
/// function of the time since <see cref="Play"/>, worked out only when it is drawn. Ranges are (least, most).
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private double startedAt = double.NegativeInfinity;
    private double stoppedAt = double.NegativeInfinity;
    private uint seed;
    private (long Number, Vector3 Origin)[]? births;

    /// <summary>The shape of one particle at size 1.</summary>
    public required Mesh Mesh { get; init; }

    public Material? Material { get; init; }

    /// <summary>The particles of a burst, or those alive at once in a loop.</summary>
    public int Count { get; init; } = 12;

    public bool Loops { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>The seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; init; } = 0.8f;

    public (float Min, float Max) Speed { get; init; } = (1.5f, 3f);

    /// <summary>Degrees away from the up axis: (0, 20) is a fountain, (90, 90) a flat ring, (0, 180) a ball.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 60);

    public (float Min, float Max) Size { get; init; } = (0.7f, 1f);

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; negative for smoke and bubbles.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about a random axis. At 0, particles keep the object's rotation.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles end by growing and fading, as smoke does, instead of shrinking.</summary>
    public bool Fades { get; init; }

    /// <summary>Particles stay behind when the object moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Whether particles are being born or are still in the air.</summary>
    public bool IsPlaying => Time.Now < stoppedAt + Lifetime;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        startedAt = Time.Now;
        stoppedAt = Loops ? double.PositiveInfinity : startedAt;
        seed = (uint)(Chance.Decoration.Value * (1 << 24));
        births = null;
    }

    /// <summary>Ends the stream. Particles in the air live out their time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Now);

    /// <summary>Gives the particle in one of the <see cref="Count"/> places, if one is alive there now.</summary>
    public bool TryGetParticle(int place, out Particle particle)
    {
        particle = default;
        if (!IsPlaying)
            return false;

        var firstBirth = startedAt + (Loops ? (double)Lifetime * place / Count : 0);
        var round = Loops ? (long)Math.Floor((Time.Now - firstBirth) / Lifetime) : 0;
        var bornAt = firstBirth + round * (double)Lifetime;
        if (round < 0 || bornAt > stoppedAt)
            return false;

        var number = round * Count + place + 1;
        var dice = new Dice(seed + (uint)number * 7919);
        var age = (float)(Time.Now - bornAt);
        var progress = age / (Lifetime * dice.Between((0.7f, 1f)));
        if (progress >= 1)
            return false;

        var world = Owner.WorldMatrix;
        var position = Origin(place, number, world.Translation) + Vector3.TransformNormal(Flight(ref dice, age), world);
        position.Y -= Gravity * age * age / 2;

        var shape = Matrix4x4.CreateScale(dice.Between(Size) * Growth(progress));
        if (Spin != 0)
            shape *= Matrix4x4.CreateFromAxisAngle(dice.Direction((0, 180)), float.DegreesToRadians(Spin * (age + place)));
        shape *= world;
        shape.Translation = position;

        var tint = Colors[(int)(dice.Next() * Colors.Length)];
        particle = new Particle(shape, Fades ? tint with { A = tint.A * 0.99f * (1 - progress) } : tint);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stoppedAt = double.NegativeInfinity;
    }

    private Vector3 Flight(ref Dice dice, float age)
    {
        var start = (new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)) * Area;
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        return start + dice.Direction(Spread) * dice.Between(Speed) * travel;
    }

    private float Growth(float progress) =>
        MathF.Min(1, 0.3f + progress * 6) * (Fades ? 1 + progress : MathF.Min(1, (1 - progress) * 2.5f));

    private Vector3 Origin(int place, long number, Vector3 current)
    {
        if (!LeavesTrail)
            return current;

        births ??= new (long, Vector3)[Count];
        if (births[place].Number != number)
            births[place] = (number, current);
        return births[place].Origin;
    }

    /// <summary>Rolls the same numbers for the same particle in every frame.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
        }

        public float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        public Vector3 Direction((float Min, float Max) degreesFromUp)
        {
            var up = Between((float.CosPi(degreesFromUp.Min / 180), float.CosPi(degreesFromUp.Max / 180)));
            var outward = MathF.Sqrt(MathF.Max(0, 1 - up * up));
            var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
            return new Vector3(cos * outward, up, sin * outward);
        }
    }
}
