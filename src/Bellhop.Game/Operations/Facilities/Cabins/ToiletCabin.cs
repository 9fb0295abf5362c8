/*
 * Swings the door and shows or hides the red stripe on top of the base cabin's state handling,
 * which runs last on each change.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>A toilet cabin, with a swinging door that shows a red stripe while the paper is out.</summary>
public sealed class ToiletCabin : BaseCabin
{
    private const string DoorTrigger = "OpenDoor";
    private const float DoorSwingSeconds = 1.1f;

    private Tween? pendingStripe;

    /// <summary>The door's animator.</summary>
    public required Animator Animator { get; init; }

    public required SceneObject RedStripe { get; init; }

    protected override void StateInfo_OnChangeState(State previous, State current)
    {
        // The door swings twice per guest, on entering Busy and on leaving it.
        if (current == State.Busy || previous == State.Busy)
            Animator.SetTrigger(DoorTrigger);

        if (current == State.Empty)
        {
            // A refill within 1.1 seconds of the last use would otherwise let the delayed stripe
            // appear on a stocked cabin.
            pendingStripe?.Kill();
            RedStripe.Active = false;
        }
        else if (current == State.OutOfResource)
        {
            // After a use the stripe waits out the door's swing; a cabin that starts empty shows
            // it at once.
            if (previous == State.Busy)
                pendingStripe = Tweens.Delay(RedStripe, DoorSwingSeconds, ShowStripe).Unscaled();
            else
                ShowStripe();
        }

        base.StateInfo_OnChangeState(previous, current);
    }

    private void ShowStripe() => RedStripe.Active = true;
}
