using Bellhop.Engine.Input;

namespace Bellhop.Engine.Cameras;

/// <summary>A perspective view from its object, along the object's forward axis, that fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera the world is drawn through: of the active ones, the one switched on last.</summary>
    public static Camera? Main => GameEngine.Local<CameraDirector>().MainCamera;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 35f;

    public float Near { get; init; } = 2f;

    public float Far { get; init; } = 160f;

    /// <summary>The view's width over its height.</summary>
    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>From the world to the camera's left-handed space.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Owner.Forward, Owner.Up);

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>
    /// Where a point appears: (0, 0) is the bottom left of the view and (1, 1) its top right. Z is the distance in front of
    /// the camera, negative behind it.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Owner.Rotation));

        // A point level with the lens has no image: it is put far outside the view rather than divided by zero.
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        var height = 2f * depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    /// <summary>Where a point appears, in pixels from the window's bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector2(viewport.X * Screen.Width, viewport.Y * Screen.Height);
    }

    protected override void OnEnable() => GameEngine.Local<CameraDirector>().Cameras.Add(this);

    protected override void OnDisable() => GameEngine.Local<CameraDirector>().Cameras.Remove(this);
}
