namespace Bellhop.Engine.Tweening;

/// <summary>
/// Shakes an object's scale about where it began: each shake swings roughly back the way the last one came, as far off
/// straight back as the randomness allows, and they die away to the starting scale. The shakes are drawn when it is made.
/// </summary>
internal sealed class ShakeScaleTween : Tween
{
    private readonly float duration;
    private readonly Vector3[] offsets;
    private Vector3? start;

    public ShakeScaleTween(SceneObject self, float duration, float strength, int vibrato, float randomness, RandomStream random)
        : base(self, self)
    {
        this.duration = duration;
        var shakes = Math.Max(1, (int)MathF.Round(vibrato * duration));
        offsets = new Vector3[shakes + 1];
        var direction = Direction(random.InsideUnitSphere, Vector3.UnitX);
        for (var i = 0; i < shakes; i++)
        {
            offsets[i] = direction * strength * (1 - (float)i / shakes);
            direction = Swerve(-direction, randomness, random);
        }
    }

    internal override float Duration => duration;

    private protected override void Show(float time, bool isLast)
    {
        start ??= Target!.LocalScale;
        if (isLast)
        {
            Target!.LocalScale = start.Value;
            return;
        }

        // The object leaves its starting scale towards the first shake, then passes from shake to shake.
        var along = Math.Clamp(time / duration, 0, 1) * offsets.Length;
        var index = Math.Min((int)along, offsets.Length - 1);
        var from = index == 0 ? Vector3.Zero : offsets[index - 1];
        Target!.LocalScale = start.Value + Vector3.Lerp(from, offsets[index], along - index);
    }

    private static Vector3 Swerve(Vector3 direction, float degrees, RandomStream random)
    {
        var axis = Direction(Vector3.Cross(direction, random.InsideUnitSphere), Vector3.UnitZ);
        var angle = float.DegreesToRadians(random.Range(-degrees, degrees));
        return Vector3.Normalize(Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(axis, angle)));
    }

    private static Vector3 Direction(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-6f ? Vector3.Normalize(vector) : fallback;
}
