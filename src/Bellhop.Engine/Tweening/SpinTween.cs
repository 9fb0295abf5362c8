namespace Bellhop.Engine.Tweening;

/// <summary>Turns an object by a rotation, from wherever it faces when the tween begins. It needs no closure.</summary>
internal sealed class SpinTween(SceneObject self, Vector3 degrees, float duration, Ease ease) : Tween(self, self)
{
    private Quaternion? start;

    internal override float Duration => duration;

    private protected override void Show(float time, bool isLast)
    {
        start ??= Target!.LocalRotation;
        var share = isLast ? 1 : ease.At(time / duration);
        Target!.LocalRotation = start.Value * Rotations.Euler(degrees * share);
    }
}
