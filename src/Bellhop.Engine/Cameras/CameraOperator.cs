namespace Bellhop.Engine.Cameras;

/// <summary>
/// Lets the virtual cameras steer the camera on its object. All operators show the same shot, so one camera can take over from
/// another in the middle of a blend.
/// </summary>
public sealed class CameraOperator : Component
{
    private static CameraDirector Director => GameEngine.Local<CameraDirector>();

    /// <summary>Places the camera at once, without waiting for the end of the step and without advancing any blend.</summary>
    public void UpdateNow() => Director.Advance(0f);

    protected override void OnEnable() => Director.Operators.Add(this);

    protected override void OnDisable() => Director.Operators.Remove(this);
}
