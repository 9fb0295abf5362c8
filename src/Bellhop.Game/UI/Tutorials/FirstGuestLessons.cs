/*
 * Runs the tutorial's steps from FirstCustomer to CustomerServe2 as a table of step and event.
 * Tutorial passes events in while the step is below StorageUnlock, and calls SkipOwnedPurchase
 * after each advance. A step ends either at once, through NextStep, or after a camera flight,
 * through EndStepAfter, which notes the step in endingStep so that events arriving during the
 * flight are ignored.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Root;
using static Bellhop.Game.UI.Tutorials.Tutorial;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>The first steps: check a guest in, clean up after it, buy the second room and check in another.</summary>
internal sealed class FirstGuestLessons(Tutorial tutorial)
{
    /// <summary>The step whose closing flight is under way, and which must not be ended a second time.</summary>
    private Step endingStep;

    private RoomUpgrader? Room => tutorial.FirstUnlockRoom;

    public void OnEvent(IEvent evt)
    {
        // The field starts as None, which the stored step is never allowed to be, so nothing is
        // blocked before the first flight.
        if (tutorial.CurrentStep == endingStep)
            return;

        switch (tutorial.CurrentStep, evt)
        {
            case (Step.FirstCustomer, CustomerAtReception):
                PointAtDesk(tutorial.ReceptionStartPoint.Position with { Y = 0 });
                ShowFingerHint().Detach();
                break;
            case (Step.FirstCustomer, ServeCustomerCompleteEvent served):
                StopPointingAtDesk();
                // The following camera takes over the main camera's pose first, so the view starts
                // from where the player was looking. It then stays on the guest, with touches
                // blocked, until the flight in ShowDirtyRoom ends.
                tutorial.CopyFromMainCamera();
                tutorial.Follow(served.Customer.Owner);
                tutorial.NextStep();
                break;
            case (Step.ServeCustomer, CustomerLeaveRoomEvent left):
                ShowDirtyRoom(left.Apart);
                break;
            // The guard does work of its own: UnmarkSpot runs for each cleared zone at this step,
            // and the count is tracked only when it returns true.
            case (Step.DirtyRoom, ClearedZoneEvent cleared) when tutorial.Arrows.UnmarkSpot(cleared.Zone):
                tutorial.EventsListener?.TrackTutorialArrows(tutorial.Arrows.SpotArrows.Count);
                break;
            case (Step.DirtyRoom, ApartmentIsFree):
                OfferSecondRoom();
                break;
            // This case must stay above the next one, which reads Room without a null check.
            // Without a set room, any unlocked room ends the step.
            case (Step.ClearRoom, UnlockRoomEvent) when Room is null:
                tutorial.NextStep();
                break;
            case (Step.ClearRoom, UnlockRoomEvent unlocked) when unlocked.Id == Room.LinkedObject.Id:
                LeadBackToDesk();
                break;
            case (Step.CustomerServe2, ServeCustomerCompleteEvent):
                StopPointingAtDesk();
                tutorial.ToMainCamera();
                tutorial.NextStep();
                break;
        }
    }

    /// <summary>The room may have been paid for while the camera still showed it.</summary>
    public void SkipOwnedPurchase()
    {
        // OnEvent drops a purchase made during the flight that ends DirtyRoom, so it is caught
        // here when ClearRoom begins. The endingStep test keeps a second flight from starting.
        if (tutorial.IsClearRoom && endingStep != Step.ClearRoom && Room is { IsUnlocked: true })
            LeadBackToDesk();
    }

    private async Routine ShowFingerHint()
    {
        var screens = UIController.Instance.ScreenManager;
        await Wait.Until(tutorial, () => screens.ActiveScreen is HudScreen);
        // The step may have moved on while the HUD was awaited, and the hint would then be out of
        // place.
        if (tutorial.IsFirstCustomer)
            ((HudScreen)screens.ActiveScreen!).SetFingerTutorialState(true, false);
    }

    private void PointAtDesk(Vector3 point)
    {
        tutorial.Arrows.ShowOver(point);
        tutorial.Reception?.SetZoneBounce(true);
    }

    private void StopPointingAtDesk()
    {
        tutorial.SetVisibleArrow(false);
        tutorial.Reception?.SetZoneBounce(false);
    }

    private void ShowDirtyRoom(Apartment apartment)
    {
        tutorial.Follow(tutorial.FirstRoom);
        foreach (var zone in apartment.GetCleaningZones())
            tutorial.Arrows.MarkSpot(zone);

        EndStepAfter(tutorial.Timeline().Wait(2));
    }

    private void OfferSecondRoom()
    {
        tutorial.Arrows.ClearSpots();
        tutorial.SetVisibleArrow(false);
        // With no room, no zone or a room already bought there is nothing to offer, so ClearRoom
        // starts at once; for a bought room, SkipOwnedPurchase then leads straight back to the
        // desk.
        if (Room is not { IsUnlocked: false, UnlockZoneRoot: { } zone })
        {
            tutorial.NextStep();
            return;
        }

        // The zone becomes active at zero scale, so it stays unseen until Reveal grows it 1.8
        // seconds into the flight.
        zone.LocalScale = Vector3.Zero;
        zone.Active = true;
        EndStepAfter(tutorial.Timeline()
            .Wait(1).Call(() => tutorial.Follow(zone))
            .Wait(0.8f).Call(() => Reveal(zone))
            .Wait(1.2f));
    }

    private void Reveal(SceneObject zone)
    {
        tutorial.Arrows.ShowOver(zone.Position);
        zone.ScaleTo(Vector3.One, 0.4f, Ease.OutBack);
    }

    private void LeadBackToDesk()
    {
        tutorial.SetVisibleArrow(false);
        EndStepAfter(tutorial.Timeline()
            .Wait(0.7f).Call(() => PointAtDesk(tutorial.ReceptionStartPoint.Position))
            .Call(() => tutorial.Follow(tutorial.ReceptionStartPoint))
            .Wait(2));
    }

    private void EndStepAfter(Sequence flight)
    {
        // Noted before the flight plays, while CurrentStep is still the step being ended; NextStep
        // runs only as the flight's last call.
        endingStep = tutorial.CurrentStep;
        flight.Call(tutorial.ToMainCamera).Call(tutorial.NextStep);
    }
}
