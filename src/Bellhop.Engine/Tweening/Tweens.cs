namespace Bellhop.Engine.Tweening;

/// <summary>Starts and stops tweens.</summary>
public static class Tweens
{
    public static Sequence Sequence(ILifetime owner) => new(owner);

    /// <summary>Calls an action after some game time; after none, on the next frame.</summary>
    public static Tween Delay(ILifetime owner, float seconds, Action action) => new Pause(owner, seconds).OnComplete(action);

    /// <summary>Hands an eased number to a callback every frame. It is stopped only through the returned tween.</summary>
    public static Tween Value(ILifetime owner, float from, float to, float seconds, Action<float> show, Ease ease = default) =>
        new PropertyTween<(float From, Action<float> Show), float>(
            owner, null, (from, show), static s => s.From, static (s, value) => s.Show(value), float.Lerp, to, seconds, ease);

    /// <summary>Eases a value of something on an object; <see cref="KillTweens(SceneObject, bool)"/> stops it.</summary>
    public static Tween Property<TSubject, TValue>(
        SceneObject target,
        TSubject subject,
        Func<TSubject, TValue> get,
        Action<TSubject, TValue> set,
        Func<TValue, TValue, float, TValue> blend,
        TValue to,
        float seconds,
        Ease ease) where TValue : struct =>
        new PropertyTween<TSubject, TValue>(target, target, subject, get, set, blend, to, seconds, ease);

    public static bool IsTweening(this SceneObject self) => self.TweenCount > 0;

    /// <summary>Stops every tween that drives the object, where it is or, when completing, at its end.</summary>
    public static void KillTweens(this SceneObject self, bool complete = false) => GameEngine.Current.Tweens.End(self, complete);

    public static void KillTweens(this Component self, bool complete = false) => self.Owner.KillTweens(complete);
}
