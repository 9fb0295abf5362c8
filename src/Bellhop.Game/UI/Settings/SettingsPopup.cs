/*
 * Loads the three switches from the sound and vibration services on Initialize, and gives each
 * switch the service method that applies a change, so the popup keeps no settings of its own. The
 * consent button follows the publisher's SDK: its state is checked on Initialize and again after
 * consent is revoked.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Widgets;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Settings;

/// <summary>Switches for sound, music and vibration, and the way to withdraw consent where that applies.</summary>
public sealed class SettingsPopup : PopupBase
{
    public required CanvasRect ContentRect { get; init; }

    public required SwitchableButton SoundButton { get; init; }

    public required SwitchableButton MusicButton { get; init; }

    public required SwitchableButton VibrationButton { get; init; }

    public required Button GdprButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>How much shorter the content is without the consent button.</summary>
    public float ShortWidthShift { get; init; } = 200;

    public override void Initialize(PopupData data)
    {
        base.Initialize(data);
        HideConsentUnlessApplicable();

        var sounds = ServiceLocator<SoundService>.Instance;
        var vibration = ServiceLocator<VibrationService>.Instance;
        SoundButton.Initialize(sounds.IsSoundEnabled, sounds.ChangeSoundAvailability);
        MusicButton.Initialize(sounds.IsMusicEnabled, sounds.ChangeMusicAvailability);
        VibrationButton.Initialize(vibration.IsVibrationEnabled, vibration.UpdateVibrationState);
    }

    protected override void OnCreate()
    {
        GdprButton.Clicked += RevokeConsent;
        CloseButton.Clicked += Close;
    }

    private void RevokeConsent()
    {
        PublisherSdk.Prompts.RevokeConsent();
        HideConsentUnlessApplicable();
    }

    /// <summary>
    /// Shrinks the content's height once at most, because a hidden button ends the method early.
    /// With a height of 900 and a shift of 200, the first call that hides the button leaves 700,
    /// and without that check the next would leave 500. An unknown (null) applicability hides the
    /// button too.
    /// </summary>
    private void HideConsentUnlessApplicable()
    {
        if (PublisherSdk.Prompts.IsConsentApplicable == true || !GdprButton.Owner.Active)
            return;

        GdprButton.Owner.Active = false;
        ContentRect.Size -= new Vector2(0, ShortWidthShift);
    }
}
