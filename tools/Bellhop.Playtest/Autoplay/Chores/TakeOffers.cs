using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Vip;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Goes for every money pickup, VIP, booster and ride on offer. Its popup is answered like any other.</summary>
public sealed class TakeOffers : IChore
{
    public IEnumerable<Errand> Propose(Visit visit)
    {
        var offers = visit.Hotel.OffersController;
        if (offers.TimeOffersController.CurrentOffer is { IsOfferActive: false } booster
            && visit.Hud.TimeLimitedOffersController.ActiveNotification is { IsClickable: true } tile)
        {
            yield return new Errand("take the booster in", booster, Urgency.Offer + 1, [Move.Tap(tile.Button), Move.Linger(1)])
            {
                IsMoot = () => !tile.IsClickable,
            };
        }

        if (offers.VipController is { CurrentState: VipCustomerController.VipClientState.Wait, Vip: { } vip })
            yield return Approach(visit, vip.Zone);
        if (offers.IngameOfferController.ActiveOffer is { } money)
            yield return Approach(visit, money.Zone);
        if (offers.TransportController.CurrentTransport?.Point is { } ride)
            yield return Approach(visit, ride.Zone);
    }

    // The zone goes with the offer, whether that is taken, moved or withdrawn.
    private static Errand Approach(Visit visit, ActivateZone zone)
    {
        var urgency = Urgency.Offer - Visit.SecondsBetween(visit.Position, zone.Position);
        var script = visit.StepOnto(zone).Append(Move.Await(() => !zone.IsActive, seconds: 8));
        return new Errand("take the offer at", zone, urgency, script) { IsMoot = () => !zone.IsActive };
    }
}
