using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;

namespace Bellhop.Content.Characters.Motions;

/// <summary>Makes clips that stand, walk or run with the animator's "Speed".</summary>
/// <param name="UnitsPerSpeed">The ground speed, in units a second, that a "Speed" of 1 stands for.</param>
internal sealed record Gait(float UnitsPerSpeed)
{
    public const string Speed = "Speed";

    private const float BriskSpeed = 4.5f;

    /// <summary>The player's animators, and those of the rides, are told the ground speed itself.</summary>
    public static Gait Player { get; } = new(1f);

    public static Gait Npc { get; } = new(4f);

    /// <summary>A cycle whose shape is also told the effort: 0 at a standstill, 1 from an easy walk upwards.</summary>
    public AnimationClip Cycle(float seconds, Action<Pose, float> shape) =>
        AnimationClip.Loop(seconds, pose => shape(pose, Scalar.Clamp01(GroundSpeed(pose.Animator) / 2.5f))) with
        {
            Pace = animator => MathF.Sqrt(GroundSpeed(animator) / BriskSpeed),
        };

    /// <summary>A bouncy trot. The arms are left to <paramref name="upperBody"/>, which is told their swing.</summary>
    public AnimationClip Walk(Action<Pose, float> upperBody, float bounce = 0.09f) => Cycle(0.46f, (pose, effort) =>
    {
        var stride = effort * pose.Sin();
        pose.Awake()
            .Glance(1f - effort)
            .Legs(44f * stride, -44f * stride)
            .Move(Joint.Hips, y: effort * bounce * MathF.Abs(pose.Sin(shift: 0.08f)))
            .Lean(7f * effort, twist: 8f * stride, side: 2.5f * stride);
        upperBody(pose, 48f * stride);
    });

    /// <summary>Long gliding pushes from side to side.</summary>
    public AnimationClip Skate(Action<Pose, float> upperBody) => Cycle(1.05f, (pose, effort) =>
    {
        var push = effort * pose.Sin();
        var (left, right) = (MathF.Max(push, 0f), MathF.Max(-push, 0f));
        pose.Awake()
            .Move(Joint.Hips, x: 0.12f * push)
            .Turn(Joint.LeftLeg, 42f * left - 6f * right, z: -22f * left)
            .Turn(Joint.RightLeg, 42f * right - 6f * left, z: 22f * right)
            .Lean(20f * effort, twist: -12f * push, side: -6f * push);
        upperBody(pose, -60f * push);
    });

    private float GroundSpeed(Animator animator) => MathF.Max(0f, animator.GetFloat(Speed) * UnitsPerSpeed);
}
