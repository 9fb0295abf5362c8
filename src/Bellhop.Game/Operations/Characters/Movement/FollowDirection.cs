namespace Bellhop.Game.Operations.Characters.Movement;

/// <summary>On every sixth frame, turns its object against a target's facing, as a sign faces the camera.</summary>
public sealed class FollowDirection : Component
{
    private const int FramesToSkip = 5;
    private const float AlignedCosine = 0.98f;

    private int framesCount;

    public SceneObject? Target { get; set; }

    /// <summary>Faces the same way as the target instead.</summary>
    public bool IsInverse { get; set; }

    protected override void OnUpdate()
    {
        if (!Target.IsAlive() || framesCount++ < FramesToSkip)
            return;

        framesCount = 0;
        var wanted = IsInverse ? Target.Forward : -Target.Forward;
        if (Vector3.Dot(Owner.Forward, wanted) < AlignedCosine)
            Owner.Forward = wanted;
    }
}
