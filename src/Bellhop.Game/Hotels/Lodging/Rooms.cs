using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>The registry of a hotel's hallways and of the apartments that guests can rent.</summary>
/// <param name="allRooms">Every room of the hotel, inactive ones included, in scene order.</param>
public sealed class Rooms(IReadOnlyList<Room> allRooms)
{
    private readonly List<Apartment> apartments = [];

    public List<Hallway> Hallways { get; set; } = [.. allRooms.OfType<Hallway>()];

    /// <summary>The apartments open at start, then later ones in the order they were bought. Look-ups follow it.</summary>
    public IReadOnlyList<Apartment> UnlockedApartments => apartments;

    /// <summary>A new list of the unlocked hallways.</summary>
    public List<Hallway> UnlockedHallway => Hallways.FindAll(static hallway => hallway.IsUnlocked);

    public void Initialize(GameSession session)
    {
        foreach (var hallway in Hallways)
        {
            hallway.Initialize(session);
            if (hallway.IsUnlocked)
                apartments.AddRange(hallway.Apartments.Where(apartment => apartment.IsUnlocked));
        }
    }

    public void Deinitialize()
    {
        foreach (var hallway in Hallways)
            hallway.Deinitialize();
    }

    public Apartment? GetFreeApartment() => apartments.Find(static apartment => apartment.IsFree);

    public Apartment? GetDirtyApartment() => apartments.Find(static apartment => apartment.IsDirty || apartment.IsCleaning);

    public Apartment? GetFreeOrReservedApartment() =>
        apartments.Find(static apartment => apartment.IsFree || apartment.CurrentState == Apartment.ApartmentState.Reserved);

    /// <summary>Puts an apartment up for rent. Any other id changes nothing.</summary>
    public void Unlock(string id)
    {
        if (allRooms.FirstOrDefault(room => room.Id == id) is Apartment apartment && !apartments.Contains(apartment))
            apartments.Add(apartment);
    }
}
