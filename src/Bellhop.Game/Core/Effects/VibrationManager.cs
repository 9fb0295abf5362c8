namespace Bellhop.Game.Core.Effects;

/// <summary>A marker without behaviour; haptics are played by the <see cref="VibrationService"/>.</summary>
public sealed class VibrationManager : Component
{
    public const float TapticsDelay = 0.025f;
}
