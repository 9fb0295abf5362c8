using System.Collections.Immutable;

namespace Bellhop.Engine.Animation;

/// <summary>A motion of a model's rigid parts, written as a function that fills in the pose of a given moment.</summary>
/// <example><c>AnimationClip.Loop(1.2f, pose => pose.Turn("Tail", y: 20 * pose.Sin()))</c></example>
public sealed record AnimationClip
{
    private AnimationClip(float length, bool isLooping, Action<Pose> shape) =>
        (Length, IsLooping, Shape) = (length, isLooping, shape);

    /// <summary>Leaves every part as it was built.</summary>
    public static AnimationClip Rest { get; } = Still(_ => { });

    /// <summary>The seconds that one run takes at a pace of 1.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    /// <summary>How fast the clip plays, for one that follows a parameter, as a walk follows the speed.</summary>
    public Func<Animator, float>? Pace { get; init; }

    /// <summary>Names that the animator raises when the clip passes a phase, from 0 up to but excluding 1.</summary>
    public ImmutableArray<(float Phase, string Name)> Events { get; init; } = [];

    internal Action<Pose> Shape { get; }

    public static AnimationClip Loop(float seconds, Action<Pose> shape)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new AnimationClip(seconds, isLooping: true, shape);
    }

    /// <summary>Plays once and holds its last pose.</summary>
    public static AnimationClip Once(float seconds, Action<Pose> shape) => new(seconds, isLooping: false, shape);

    /// <summary>One unchanging pose. The transition's blend is what moves the parts into it.</summary>
    public static AnimationClip Still(Action<Pose> shape) => Once(0f, shape);
}
