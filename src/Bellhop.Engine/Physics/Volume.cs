namespace Bellhop.Engine.Physics;

/// <summary>A collider's place in the world: a footprint between two heights.</summary>
internal readonly record struct Volume(Footprint Footprint, Patch Patch, float Bottom, float Top)
{
    public bool Overlaps(in Volume other) =>
        Patch.Touches(other.Patch) && Bottom <= other.Top && other.Bottom <= Top && Footprint.Overlaps(other.Footprint);
}
