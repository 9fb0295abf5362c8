using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>Guests standing in line on fixed slots, slot 0 first.</summary>
public sealed class GuestQueue(IReadOnlyList<SceneObject> slots, int maxLength = int.MaxValue)
{
    private readonly List<Customer> guests = [];

    /// <summary>Whether a guest who joins turns to its slot's forward axis once it is there. Moving up is a walk only.</summary>
    public bool FacesSlotOnJoining { get; init; }

    public IReadOnlyList<Customer> Guests => guests;

    public int Count => guests.Count;

    public bool HasRoom => guests.Count < Math.Min(maxLength, slots.Count);

    public Customer? Head => guests.Count > 0 ? guests[0] : null;

    /// <summary>Adds a guest at the end. It sets off for its slot after the delay, in unscaled seconds.</summary>
    public void Join(Customer guest, float delay = 0)
    {
        guests.Add(guest);
        if (delay > 0)
            Tweens.Delay(guest, delay, () => WalkToSlot(guest, FacesSlotOnJoining).Detach()).Unscaled();
        else
            WalkToSlot(guest, FacesSlotOnJoining).Detach();
    }

    /// <summary>Takes the first guest out of the line and leaves the others where they stand.</summary>
    public Customer? TakeHead()
    {
        var head = Head;
        if (head is not null)
            guests.RemoveAt(0);

        return head;
    }

    public void MoveUp()
    {
        foreach (var guest in guests)
            WalkToSlot(guest, turns: false).Detach();
    }

    /// <summary>Takes the first guest out of the line and moves the others up.</summary>
    public Customer? Advance()
    {
        var head = TakeHead();
        MoveUp();
        return head;
    }

    // The slot is looked up at each step: a guest who has moved up or been called away meanwhile is not pulled back.
    private async Routine WalkToSlot(Customer guest, bool turns)
    {
        var index = guests.IndexOf(guest);
        if (index < 0)
            return;

        guest.Movement.SetDestination(slots[index].Position);
        if (!turns)
            return;

        await guest.Movement.WaitStopped();
        if (guests.IndexOf(guest) == index)
            await guest.Movement.Rotate(slots[index].Forward);
    }
}
