using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>A gently winding loop around some floors, which a footpath or a coast follows.</summary>
internal sealed class Perimeter
{
    /// <summary>The points that it is drawn with, anticlockwise from due east.</summary>
    public const int Steps = 144;

    private const int Tangents = 48;

    private readonly float[] radii = new float[Steps];

    public Perimeter(IReadOnlyList<Area> floors, float margin, float wobble)
    {
        Center = Setting.Enclosing(floors).Center;
        Array.Fill(radii, float.MaxValue);

        // A band stretched round the floors touches each of their tangents and crosses none.
        for (var tangent = 0; tangent < Steps; tangent += Steps / Tangents)
        {
            var outward = Heading(tangent);
            var distance = margin + floors.Max(floor => Vector3.Dot(floor.Center - Center, outward)
                + (MathF.Abs(outward.X) * floor.Width + MathF.Abs(outward.Z) * floor.Depth) / 2);
            for (var step = tangent - Steps / 4 + 1; step < tangent + Steps / 4; step++)
                radii[Wrap(step)] = MathF.Min(radii[Wrap(step)], distance / float.CosPi(2f * (step - tangent) / Steps));
        }

        for (var step = 0; step < Steps; step++)
            radii[step] += wobble * (0.6f * float.SinPi(22f * step / Steps) + 0.4f * float.SinPi(34f * step / Steps + 0.4f));
    }

    public Vector3 Center { get; }

    /// <summary>A point of the loop, moved outward by some distance.</summary>
    public Vector3 At(int step, float beyond = 0) => Center + Heading(step) * (radii[Wrap(step)] + beyond);

    /// <summary>How far outside the loop a point lies; negative inside.</summary>
    public float Beyond(Vector3 point)
    {
        var offset = point - Center;
        return offset.Length() - radii[Wrap((int)MathF.Round(float.Atan2Pi(offset.Z, offset.X) * Steps / 2))];
    }

    private static int Wrap(int step) => (step + Steps) % Steps;

    private static Vector3 Heading(int step) => new(float.CosPi(2f * step / Steps), 0, float.SinPi(2f * step / Steps));
}
