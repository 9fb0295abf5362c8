using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.UI.Hud;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>Unlocks rides as the hotel grows, and keeps one on offer near the player while none is being ridden.</summary>
public sealed class TransportController : Component
{
    private readonly OfferGate gate = new();
    private readonly TransportRotation rotation = new();

    /// <summary>The saved rides and those unlocked in this visit: the ones that are offered here.</summary>
    private readonly List<TransportType> transportPool = [];

    private GameSession session = null!;

    /// <summary>By id, the upgraders that unlock a ride and have not been seen unlocked in this visit.</summary>
    private OrderedDictionary<string, BaseUpgrader> itemsToWatch = [];

    private PermanentTransportController? permanent;
    private Countdown? untilNextOffer;

    /// <summary>Stored by number.</summary>
    public enum TransportType
    {
        None = 0,
        Monocycle = 1,
        Pony = 2,
        Carpet = 3,
        Suitcase = 4,
        Barrel = 5,
        Chair = 6,
        Segway = 7,
        Fan = 8,
        HatHelicopter = 9,
    }

    /// <summary>Only the active ones count.</summary>
    public required IReadOnlyList<SceneObject> TransportSpawnPoints { get; init; }

    public ICondition? OfferSpawnCondition { get; init; }

    /// <summary>The temporary ride that is offered or ridden.</summary>
    public TransportOffer? CurrentTransport { get; private set; }

    public bool IsTransportUsed => CurrentTransport is { IsOfferActive: true };

    private static OffersService Service => ServiceLocator<OffersService>.Instance;

    private IngameOfferData Data => session.GameData.IngameOfferData;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        if (PublisherSdk.Config.IsTransportEnabled == 0)
        {
            StartPermanentRide();
            return;
        }

        itemsToWatch = session.Hotel.GetUpgradesById(Data.TransportUnlockInfos.ConvertAll(rule => rule.UnlockedItemName));
        transportPool.Clear();
        transportPool.AddRange(session.GameData.GetUnlockedTransport());
        CheckTransportUnlock();
        untilNextOffer = new Countdown(0);
        gate.Await(OfferSpawnCondition);

        // Where rides are not on offer yet, a saved one waits in the service for a visit where they are.
        if (gate.IsOpen)
            session.Hotel.OnInitialized += OnHotelInitialized;
        else
            StartPermanentRide();
        session.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        gate.Release();
        RemoveOffer();
        untilNextOffer = null;
        session?.Events.Listener -= OnEvent;
        permanent?.Deinitialize();
        permanent = null;
    }

    public TransportStateChangedEvent GetCurrentTransportInfo() => IsTransportUsed ? CurrentTransport!.GetInfo() : default;

    protected override void OnUpdate()
    {
        untilNextOffer?.Advance(Time.Delta);
        if (untilNextOffer is { IsOver: true })
            TryMakeOffer();
    }

    private void OnHotelInitialized()
    {
        session.Hotel.OnInitialized -= OnHotelInitialized;
        if (Service.TryResume<TransportType>(out var type, out var timeLeft))
        {
            rotation.MarkUsed(type);
            ReplaceOffer(type).Resume(timeLeft, Service);
        }

        StartPermanentRide();
    }

    private void StartPermanentRide()
    {
        permanent = new PermanentTransportController(session, this);
        permanent.Initialize();
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is UnlockRoomEvent or StaffEvent)
            CheckTransportUnlock();
    }

    private void CheckTransportUnlock()
    {
        for (var i = 0; i < itemsToWatch.Count;)
        {
            var (id, upgrader) = itemsToWatch.GetAt(i);
            if (!upgrader.IsUnlocked)
            {
                i++;
                continue;
            }

            // An item grants one ride, that of its first rule.
            var type = Data.TransportUnlockInfos.Find(rule => rule.UnlockedItemName == id)!.OfferType;
            if (!transportPool.Contains(type))
            {
                session.GameData.UnlockTransport(type);
                transportPool.Add(type);
            }

            itemsToWatch.RemoveAt(i);
        }
    }

    private void TryMakeOffer()
    {
        if (!gate.IsOpen || transportPool.Count == 0 || CurrentTransport is { IsPopupShown: true }
            || OfferSpots.NearestToPlayer(TransportSpawnPoints, session) is not { } spot)
        {
            return;
        }

        untilNextOffer = new Countdown(Data.TransportOfferCooldown);
        ReplaceOffer(rotation.Choose(transportPool)).Initialize(spot, Service);
    }

    private TransportOffer ReplaceOffer(TransportType type)
    {
        RemoveOffer();
        var info = Data.GetTransportInfo(type) ?? throw new InvalidOperationException($"The catalogue of rides has no {type}.");
        CurrentTransport = Owner.Add(new TransportOffer { Info = info, Session = session });
        CurrentTransport.OnOfferUsed += OnOfferUsed;
        CurrentTransport.OnOfferElapsed += OnRideEnded;
        return CurrentTransport;
    }

    private void RemoveOffer()
    {
        CurrentTransport?.OnOfferUsed -= OnOfferUsed;
        CurrentTransport?.OnOfferElapsed -= OnRideEnded;
        CurrentTransport?.Deinitialize();
        CurrentTransport = null;
    }

    private void OnOfferUsed()
    {
        untilNextOffer = null;

        // Not there yet when a ride is resumed; it then sees for itself that one runs.
        permanent?.UpdateOfferState(setActive: false);
    }

    private void OnRideEnded()
    {
        RemoveOffer();
        untilNextOffer = new Countdown(0);
        TryMakeOffer();
        permanent?.UpdateOfferState(setActive: true);
    }
}
