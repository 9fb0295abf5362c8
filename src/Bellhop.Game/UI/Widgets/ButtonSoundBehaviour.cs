/*
 * Listens to the button on its own object only while enabled, and answers a click with a sound and
 * a vibration, each with its own switch.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;

namespace Bellhop.Game.UI.Widgets;

/// <summary>Gives every click of its object's button a sound and a vibration.</summary>
public sealed class ButtonSoundBehaviour : Component
{
    public bool UseSound { get; init; } = true;

    public SoundType ClickSound { get; init; } = SoundType.button;

    public bool UseTaptics { get; init; } = true;

    public HapticKind TapticType { get; init; }

    protected override void OnEnable() => Owner.Get<Button>().Clicked += Play;

    protected override void OnDisable() => Owner.Get<Button>().Clicked -= Play;

    private void Play()
    {
        // Get(false) may yield null, in which case the click passes without a sound; the vibration
        // below is treated the same way.
        if (UseSound)
            ServiceLocator<SoundService>.Get(false)?.Play(ClickSound);
        if (UseTaptics)
            ServiceLocator<VibrationService>.Get(false)?.PlayVibration(TapticType, 0);
    }
}
