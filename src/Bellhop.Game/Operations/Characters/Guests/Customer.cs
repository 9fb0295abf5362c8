using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>
/// A guest. It has no plans of its own: the facilities walk and pose it. Its moves end silently when it is destroyed.
/// </summary>
public class Customer : Component
{
    private const string HandName = "ClientCan";

    /// <summary>From a toilet's inside point to its seat, and back out.</summary>
    public const float CabinDepth = 1.9f;

    private const float CabinEnterDelay = 0.2f;
    private const float SitDownDelay = 0.4f;
    private const float CabinExitDelay = 0.1f;

    private SceneObject? handRoot;

    public required AIMovement Movement { get; init; }

    public required CustomerAnimator Anim { get; init; }

    public bool IsVip { get; init; }

    /// <summary>The remaining duties, the next one first.</summary>
    public List<CustomersController.CustomerDuty> CustomerDutySequence { get; } = [];

    public void Initialize(GameSession session)
    {
        handRoot = Owner.FindNamed(HandName)?.Children.FirstOrDefault();
        Movement.Initialize(session.Hotel);
    }

    /// <summary>Walks to the position and turns to face the direction.</summary>
    public async Routine SetDestination(Vector3 position, Vector3 direction)
    {
        await WalkTo(position);
        await Movement.Rotate(direction);
    }

    /// <summary>Walks to the bed and lies down.</summary>
    public virtual async Routine MoveToApartment(Vector3 position, Vector3 direction)
    {
        await SetDestination(position, direction);
        Anim.SetSleep(true);
    }

    /// <summary>Completes at once: the guest may walk while the pose blends out, so no animator can hold it back.</summary>
    public Routine StandUpFromBed()
    {
        Anim.SetSleep(false);
        return Routine.Completed;
    }

    /// <summary>Completes in front of the cabin. A toilet's guest then goes on inside by itself.</summary>
    public async Routine SendToCabin(Vector3 position, Vector3 direction, TransferableItemType cabinType)
    {
        SetWantCabinState(true, cabinType);
        await SetDestination(position, direction);
        if (cabinType == TransferableItemType.Can)
            SetBrowsing(true);
        else if (cabinType == TransferableItemType.ToiletPaper)
            TakeToiletSeat(position, direction).Detach();
    }

    public async Routine ExitCabin(TransferableItemType cabinType)
    {
        if (cabinType == TransferableItemType.Can)
        {
            SetBrowsing(false);
            SetWalkingWithCan(true);
        }
        else if (cabinType == TransferableItemType.ToiletPaper)
        {
            Anim.SetIsHappy(true);
            Anim.SetWantToilet(false);
            Anim.SetSittingOnToilet(false);
            await Delay(CabinExitDelay);
            Movement.SetDestination(Position + Owner.Forward * CabinDepth);
        }

        await Movement.WaitStopped();
    }

    public virtual Routine GoAway(Vector3 position) => WalkTo(position);

    /// <summary>Only the need for a toilet shows.</summary>
    public void SetWantCabinState(bool isWanting, TransferableItemType cabinType)
    {
        if (cabinType == TransferableItemType.ToiletPaper)
            Anim.SetWantToilet(isWanting);
    }

    /// <summary>The resting pose of the area: lying at the pool, sitting at the fire.</summary>
    public void SetLayingOnSunbed(bool isResting, UpgradeEventType area)
    {
        if (area == UpgradeEventType.FireZone)
            Anim.SetSittingOnToilet(isResting);
        else if (area == UpgradeEventType.Pool)
            Anim.SetLayingOnSunbed(isResting);
    }

    public void SetHasBoxes(bool isOn) => Anim.SetHasBoxes(isOn);

    public void SetTableSitting(bool isOn) => Anim.SetTableSitting(isOn);

    public void SetEating(bool isOn) => Anim.SetEating(isOn);

    public void SetBrowsing(bool isOn) => Anim.SetBrowsing(isOn);

    public void SetSleeping(bool isOn) => Anim.SetSleep(isOn);

    public void SetWalkingWithCan(bool isOn) => Anim.SetWalkingWithCan(isOn);

    /// <summary>Replaces whatever the guest holds. False when its model has no hand slot.</summary>
    public bool PutItemInHand(SceneObject item)
    {
        if (handRoot is null)
            return false;

        foreach (var held in handRoot.Children)
        {
            if (held != item)
                held.Destroy();
        }

        item.SetParent(handRoot, keepWorld: false);
        item.ResetPlacement();
        return true;
    }

    private async Routine WalkTo(Vector3 position)
    {
        Movement.SetDestination(position);
        await Movement.WaitStopped();
    }

    private async Routine TakeToiletSeat(Vector3 position, Vector3 direction)
    {
        await Delay(CabinEnterDelay);
        Movement.SetDestination(position + direction * CabinDepth);
        await Delay(SitDownDelay);
        Anim.SetSittingOnToilet(true);
        await Movement.Rotate(-direction);
    }
}
