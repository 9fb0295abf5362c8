using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>A facility that guests queue for after their stay, and pay for as they pass its pay point.</summary>
public abstract class GuestAmenity : EarningObject
{
    private readonly List<Customer> customersToPay = [];

    /// <summary>Unlocks the facility.</summary>
    public required RoomUpgrader Upgrader { get; init; }

    public required IReadOnlyList<SceneObject> QueuePoints { get; init; }

    public int MaxQueue { get; init; } = 3;

    public required SceneObject PayPoint { get; init; }

    public required Analytics.MoneySourceTarget MoneySourcePlacement { get; init; }

    public GuestQueue Queue => field ??= new GuestQueue(QueuePoints, MaxQueue);

    /// <summary>The guests that still owe for their visit.</summary>
    public IReadOnlyList<Customer> CustomersToPay => customersToPay;

    /// <summary>The dollars that one visit brings.</summary>
    protected int UseReward { get; set; }

    /// <summary>How near to the pay point a guest must come to pay.</summary>
    protected abstract float Precision { get; }

    /// <summary>Whether the facility is unlocked and its queue has room.</summary>
    public bool CanSendCustomer() => Upgrader.IsUnlocked && Queue.HasRoom;

    protected void Bill(Customer guest) => customersToPay.Add(guest);

    /// <summary>Makes the guest pay where it stands, unless it has paid already.</summary>
    protected void Settle(Customer guest)
    {
        if (customersToPay.Remove(guest))
            Earn(Price.Dollars(UseReward), guest.Position);
    }

    protected override void OnUpdate()
    {
        for (var i = customersToPay.Count - 1; i >= 0; i--)
        {
            var guest = customersToPay[i];
            if ((guest.Position - PayPoint.Position).SetY(0).Length() <= Precision)
                Settle(guest);
        }
    }
}
