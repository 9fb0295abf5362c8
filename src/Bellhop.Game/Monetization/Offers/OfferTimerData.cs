namespace Bellhop.Game.Monetization.Offers;

/// <summary>The base of what an <see cref="IOfferTimer"/> starts from; each timer has its own kind.</summary>
public abstract class OfferTimerData;
