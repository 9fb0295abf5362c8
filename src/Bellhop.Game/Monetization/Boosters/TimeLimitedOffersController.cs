using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.UI.Hud;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Boosters;

/// <summary>Offers the hotel's boosters one after another, each at a moment when the player is on the run.</summary>
public sealed class TimeLimitedOffersController : Component
{
    /// <summary>Units per second from which the player counts as running.</summary>
    public const float MinCharSpeed = 4;

    /// <summary>The fewest recent frames in which the player must have been running; up to one more is looked at.</summary>
    public const int CheckSpeedFrames = 5;

    private readonly OfferGate gate = new();

    /// <summary>The player's speed in the last frames counted, oldest first. A booster does not clear it.</summary>
    private readonly List<float> framesSpeed = new(CheckSpeedFrames + 1);

    private GameSession session = null!;
    private TimeLimitedOfferType lastOffer;
    private Countdown? pause;

    public enum TimeLimitedOfferType
    {
        None = 0,
        WorkersBoost = 1,
        IncomeBoost = 2,
    }

    public ICondition? OfferSpawnCondition { get; init; }

    /// <summary>The booster that is offered or running.</summary>
    public TimeLimitedOffer? CurrentOffer { get; private set; }

    public bool IsOfferUsed => CurrentOffer is { IsOfferActive: true };

    private static OffersService Service => ServiceLocator<OffersService>.Instance;

    private IngameOfferData Data => session.GameData.IngameOfferData;

    public void Initialize(GameSession gameSession)
    {
        if (PublisherSdk.Config.AreTimeBoostersEnabled == 0)
            return;

        session = gameSession;
        pause = new Countdown(Data.SessionStartDelay);
        gate.Await(OfferSpawnCondition);

        // Where boosters are not on offer yet, a saved one waits in the service for a visit where they are.
        if (gate.IsOpen)
            session.Hotel.OnInitialized += ResumeBooster;
    }

    public void Deinitialize()
    {
        gate.Release();
        RemoveOffer();
        pause = null;
    }

    public BoosterUsedEvent GetCurrentOfferInfo() => IsOfferUsed ? CurrentOffer!.GetInfo() : default;

    protected override void OnUpdate()
    {
        if (pause is null)
            return;

        if (framesSpeed.Count > CheckSpeedFrames)
            framesSpeed.RemoveAt(0);
        framesSpeed.Add(session.Hotel.PlayerCharacter.Movement.Speed);
        pause.Advance(Time.Delta);
        if (!pause.IsOver || !gate.IsOpen || !IsPlayerRunning())
            return;

        lastOffer = Data.GetNextOfferType(lastOffer);
        Launch(lastOffer, activeTime: -1);
    }

    private bool IsPlayerRunning()
    {
        if (framesSpeed.Count < CheckSpeedFrames)
            return false;

        foreach (var speed in framesSpeed)
        {
            if (speed < MinCharSpeed)
                return false;
        }

        return true;
    }

    private void ResumeBooster()
    {
        session.Hotel.OnInitialized -= ResumeBooster;
        if (Service.TryResume<TimeLimitedOfferType>(out var type, out var timeLeft))
            Launch(type, timeLeft);
    }

    private void Launch(TimeLimitedOfferType type, float activeTime)
    {
        pause = null;
        CurrentOffer = Owner.Add(new TimeLimitedOffer());
        CurrentOffer.OnOfferEnded += OnOfferEnded;
        CurrentOffer.Initialize(type, session, Service, activeTime);
    }

    private void OnOfferEnded(TimeLimitedOffer offer)
    {
        RemoveOffer();
        pause = new Countdown(Data.BetweenBoostersDelay);
    }

    private void RemoveOffer()
    {
        CurrentOffer?.OnOfferEnded -= OnOfferEnded;
        CurrentOffer?.Deinitialize();
        CurrentOffer?.Destroy();
        CurrentOffer = null;
    }
}
