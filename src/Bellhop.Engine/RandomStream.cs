namespace Bellhop.Engine;

/// <summary>Uniform draws that are the same for the same seed.</summary>
public sealed class RandomStream(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Index(int count) => random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Index(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
