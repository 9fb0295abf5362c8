/*
 * Runs the guest queue of one desk position. FillQueue fills it for the first time and MoveQueue
 * closes up and refills it later; both go through TopUp and then wait until the guest at the head
 * has stopped walking before the reception alert is raised. Guests still being created count as
 * queued, so overlapping top-ups do not overfill the queue.
 */
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Facilities.Receptions;

/// <summary>One desk position of the reception: its queue, which it keeps filled, and its progress circle.</summary>
public sealed class ReceptionDesk
{
    private const float ArrivalStagger = 0.5f;
    private const float IndicatorHeight = 4;

    private readonly Reception reception;
    private readonly GameSession session;
    private int guestsBeingCreated;

    internal ReceptionDesk(Reception reception, GameSession session, QueueEndPosition position)
    {
        this.reception = reception;
        this.session = session;
        Id = position.Id;
        Head = position.Transform;
        Queue = new GuestQueue([.. Enumerable.Range(0, reception.MaxQueueLength).Select(CreateSlot)]);
    }

    public ConciergeId Id { get; }

    /// <summary>Where a guest stands to be checked in.</summary>
    public SceneObject Head { get; }

    public GuestQueue Queue { get; }

    public Indicator? Indicator { get; private set; }

    internal void AddIndicator(Template template)
    {
        var circle = template.Instantiate(reception.Owner, Head.Position.SetY(IndicatorHeight));
        circle.AddFollowing(session.Hotel.WorldCamera.Owner, inverse: false);
        circle.Active = false;
        Indicator = circle.Get<Indicator>();
    }

    /// <summary>Brings in the first guests, one after the other, and ends when the first of them stands at the desk.</summary>
    internal async Routine FillQueue()
    {
        var hotel = session.Hotel;
        var entrance = hotel.Tutorial.IsFirstCustomer ? hotel.TutorialEntrance : hotel.MainEntrance;
        await TopUp(reception.GetMaxQueueLength(), entrance, ArrivalStagger);
        await AlertWhenHeadArrives(isFirstGuest: true);
    }

    /// <summary>Closes the gap that a check-in has left.</summary>
    internal async Routine MoveQueue()
    {
        Queue.MoveUp();
        await TopUp(reception.MaxQueueLength, session.Hotel.MainEntrance, stagger: 0);
        await AlertWhenHeadArrives(isFirstGuest: false);
    }

    /// <summary>
    /// Slot 0 lies on the head itself and each further slot lies one distance more against the
    /// head's right axis: at a distance of 1.5, index 2 is 3 units away.
    /// </summary>
    private SceneObject CreateSlot(int index)
    {
        var slot = Head.AddChild("QueueSlot");
        slot.Position = Head.Position - Head.Right * (reception.DistanceBetweenCustomer * index);
        return slot;
    }

    private async Routine TopUp(int length, SceneObject entrance, float stagger)
    {
        var hotel = session.Hotel;
        // The condition is checked afresh after each await: with a length of 5, three guests
        // queued and one being created, just one more is requested.
        for (var i = 0; Queue.Count + guestsBeingCreated < length; i++)
        {
            guestsBeingCreated++;
            var guest = await hotel.CustomersController.CreateCustomer(hotel.Owner, entrance.Position, fillDuties: true);
            guestsBeingCreated--;
            // Joins with no await after the count is lowered, so the guest is not missed in
            // between. A stagger of 0.5 passes 0, 0.5, 1 and so on.
            Queue.Join(guest, i * stagger);
        }
    }

    private async Routine AlertWhenHeadArrives(bool isFirstGuest)
    {
        // An empty queue raises no alert.
        if (Queue.Head is not { } guest)
            return;

        await guest.Movement.WaitStopped();
        if (isFirstGuest)
            session.Events.Emit(new CustomerAtReception(Id, guest));

        session.RaiseAlert(UpgradeEventType.Reception);
    }
}
