namespace Bellhop.Engine.Tweening;

/// <summary>Eases one value of a subject. The subject is passed to the accessors, so they need no closure.</summary>
internal sealed class PropertyTween<TSubject, TValue>(
    ILifetime owner,
    SceneObject? target,
    TSubject subject,
    Func<TSubject, TValue> get,
    Action<TSubject, TValue> set,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float duration,
    Ease ease) : Tween(owner, target) where TValue : struct
{
    private TValue? from;

    internal override float Duration => duration;

    private protected override void Show(float time, bool isLast)
    {
        from ??= get(subject);
        set(subject, isLast ? to : blend(from.Value, to, ease.At(time / duration)));
    }
}
