using Bellhop.Engine.Input;
using Bellhop.Engine.Preferences;

namespace Bellhop.Game.Core.Effects;

/// <summary>Plays haptic feedback, within the player's switch and a minimum gap.</summary>
public sealed class VibrationService
{
    /// <summary>Seconds of real time between any two vibrations.</summary>
    public const float DelayBetweenVibrations = 0.07f;

    private const string Key = "IsVibrationEnabled";

    private readonly Dictionary<HapticKind, double> timeTapticsUsed = [];
    private double lastVibrationTime = -1;

    public bool IsVibrationEnabled
    {
        get => Prefs.GetFlag(Key, fallback: true);
        set => Prefs.SetFlag(Key, value);
    }

    public void UpdateVibrationState(bool isEnabled) => IsVibrationEnabled = isEnabled;

    /// <summary>False when refused. <paramref name="useDelay"/> is the least time since this same kind last played.</summary>
    public bool PlayVibration(HapticKind kind, float useDelay = 0)
    {
        if (!CanUseVibration(kind, useDelay))
            return false;

        timeTapticsUsed[kind] = lastVibrationTime = Time.RealNow;
        Haptics.Play(kind);
        return true;
    }

    public bool CanUseVibration(HapticKind kind, float useDelay) =>
        IsVibrationEnabled
        && Time.RealNow - lastVibrationTime >= DelayBetweenVibrations
        && (!timeTapticsUsed.TryGetValue(kind, out var last) || Time.RealNow - last >= useDelay);
}
