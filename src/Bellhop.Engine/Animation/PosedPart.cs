namespace Bellhop.Engine.Animation;

/// <summary>An object that clips move, with the place it was built in and its offsets from there.</summary>
internal sealed class PosedPart(SceneObject target)
{
    private readonly Offset rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    private readonly bool isShownAtRest = target.Active;
    private Offset blendStart = Offset.None;
    private Offset applied = Offset.None;
    private bool? appliedVisibility;

    public Offset Wanted { get; set; } = Offset.None;

    /// <summary>None leaves the part shown or hidden as it was built, and others free to switch it.</summary>
    public bool? WantedVisibility { get; set; }

    public void Clear() => (Wanted, WantedVisibility) = (Offset.None, null);

    public void StartBlend() => blendStart = applied;

    public void Apply(float blend)
    {
        if (target.IsDestroyed)
            return;

        if (WantedVisibility != appliedVisibility)
            target.Active = (appliedVisibility = WantedVisibility) ?? isShownAtRest;

        var offset = blend < 1f ? Offset.Lerp(blendStart, Wanted, blend) : Wanted;
        if (offset == applied)
            return;

        applied = offset;
        target.LocalPosition = rest.Position + offset.Position;
        target.LocalRotation = rest.Rotation * offset.Rotation;
        target.LocalScale = rest.Scale * offset.Scale;
    }

    public readonly record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Offset Lerp(Offset from, Offset to, float amount) => new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Slerp(from.Rotation, to.Rotation, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount));
    }
}
