using Bellhop.Engine.Cameras;

namespace Bellhop.Desktop.Rendering;

/// <summary>What a camera sees in this frame.</summary>
public readonly struct ViewVolume
{
    private const float LowestGround = -0.5f;
    private const float HighestShaded = 4f;

    private readonly Vector4 left, right, bottom, top, far;

    public ViewVolume(Camera camera)
    {
        Eye = camera.Position;
        View = camera.View;

        // The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.
        Projection = camera.Projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

        var clip = Matrix4x4.Transpose(View * Projection);
        (left, right, bottom, top, far) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z);

        ShadedGround = Area.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.Owner.Forward
                + camera.Owner.Right * (corner % 2 * 2 - 1) / Projection.M11
                + camera.Owner.Up * (corner / 2 * 2 - 1) / Projection.M22;
            foreach (var height in (ReadOnlySpan<float>)[LowestGround, HighestShaded])
            {
                var depth = ray.Y < 0 ? Math.Clamp((height - Eye.Y) / ray.Y, 0, camera.Far) : camera.Far;
                ShadedGround = ShadedGround.Including(Sun.ShadowOf((Eye + ray * depth) with { Y = height }));
            }
        }
    }

    public Vector3 Eye { get; }

    public Matrix4x4 View { get; }

    /// <summary>To OpenGL's clip space. It keeps the engine's left-handed axes, so front faces run clockwise.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>The part of the shadow maps that anything in view looks up.</summary>
    internal Area ShadedGround { get; }

    public bool Sees(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1), extent = new(bounds.Size / 2, 0);
        return IsInside(left) && IsInside(right) && IsInside(bottom) && IsInside(top) && IsInside(far);

        bool IsInside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
