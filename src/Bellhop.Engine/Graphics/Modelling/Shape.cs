namespace Bellhop.Engine.Graphics.Modelling;

/// <summary>
/// One bare part in its own space. Triangles may be wound either way or have no area: the assembler turns them to face the
/// way of their normals and drops the empty ones.
/// </summary>
internal sealed class Shape
{
    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public void Add(Vector3 position, Vector3 normal) => Points.Add((position, normal));

    public void Quad(int a, int b, int c, int d)
    {
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    public Shape Face(Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var first = Points.Count;
        Points.AddRange((a, normal), (b, normal), (c, normal), (d, normal));
        Quad(first, first + 1, first + 2, first + 3);
        return this;
    }

    /// <summary>Covers the last two rings of points added, each of the given length, with a band.</summary>
    public void JoinRings(int length, bool closed = true)
    {
        int lower = Points.Count - 2 * length, upper = lower + length;
        for (var i = 0; i < (closed ? length : length - 1); i++)
        {
            var next = (i + 1) % length;
            Quad(lower + i, lower + next, upper + next, upper + i);
        }
    }
}
