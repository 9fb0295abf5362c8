using Bellhop.Engine.Input;

namespace Bellhop.Engine.Cameras;

/// <summary>
/// A way of framing the world. The active one of highest priority steers every camera that has a <see cref="CameraOperator"/>;
/// among equals, the one switched on last. Without targets it shows the view from wherever its object is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float LandscapeAspect = 16f / 9f;
    private const float PortraitAspect = 9f / 16f;

    private Vector3 pivot;

    public int Priority { get; set; }

    /// <summary>The object that the camera moves with.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>The object that the camera turns to.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes, in a landscape window.</summary>
    public Vector3 EyeOffset { get; set; } = Orbit(pitch: 50f, yaw: -15f, distance: 27f);

    /// <summary>From the object looked at to the point in the middle of the view, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The length of <see cref="EyeOffset"/>; setting it moves the camera along its line of sight.</summary>
    public float CameraDistance
    {
        get => EyeOffset.Length();
        set => EyeOffset = Vector3.Normalize(EyeOffset) * value;
    }

    /// <summary>How many seconds the camera trails behind a target that moves steadily.</summary>
    public float Damping { get; init; } = 0.12f;

    /// <summary>How many times farther away the camera stands in a 9:16 window than in a 16:9 one.</summary>
    public float PortraitDistanceScale { get; init; } = 36f / 27f;

    /// <summary>The follow offset of a camera that looks down by <paramref name="pitch"/> degrees, headed at a yaw.</summary>
    public static Vector3 Orbit(float pitch, float yaw, float distance) =>
        Vector3.Transform(new Vector3(0f, 0f, -distance), Rotations.Euler(pitch, yaw, 0f));

    protected override void OnEnable() => GameEngine.Local<CameraDirector>().VirtualCameras.Add(this);

    protected override void OnDisable() => GameEngine.Local<CameraDirector>().VirtualCameras.Remove(this);

    /// <summary>Drops the lag that damping has built up.</summary>
    internal void CatchUp() => pivot = Follow.IsAlive() ? Follow.Position : pivot;

    internal Shot Advance(float seconds)
    {
        var lag = Vector3.Zero;
        if (Follow.IsAlive())
        {
            pivot = Vector3.Lerp(pivot, Follow.Position, Damping > 0f ? 1f - MathF.Exp(-seconds / Damping) : 1f);
            lag = pivot - Follow.Position;
            Owner.Position = pivot + EyeOffset * DistanceScale(Screen.Width / Screen.Height);
        }

        // The aim trails as the position does, so that the view slides and never swivels.
        if (LookAt.IsAlive())
            Owner.Rotation = Rotations.Look(LookAt.Position + AimOffset + lag - Position);

        return new Shot(Position, Owner.Rotation);
    }

    /// <summary>A window narrower than 9:16 still shows as much from side to side as that one does.</summary>
    private float DistanceScale(float aspect) => aspect < PortraitAspect
        ? PortraitDistanceScale * PortraitAspect / MathF.Max(aspect, PortraitAspect / 2f)
        : Scalar.Lerp(PortraitDistanceScale, 1f, Scalar.InverseLerp(PortraitAspect, LandscapeAspect, aspect));
}
