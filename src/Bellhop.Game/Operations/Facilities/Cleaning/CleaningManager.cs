using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Game.Operations.Facilities.Cleaning;

/// <summary>The cleaning dispatcher: walks each hallway's cleaner through its dirty apartments, zone by zone.</summary>
public sealed class CleaningManager : Component
{
    private readonly OrderedDictionary<Hallway, Cleaner> cleanerByZone = [];
    private readonly OrderedDictionary<Hallway, List<Apartment>> toCleanApartmentByHall = [];
    private GameSession? session;

    /// <summary>The hired cleaners, in the order they were created.</summary>
    public IReadOnlyList<Cleaner> Cleaners => cleanerByZone.Values;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        session.Events.Listener += OnEvent;
        Dispatch().Detach();
    }

    /// <summary>Registers a hallway's one cleaner; a second is an error.</summary>
    public void AddCleaner(Hallway hall, Cleaner cleaner) => cleanerByZone.Add(hall, cleaner);

    public void SetDirtyApartment(Apartment room)
    {
        if (room.ApartmentZone is { } hall)
            toCleanApartmentByHall.GetOrCreate(hall, []).Add(room);
    }

    /// <summary>The hallway's first dirty apartment in scene order, whichever was reported first.</summary>
    public Apartment? GetDirtyApartmentInHall(Hallway hall)
    {
        for (var i = 0; i < hall.Apartments.Count; i++)
        {
            if (hall.Apartments[i].IsDirty)
                return hall.Apartments[i];
        }

        return null;
    }

    /// <summary>Forgets the reported apartments that are no longer waiting for a cleaner.</summary>
    public void RemoveAllFreeRooms()
    {
        foreach (var (_, rooms) in toCleanApartmentByHall)
            rooms.RemoveAll(static room => !room.IsDirty);
    }

    public async Routine ServeRoom(Cleaner cleaner, Apartment room)
    {
        room.SetCleaning();
        foreach (var zone in room.GetCleaningZones())
            await Serve(cleaner, zone);

        cleaner.IsFree = true;
        cleaner.GoToCollectionPoint();
    }

    /// <summary>Walks the cleaner into the zone, which does the rest. An unreachable zone is left to the player.</summary>
    public async Routine Serve(Cleaner cleaner, CleaningZone zone)
    {
        if (IsDone() || !cleaner.TryWalkTo(zone))
            return;

        cleaner.IsFree = false;
        zone.SetCleaning();
        await Wait.Until(cleaner, () => cleaner.Movement.Agent.HasArrived || IsDone());

        cleaner.SetCleaning(true);
        await Wait.Until(cleaner, IsDone);
        cleaner.SetCleaning(false);

        bool IsDone() => zone.IsReady || zone.IsDestroyed;
    }

    protected override void OnDisable() => session?.Events.Listener -= OnEvent;

    /// <summary>Sends the free cleaners on at the end of every frame, for as long as the dispatcher lives.</summary>
    private async Routine Dispatch()
    {
        while (true)
        {
            foreach (var (hall, rooms) in toCleanApartmentByHall)
            {
                if (rooms.Count > 0
                    && cleanerByZone.TryGetValue(hall, out var cleaner)
                    && cleaner.IsFree
                    && GetDirtyApartmentInHall(hall) is { } room)
                {
                    ServeRoom(cleaner, room).Detach();
                }
            }

            RemoveAllFreeRooms();
            await EndOfFrame();
        }
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is BuyCleanerEvent hire)
            AddCleaner(hire.ParentSection, hire.Cleaner);
    }
}
