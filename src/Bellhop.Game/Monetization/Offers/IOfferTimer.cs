namespace Bellhop.Game.Monetization.Offers;

/// <summary>The rule that says when an offer is due.</summary>
public interface IOfferTimer
{
    event Action? OnShowConditionMet;

    void Initialize(OfferTimerData data);

    void Deinitialize();

    void Update(float deltaTime);

    void Reset();
}
