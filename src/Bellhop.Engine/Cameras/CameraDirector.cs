namespace Bellhop.Engine.Cameras;

/// <summary>Chooses the live virtual camera each step, blends to it and hands the result to the operators.</summary>
internal sealed class CameraDirector
{
    private const float BlendSeconds = 0.6f;

    private SceneObject? followed;
    private Shot blendStart;
    private Shot shown;
    private float blendProgress = 1f;

    // Unscaled, because cameras also fly while a popup holds the game still.
    public CameraDirector() => GameEngine.Current.OnPhase(StepPhase.Cameras, () => Advance(Time.UnscaledDelta));

    public List<Camera> Cameras { get; } = [];

    public List<CameraOperator> Operators { get; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendProgress < 1f;

    public void Advance(float seconds)
    {
        var next = HighestPriority();
        if (next != Live || next?.Follow != followed)
            SwitchTo(next);
        if (Live is null)
            return;

        blendProgress = MathF.Min(1f, blendProgress + seconds / BlendSeconds);
        var wanted = Live.Advance(seconds);
        shown = IsBlending ? Shot.Lerp(blendStart, wanted, Scalar.SmoothStep(blendProgress)) : wanted;
        foreach (var cameraOperator in Operators)
            shown.ApplyTo(cameraOperator.Owner);
    }

    /// <summary>A new target is blended to like a new camera: damping alone would start with a jerk.</summary>
    private void SwitchTo(VirtualCamera? next)
    {
        // The first camera of a scene, and a camera given its first target, have no picture worth leaving gently.
        var isCut = next is null || !Live.IsAlive() || (next == Live && followed is null);
        blendProgress = isCut ? 1f : 0f;
        blendStart = shown;
        Live = next;
        followed = next?.Follow;
        next?.CatchUp();
    }

    private VirtualCamera? HighestPriority()
    {
        VirtualCamera? best = null;
        foreach (var candidate in VirtualCameras)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }

        return best;
    }
}
