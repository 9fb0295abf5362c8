/*
 * Runs the delay and fill on entry and opens the popup once the fill completes; leaving drains the
 * fill and closes the popup.
 */
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>A stand that opens a popup when it has filled and closes it when it is left.</summary>
public sealed class StandZone : DrainingZone
{
    public required PopupType PopupType { get; init; }

    protected override void OnCharacterEnter(InteractionWithZone character)
    {
        if (!Accepts(character))
            return;

        // Halts a drain left by an earlier exit but keeps its progress: at 0.4 and a rate of 1,
        // the fill needs 0.6 seconds more.
        KillFill();
        StartActivate();
    }

    protected override void OnCharacterExit(InteractionWithZone character)
    {
        if (!Accepts(character))
            return;

        StopActivate();
        UIController.Instance.PopupManager.ClosePopup(PopupType);
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        UIController.Instance.PopupManager.Show(
            PopupType, static popup => popup.Initialize(new PopupBase.PopupData()), showOverlay: false, canShowMultiple: true);
    }
}
