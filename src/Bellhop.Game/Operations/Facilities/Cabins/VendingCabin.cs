/*
 * Shows the cans from a refill until the pack runs out; Reserved and Busy leave them as they are.
 */
namespace Bellhop.Game.Operations.Facilities.Cabins;

/// <summary>A vending machine, whose stock can be seen through its window.</summary>
public sealed class VendingCabin : BaseCabin
{
    public required SceneObject Cans { get; init; }

    protected override void StateInfo_OnChangeState(State previous, State current)
    {
        if (current == State.Empty)
        {
            // Stops tweens still running on the cans before they are shown again.
            Cans.KillTweens();
            Cans.Active = true;
        }
        else if (current == State.OutOfResource)
        {
            Cans.Active = false;
        }

        base.StateInfo_OnChangeState(previous, current);
    }
}
