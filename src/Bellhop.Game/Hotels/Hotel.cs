using Bellhop.Engine.Cameras;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Hotels.Elevators;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Cameras;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Tutorials;

namespace Bellhop.Game.Hotels;

/// <summary>The root of a hotel's scene: it starts and stops its parts in a fixed order and puts money into the world.</summary>
public sealed class Hotel : Component
{
    private const string PlayerTemplateKey = "PlayerCharacter";

    private readonly Currency[] preloadedCurrencies = [Currency.Dollar];
    private readonly OrderedDictionary<string, BaseUpgrader> upgradesById = [];
    private GameSession? gameSession;
    private TutorialEventsListener? tutorialEvents;
    private Mint mint = null!;

    /// <summary>Raised once, as the last step of the start-up.</summary>
    public event Action? OnInitialized;

    public required HotelId Id { get; init; }

    public required SceneObject SpawnPlayerPosition { get; init; }

    public Reception? Reception { get; init; }

    public List<StorageRoom> Storages { get; init; } = [];

    public Parking? Parking { get; init; }

    public BarController? Bar { get; init; }

    public Elevator? Elevator { get; init; }

    public Restaurant? Restaurant { get; init; }

    public RestingRoomController? Pool { get; init; }

    public RestingRoomController? Firezone { get; init; }

    public required CustomersController CustomersController { get; init; }

    public required SceneObject MainEntrance { get; init; }

    /// <summary>Where the tutorial's first guest enters.</summary>
    public required SceneObject TutorialEntrance { get; init; }

    public CleaningManager? CleaningManager { get; init; }

    public SupplyManager? SupplyManager { get; init; }

    public required Camera WorldCamera { get; init; }

    /// <summary>Takes over from the game camera while a room's design is chosen.</summary>
    public required Camera RoomUpgradeCamera { get; init; }

    public required UpgradeUnlockVisualHandler VisualUnlockHandler { get; init; }

    public required HotelOffersController OffersController { get; init; }

    public required Customizator Customizator { get; init; }

    public required NavSurface NavMesh { get; init; }

    public required Tutorial Tutorial { get; init; }

    public List<BaseObject> Stands { get; } = [];

    public Rooms Rooms { get; private set; } = null!;

    public PlayerCharacter PlayerCharacter { get; private set; } = null!;

    public CameraController CameraController { get; private set; } = null!;

    /// <summary>The upgraders that were active when the hotel started, by their object's id, in scene order.</summary>
    public IReadOnlyDictionary<string, BaseUpgrader> Upgraders => upgradesById;

    public bool IsInitialized { get; private set; }

    /// <inheritdoc cref="MoneyCollector.MoneyInFlight"/>
    public float MoneyInFlight => mint.MoneyInFlight;

    public async Routine Initialize(GameSession session)
    {
        gameSession = session;
        if (!session.GameData.IsHotelUnlocked(Id))
            session.GameData.UnlockHotel(Id);

        var playerTemplate = await Load<Template<PlayerCharacter>>(PlayerTemplateKey);
        foreach (var upgrader in Owner.AllInChildren<BaseUpgrader>(includeInactive: false))
            upgradesById.Add(upgrader.Owner.Get<BaseObject>().Id, upgrader);

        foreach (var currency in preloadedCurrencies)
            await mint.Load(currency);

        SpawnPlayer(session, playerTemplate);
        CleaningManager?.Initialize(session);
        Rooms = new Rooms(Owner.AllInChildren<Room>());
        Rooms.Initialize(session);
        VisualUnlockHandler.Initialize(session);
        await UpdateNavMesh();

        StartFacilities(session);
        foreach (var upgrader in Owner.AllInChildren<BaseUpgrader>())
            upgrader.CheckUpgradeLimited(true);

        session.Events.Listener += OnEvent;
        await UpdateNavMesh();

        OffersController.Initialize(session);
        Customizator.ApplyCustomizationByLevel(session.GameData.HotelLevel);
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    public Routine UpdateNavMesh() => NavMesh.Rebuild();

    /// <summary>Puts an amount onto a stack. Unless its bills must be seen, a full stack takes the rest without any.</summary>
    public void StackMoney(StackOfMoney stack, Vector3 startPosition, Price price, bool necessaryVisual)
    {
        if (gameSession is not null)
            mint.Stack(stack, startPosition, price, gameSession.GameData.MoneyCountInStack, necessaryVisual);
    }

    /// <summary>Drops one loose bill worth the whole price, and the tips of its kind long forgotten at that place.</summary>
    public void DropMoneyTips(
        Price price, Vector3 position, Analytics.MoneySourceTarget source, float collectDelay, float force) =>
        mint.Drop(price, position, source, collectDelay, force, isTip: true);

    /// <summary>
    /// Drops a price as loose bills of even shares; the last one takes what is left. They are worth that and no more: they
    /// take in no forgotten bills.
    /// </summary>
    public void DropFixedMoney(
        Price price, Vector3 position, Analytics.MoneySourceTarget source, int itemsCount, float collectDelay, float force)
    {
        var left = MathF.Round(price.Value);
        var share = MathF.Round(left / itemsCount);
        for (var i = 0; i < itemsCount; i++)
        {
            var value = Math.Clamp(i == itemsCount - 1 ? left : MathF.Min(share, left), 0, int.MaxValue);
            mint.Drop(new Price(price.Currency, value), position, source, collectDelay, force, isTip: false);
            left -= share;
        }
    }

    /// <summary>A new map of the registered upgraders whose ids are listed, in the registry's order.</summary>
    public OrderedDictionary<string, BaseUpgrader> GetUpgradesById(List<string> ids) =>
        new(upgradesById.Where(entry => ids.Contains(entry.Key)));

    public void UnlockAll()
    {
        foreach (var upgrader in upgradesById.Values)
            upgrader.ForceFullUpgrade();

        // The new workers take their first step before the usual rebuild, and would be put onto the nearest old floor.
        NavMesh.RebuildNow();
    }

    public void UnlockStand(string id) => Stands.Find(stand => stand.Id == id)?.Owner.Get<StandUnlocker>().Unlock();

    /// <summary>Credits the bills that are flying to any collector, before the hotel is left or the game is closed.</summary>
    public void CreditBillsInFlight() => mint.CreditBillsInFlight();

    internal void AddCollector(MoneyCollector collector) => mint.AddCollector(collector);

    protected override void OnCreate() => mint = new Mint(Owner);

    protected override void OnEnable() => GameEngine.Current.Quitting += CreditBillsInFlight;

    protected override void OnDisable()
    {
        GameEngine.Current.Quitting -= CreditBillsInFlight;
        if (gameSession is null)
            return;

        mint.Close();

        // A material that outlives the scene must not bring this hotel's level into the next.
        Customizator.ApplyCustomizationByLevel(0);
        VisualUnlockHandler.Deinitialize();
        Rooms?.Deinitialize();
        CustomersController.Deinitialize();
        SupplyManager?.Deinitialize();
        Pool?.Deinitialize();
        Firezone?.Deinitialize();
        Restaurant?.Deinitialize();
        OffersController.Deinitialize();
        tutorialEvents?.Deinitialize();
        foreach (var upgrader in upgradesById.Values)
            upgrader.Deinitialize();

        mint.Release();
        gameSession.Events.Listener -= OnEvent;
    }

    private void SpawnPlayer(GameSession session, Template<PlayerCharacter> template)
    {
        PlayerCharacter = template.Instantiate(Owner, SpawnPlayerPosition.Position);
        PlayerCharacter.Initialize(session, UIController.Instance.InputManager);
        CameraController = SceneLoader.Find<CameraController>()
            ?? throw new InvalidOperationException($"{Id} has no camera rig.");
        CameraController.Initialize(PlayerCharacter.Owner);
    }

    private void StartFacilities(GameSession session)
    {
        CustomersController.Initialize(session);
        SupplyManager?.Initialize(session);
        foreach (var storage in Storages)
            storage.Initialize(session);

        Reception?.Initialize(session);
        Parking?.Initialize(session);
        Elevator?.Initialize(session);
        Restaurant?.Initialize(session);
        Pool?.Initialize(session, WorldCamera);
        Firezone?.Initialize(session, WorldCamera);
        Bar?.Initialize(session);
        Customizator.Initialize(session);
        Tutorial.Initialize(session);
        tutorialEvents = Tutorial.Owner.Add(new TutorialEventsListener());
        tutorialEvents.Initialize(session, Tutorial);
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is ItemUpgradeEvent { Item.Level: 1 })
            UpdateNavMesh().Detach();
        else if (evt is BoosterUsedEvent { LimitedOfferType: TimeLimitedOffersController.TimeLimitedOfferType.IncomeBoost } boost)
            mint.SetBoost(boost.WasUsed, boost.OfferInfo.Scaler);
    }
}
