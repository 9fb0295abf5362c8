using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Vip;

namespace Bellhop.Content.Hotels.Wiring;

/// <summary>A hotel's rewarded offers, with their spots, the VIP's route and what each waits for.</summary>
public static class OffersHub
{
    /// <summary>Leaves the first level to the basics.</summary>
    private static readonly Need SettledIn = new Need.ShownLevel(2);

    public static HotelOffersController Build(
        SceneObject root, HotelLayout layout, IReadOnlyDictionary<string, BaseUpgrader> items)
    {
        var lobby = layout.Plan.Lobby;
        return root.Add(new HotelOffersController
        {
            IngameOfferController = root.Add(new IngameOfferController
            {
                MoneyOfferSpawnPoints = layout.MoneyOfferSpots,
                OfferSpawnCondition = layout.Plan.FirstOffer.ToCondition(items),
            }),
            VipController = root.Add(new VipCustomerController
            {
                // Not at a level-up, whose own camera flights would fight with the one that shows the first VIP.
                VipUnlockCondition = new Need.Owned(layout.Plan.Hallways[1].Id).ToCondition(items),
                VipComePoint = root.AddPoint("VipWait", lobby.VipSpot.X, lobby.VipSpot.Y, Facing.South),
                TemporaryTargetPoint = root.AddPoint("VipCheckIn", lobby.VipSpot.X, lobby.Hall.North),
                ExitPoint = root.AddPoint("VipExit", 0, -1, Facing.South),
            }),
            TimeOffersController =
                root.Add(new TimeLimitedOffersController { OfferSpawnCondition = SettledIn.ToCondition(items) }),
            TransportController = root.Add(new TransportController
            {
                TransportSpawnPoints = layout.RideOfferSpots,
                OfferSpawnCondition = SettledIn.ToCondition(items),
            }),
        });
    }
}
