namespace Bellhop.Engine.Cameras;

/// <summary>Where a camera stands and how it is turned.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation)
{
    public static Shot Lerp(Shot from, Shot to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    public void ApplyTo(SceneObject target)
    {
        target.Position = Position;
        target.Rotation = Rotation;
    }
}
