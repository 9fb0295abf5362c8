namespace Bellhop.Game.Core.Extensions;

/// <summary>Delayed destruction, and the test for its result.</summary>
public static class SceneObjectExtends
{
    public static void Destroy(this SceneObject target, float time) => Tweens.Delay(target, time, target.Destroy);

    /// <summary>True when the reference is set but its object no longer exists.</summary>
    public static bool IsDestroyed(SceneObject? target) => target is { IsDestroyed: true };
}
