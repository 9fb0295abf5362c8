namespace Bellhop.Content.Kit;

/// <summary>A rectangle of the floor plan, from its south-west corner. The camera looks north, along +z.</summary>
public readonly record struct Area(float West, float South, float Width, float Depth)
{
    public float East => West + Width;

    public float North => South + Depth;

    public Vector3 Center => new(West + Width / 2, 0, South + Depth / 2);

    public Vector2 Size => new(Width, Depth);

    public static Area Between(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    /// <summary>The area with a margin added on every side; a negative one shrinks it.</summary>
    public Area Grown(float margin) => new(West - margin, South - margin, Width + 2 * margin, Depth + 2 * margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public bool Overlaps(Area other) => West < other.East && other.West < East && South < other.North && other.South < North;
}
