using Bellhop.Content.Kit;
using Bellhop.Content.Props.Outdoors;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>An ornament at its place in a landscape.</summary>
public readonly record struct Planting(Ornament Ornament, Vector3 At, float Yaw = 0, float Scale = 1)
{
    public Area Footprint
    {
        get
        {
            var size = Ornament.Size * Scale;
            return new(At.X - size.X / 2, At.Z - size.Z / 2, size.X, size.Z);
        }
    }

    /// <summary>The ground that it hides from the camera, beyond what a room's low south wall hides anyway.</summary>
    public Area Cover
    {
        get
        {
            var reach = MathF.Max(0, Ornament.Size.Y * Scale - Building.LowWall - Building.WallThickness / 2);
            var foot = Footprint;
            return Area.Between(
                foot.West - reach * 0.3f, At.Z, foot.East, At.Z + reach * 0.8f + MathF.Max(0, foot.Depth - 1.5f) / 2);
        }
    }
}
