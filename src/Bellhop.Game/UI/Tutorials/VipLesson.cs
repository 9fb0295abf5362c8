/*
 * Runs the VIP step of the tutorial from the events passed to OnEvent. A coming guest closes the
 * popups and draws the camera, a waiting guest gets the arrow and the main camera returns, and the
 * guest leaving or the player approaching ends the step.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>The step that shows the first VIP guest walking in and points at it until the player goes there.</summary>
internal sealed class VipLesson(Tutorial tutorial)
{
    /// <summary>How much higher than usual the arrow floats, so that the guest's sign does not hide it.</summary>
    private const float SignClearance = 2;

    public void OnEvent(IEvent evt)
    {
        // The check of IsVip comes after this, so if NextStep leads to the VIP step, the same
        // event is handled there too and the guest's arrival is not missed.
        if (evt is OnVipCustomerStateChanged && tutorial.IsPaperUse)
            EndStep();

        if (!tutorial.IsVip)
            return;

        switch (evt)
        {
            case OnVipCustomerStateChanged { NewState: VipCustomerController.VipClientState.Come } coming:
                FollowArrival(coming.Customer!.Owner);
                break;
            case OnVipCustomerStateChanged { NewState: VipCustomerController.VipClientState.Wait } waiting:
                VipCustomerController.WasVipLaunched = true;
                // ShowOver adds its own height of 3, so the arrow floats 5 above where the guest
                // stands at this moment.
                tutorial.Arrows.ShowOver(waiting.Customer!.Position + Directions.Up * SignClearance);
                tutorial.Timeline().Wait(0.8f).Call(tutorial.ToMainCamera).Call(AllowPopups);
                break;
            case OnVipCustomerStateChanged { NewState: VipCustomerController.VipClientState.GoToRoom }:
            case OnVipCustomerStateChanged { NewState: VipCustomerController.VipClientState.GoAway }:
            case PlayerApproachedVipEvent:
                EndStep();
                break;
        }
    }

    private static void AllowPopups() => UIController.Instance.PopupManager.PopupCreationAllowed = true;

    private void FollowArrival(SceneObject guest) => tutorial.Timeline().Wait(0.5f).Call(() =>
    {
        var popups = UIController.Instance.PopupManager;
        // Popups stay barred from here until AllowPopups runs, 0.8 seconds after the guest starts
        // to wait.
        popups.PopupCreationAllowed = false;
        popups.CloseAll();
        tutorial.Follow(guest, useDefaultCamera: false);
    });

    private void EndStep()
    {
        tutorial.SetVisibleArrow(false);
        tutorial.NextStep();
    }
}
