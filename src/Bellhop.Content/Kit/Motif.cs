namespace Bellhop.Content.Kit;

/// <summary>A repeating figure without its colours.</summary>
/// <param name="Repeat">The width of one repeat on a wall or a floor.</param>
/// <param name="Cover">How much of the figure's colour shows at each (u, v), from 0 to 1.</param>
public sealed record Motif(float Repeat, Func<float, float, float> Cover)
{
    public static readonly Motif Stripes = new(0.6f, (u, _) => Where(u < 0.5f));
    public static readonly Motif Bands = new(0.7f, (_, v) => Where(v < 0.5f));
    public static readonly Motif Checker = new(1.7f, (u, v) => Where(u < 0.5f == v < 0.5f));
    public static readonly Motif Gingham = new(0.6f, (u, v) => (Where(u < 0.5f) + Where(v < 0.5f)) / 2);
    public static readonly Motif Harlequin = new(1.1f, (u, v) => Where(Fold(u) + Fold(v) < 0.5f));
    public static readonly Motif Trellis = new(0.7f, (u, v) => Where(MathF.Abs(Fold(u) + Fold(v) - 0.5f) < 0.05f));
    public static readonly Motif Chevrons = new(0.7f, (u, v) => Where((v + Fold(u)) % 1 < 0.45f));
    public static readonly Motif Waves = new(0.8f, (u, v) => Where((2 * v + 1 + 0.2f * float.SinPi(2 * u)) % 1 < 0.4f));

    public static readonly Motif Tartan = new(1, (u, v) =>
        Fold(u) > 0.47f || Fold(v) > 0.47f ? 1 : (Where(Fold(u) < 0.22f) + Where(Fold(v) < 0.22f)) / 2);

    public static readonly Motif Dots = Scattered(0.7f, p => p.Length() < 0.5f);
    public static readonly Motif Flowers = Scattered(0.9f, p => p.Length() > 0.2f && p.Length() < 0.62f + 0.2f * Lobes(p, 5));
    public static readonly Motif Stars = Scattered(1.1f, p => p.Length() < 0.9f / (1 + MathF.Acos(Lobes(p, 5)) * 0.42f));
    public static readonly Motif Firs = Scattered(1, p => MathF.Abs(p.Y) < 0.9f && MathF.Abs(p.X) < FirWidth(0.9f - p.Y));

    public static readonly Motif Hearts = Scattered(0.9f, p =>
        new Vector2(p.X, 1.15f * p.Y + 0.2f - 0.6f * MathF.Sqrt(MathF.Abs(p.X))).Length() < 0.68f);

    public static readonly Motif Snowflakes = Scattered(1.1f, p =>
    {
        var (outward, offArm) = (p.Length(), MathF.Acos(Lobes(p, 6)) / 6 * p.Length());
        return outward < 0.9f && (offArm < 0.08f || (offArm < 0.24f && MathF.Abs(outward - offArm - 0.48f) < 0.09f));
    });

    /// <summary>A faint lattice with a bright stud in each of its fields.</summary>
    public static readonly Motif Brocade = new(0.9f, (u, v) =>
    {
        var offLattice = MathF.Abs(Fold(u) + Fold(v) - 0.5f);
        return offLattice > 0.42f ? 0.85f : offLattice < 0.035f ? 0.2f : 0;
    });

    /// <summary>Square slabs, with a small lozenge let in wherever four of them meet.</summary>
    public static readonly Motif Inlay = new(1, (u, v) =>
        Fold(u) + Fold(v) > 0.85f ? 1 : MathF.Max(Fold(u), Fold(v)) > 0.48f ? 0.35f : 0);

    public static readonly Motif Scales = new(0.7f, (u, v) =>
    {
        var (across, down) = (v < 0.5f ? Fold(u) : 0.5f - Fold(u), 0.5f - v % 0.5f);
        var reach = new Vector2(across, down).Length();
        return reach > 0.5f ? 0 : reach > 0.43f ? 1 : reach * 0.8f;
    });

    public static readonly Motif Boards = new(2.4f, (u, v) =>
    {
        var row = (int)(v * 6);
        return v * 6 - row < 0.08f || (u + row * 0.37f) % 1 < 0.012f ? 1 : row * 0.62f % 1 * 0.5f;
    });

    public static readonly Motif Parquet = new(1.8f, (u, v) =>
    {
        var isTurned = u < 0.5f == v < 0.5f;
        return (isTurned ? u : v) * 6 % 1 < 0.1f ? 1 : isTurned ? 0.45f : 0;
    });

    public static readonly Motif Logs = new(0.42f, (_, v) => MathF.Pow(2 * Fold(v), 3));
    public static readonly Motif Bamboo = new(0.9f, (u, v) =>
        (v + (int)(u * 4) * 0.4f) % 1 < 0.05f ? 1 : MathF.Pow(2 * Fold(u * 4 % 1), 3));

    public static readonly Motif Stones = new(1.4f, (u, v) =>
    {
        var row = (int)(v * 4);
        var along = (u * 2 + row * 0.5f) % 2;
        return v * 4 - row < 0.12f || along % 1 < 0.06f ? 1 : ((int)along + row * 2) * 0.62f % 1 * 0.45f;
    });

    /// <summary>The motif so many times across one repeat, for a material whose tiling is fixed.</summary>
    public Motif Finer(int times) => this with { Cover = (u, v) => Cover(u * times % 1, v * times % 1) };

    /// <summary>The motif in a figure colour on a ground colour.</summary>
    public Pattern In(Color ground, Color figure) => new(this, ground, figure);

    public Pattern In(uint ground, uint figure) => In(Color.Hex(ground), Color.Hex(figure));

    private static float Where(bool isCovered) => isCovered ? 1 : 0;

    /// <summary>The distance from the middle of the repeat.</summary>
    private static float Fold(float t) => MathF.Abs(t - 0.5f);

    /// <summary>1 along each of so many evenly spread arms, one of which points up, and -1 between them.</summary>
    private static float Lobes(Vector2 point, int count) => MathF.Cos(count * MathF.Atan2(point.X, point.Y));

    private static float FirWidth(float belowTip) => belowTip > 1.5f ? 0.1f : belowTip % 0.5f * 0.6f + belowTip * 0.22f;

    /// <summary>Two staggered copies of a figure that fits in the unit circle.</summary>
    private static Motif Scattered(float repeat, Func<Vector2, bool> figure) =>
        new(repeat, (u, v) => Where(u < 0.5f == v < 0.5f && figure(new Vector2(u % 0.5f, v % 0.5f) * 4 - Vector2.One)));
}
