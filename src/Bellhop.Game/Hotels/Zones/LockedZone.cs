using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.UI.LockedZones;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>A sign on the floor that tells the player standing on it which hotel level opens the place.</summary>
public sealed class LockedZone : ActivateZone
{
    private bool isHintShown;

    /// <summary>The point that the hint floats over.</summary>
    public required SceneObject PopupRoot { get; init; }

    /// <summary>The hotel level to reach, as the player counts it.</summary>
    public int TargetScore { get; set; }

    protected override void OnDisable() => CloseHint();

    protected override void OnCharacterEnter(InteractionWithZone character)
    {
        if (!Accepts(character))
            return;

        var popups = UIController.Instance.PopupManager;
        var hint = new ClosedZonePopup.ClosedZonePopupData
        {
            FollowTarget = PopupRoot,
            IngameCamera = ServiceLocator<GameSession>.Instance.Hotel.WorldCamera,
            Canvas = popups.PopupCanvas,
            ScoreGoal = TargetScore,
        };
        isHintShown = true;
        popups.Show(PopupType.ClosedZone, popup => popup.Initialize(hint), showOverlay: false, canShowMultiple: false);
    }

    protected override void OnCharacterExit(InteractionWithZone character)
    {
        if (Accepts(character))
            CloseHint();
    }

    private void CloseHint()
    {
        if (isHintShown)
            UIController.Instance.PopupManager.ClosePopup(PopupType.ClosedZone);

        isHintShown = false;
    }
}
