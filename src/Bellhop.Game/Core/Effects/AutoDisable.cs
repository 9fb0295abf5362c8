namespace Bellhop.Game.Core.Effects;

/// <summary>Switches its object off a time after each activation.</summary>
public sealed class AutoDisable : Component
{
    private Tween? countdown;

    /// <summary>Seconds; with 0 or less the object stays on.</summary>
    public required float Time { get; init; }

    public void Disable() => Owner.Active = false;

    protected override void OnEnable() => countdown = Time > 0 ? Tweens.Delay(this, Time, Disable) : null;

    protected override void OnDisable() => countdown?.Kill();
}
