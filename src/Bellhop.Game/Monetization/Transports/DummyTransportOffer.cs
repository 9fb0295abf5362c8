namespace Bellhop.Game.Monetization.Transports;

/// <summary>The permanent ride: it has no pick-up point, no timer and nothing to announce.</summary>
public sealed class DummyTransportOffer : Ride;
