namespace Bellhop.Content.Hotels.Plans;

/// <summary>
/// The order in which a hallway is furnished: in waves of two to four purchases, each opened by the one before.
/// </summary>
public static class HallwayGates
{
    public static IEnumerable<Gate> Of(HallwayPlan hallway)
    {
        if (hallway.Number > 1)
            yield return Gate.AtLevel(hallway.Id, hallway.Number);

        // All rooms but the last are on sale as soon as the hallway stands.
        var rooms = hallway.RoomIds;
        var firstRooms = Together(rooms.SkipLast(1), level: 1);
        foreach (var item in (string[])[rooms[^1], hallway.CleanerId, hallway.CabinsId])
            yield return new Gate(item, firstRooms);

        foreach (var room in rooms)
        {
            yield return new Gate(room, Together([rooms[^1], hallway.CabinsId], level: 1), Level: 2);
            yield return new Gate(room, Together(rooms, level: 2), Level: 3);
        }

        // The cleaner's levels come between the waves, so that there is always a choice.
        yield return new Gate(hallway.CleanerId, new Need.Owned(rooms[0], 2), Level: 2);
        yield return new Gate(hallway.CleanerId, new Need.Owned(rooms[0], 3), Level: 3);
    }

    private static Need.All Together(IEnumerable<string> items, int level) =>
        new([.. items.Select(item => new Need.Owned(item, level))]);
}
