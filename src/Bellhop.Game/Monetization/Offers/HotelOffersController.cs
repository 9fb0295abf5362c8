/*
 * Passes one hotel's session to the controllers of the money pickup, the VIP, the boosters and the
 * transports, and later stops them in the same order.
 */
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Vip;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>Starts and stops a hotel's four rewarded offers.</summary>
public sealed class HotelOffersController : Component
{
    public required IngameOfferController IngameOfferController { get; init; }

    public required VipCustomerController VipController { get; init; }

    public required TimeLimitedOffersController TimeOffersController { get; init; }

    public required TransportController TransportController { get; init; }

    /// <summary>
    /// Checks no switches itself: the money pickup and the boosters read their own config flag and
    /// stay idle when it is 0.
    /// </summary>
    public void Initialize(GameSession gameSession)
    {
        IngameOfferController.Initialize(gameSession);
        VipController.Initialize(gameSession);
        TimeOffersController.Initialize(gameSession);
        TransportController.Initialize(gameSession);
    }

    /// <summary>
    /// The pickup and booster controllers accept this even if they never got past their flag or
    /// gate.
    /// </summary>
    public void Deinitialize()
    {
        IngameOfferController.Deinitialize();
        VipController.Deinitialize();
        TimeOffersController.Deinitialize();
        TransportController.Deinitialize();
    }
}
