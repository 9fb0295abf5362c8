using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Core.Extensions;

/// <summary>Keeps an object aligned with another, as a sign is with the camera.</summary>
public static class FollowExtends
{
    /// <summary>Faces against the target's forward axis, or along it when <paramref name="inverse"/>, from now on.</summary>
    public static void AddFollowing(this SceneObject transform, SceneObject target, bool inverse)
    {
        transform.Add(new FollowDirection { Target = target, IsInverse = inverse });
        transform.Rotation = Rotations.Look(inverse ? target.Forward : -target.Forward);
    }

    public static void RemoveFollowing(this SceneObject transform) => transform.Find<FollowDirection>()?.Destroy();
}
