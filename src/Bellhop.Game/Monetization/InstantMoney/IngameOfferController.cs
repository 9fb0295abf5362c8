/*
 * Keeps one money pickup on the floor while a hotel is open. Once the gate opens, a timer is
 * created that each update advances; when it reports that a pickup is due, the reward and look are
 * chosen and a new pickup is loaded and set at the nearest active spot. Moving the pickup means
 * removing it and placing another. A null timer marks the controller as stopped or not yet
 * started.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.InstantMoney;

/// <summary>Places the money pickup on the floor, and moves it to wherever the player works.</summary>
public sealed class IngameOfferController : Component
{
    private readonly OfferGate gate = new();
    private GameSession session = null!;
    private IOfferTimer? timer;

    public enum OfferType
    {
        None = 0,
        RwMoneyOffer = 1,
    }

    /// <summary>Only the active ones count.</summary>
    public required IReadOnlyList<SceneObject> MoneyOfferSpawnPoints { get; init; }

    public ICondition? OfferSpawnCondition { get; init; }

    public IngameRewardOffer? ActiveOffer { get; private set; }

    private IngameOfferData Data => session.GameData.IngameOfferData;

    public void Initialize(GameSession gameSession)
    {
        // Set before the gate is asked, since a gate without a condition runs StartTimer at once,
        // and that reads the session.
        session = gameSession;
        if (PublisherSdk.Config.AreInstantOffersEnabled != 0)
            gate.Await(OfferSpawnCondition, StartTimer);
    }

    public void Deinitialize()
    {
        gate.Release();
        timer?.OnShowConditionMet -= OnOfferDue;
        timer?.Deinitialize();
        timer = null;

        // The hotel's scene goes away with it.
        RemoveOffer(release: false);
    }

    public SceneObject? GetBoosterSpawnPosition() => OfferSpots.NearestToPlayer(MoneyOfferSpawnPoints, session);

    /// <summary>The reward for the player's progress; null before the first purchase.</summary>
    public Price? GetBoosterReward() => Data.GetCurrentOfferReward(session.Analytics.Level);

    protected override void OnUpdate() => timer?.Update(Time.Delta);

    private void StartTimer()
    {
        timer = OfferTimerFabric.CreateInstance(OfferType.RwMoneyOffer)!;
        timer.Initialize(new IngameRewardTimer.IngameRewardTimerData
        {
            GetCurrentOffer = () => ActiveOffer,
            GetNearestPlayerPoint = GetBoosterSpawnPosition,
            GetPlayerPos = () => session.Hotel.PlayerCharacter.Position,
            OfferData = Data,
            Events = session.Events,
        });
        timer.OnShowConditionMet += OnOfferDue;
    }

    private void OnOfferDue()
    {
        // Returns without resetting the timer, so a timer whose condition still holds asks again
        // on the next update.
        if (GetBoosterSpawnPosition() is null
            || GetBoosterReward() is not { } reward
            || Data.GetMoneyOfferByMoneyAmount(reward) is not { } look)
        {
            return;
        }

        // Reset before the load starts, or the timer, seeing no pickup yet, would ask for another
        // on every frame until the template arrives.
        timer?.Reset();
        Place(reward, look).Detach();
    }

    private async Routine Place(Price reward, IngameOfferData.MoneyOfferIconByPrice look)
    {
        RemoveOffer(release: true);
        var template = await Load<Template>(look.Template);
        // The load takes time: meanwhile the hotel may have closed (no timer) or another load may
        // have placed its pickup. The spot is looked up anew because the player has moved on.
        if (timer is null || ActiveOffer is not null || GetBoosterSpawnPosition() is not { } spot)
            return;

        ActiveOffer = template.Instantiate(spot).Get<IngameRewardOffer>();
        ActiveOffer.Initialize(session, reward, look);
        ActiveOffer.OnOfferElapsed += OnOfferTaken;
    }

    private void OnOfferTaken(IngameRewardOffer offer)
    {
        // The cooldown starts again from the taking: with 60 seconds, a pickup placed at 0 and
        // taken at 50 is followed at 110 at the earliest.
        RemoveOffer(release: true);
        timer?.Reset();
    }

    private void RemoveOffer(bool release)
    {
        ActiveOffer?.OnOfferElapsed -= OnOfferTaken;
        ActiveOffer?.Hide();
        if (release)
            ActiveOffer?.Owner.Destroy();
        ActiveOffer = null;
    }
}
