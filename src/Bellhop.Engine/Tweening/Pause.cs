namespace Bellhop.Engine.Tweening;

/// <summary>A tween that only lets time pass: with a completion step, it is a delayed call.</summary>
internal sealed class Pause(ILifetime owner, float duration) : Tween(owner, null)
{
    internal override float Duration => duration;

    private protected override void Show(float time, bool isLast)
    {
    }
}
