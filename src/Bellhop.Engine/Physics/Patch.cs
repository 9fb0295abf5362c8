namespace Bellhop.Engine.Physics;

/// <summary>An axis-aligned rectangle of the ground plane.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static Patch Around(Vector2 center, float reach) => new Patch(center, center).Grown(reach);

    public Patch Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Patch Including(Patch other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The point of the patch that is nearest to the given one.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.MinNative(Vector2.MaxNative(point, Min), Max);

    public bool Touches(Patch other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
