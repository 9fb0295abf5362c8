using Bellhop.Game.Monetization.Offers;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>The place on the floor where a ride is picked up.</summary>
public sealed class TransportOfferPoint : OfferPickup;
