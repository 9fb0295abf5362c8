/*
 * Defines the screenshots of the three hotels as Series, each a preparation followed by named
 * shots. Of gives every hotel two series, one freshly opened and one that Finish has built up.
 * Most facility shots go through Watch, which waits until the place is in use and then moves the
 * player there; LookDown frames the whole hotel instead. Nothing is played here until a shot's
 * delegate is called with a StagedGame.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Screenshots;

/// <summary>Each hotel at its start and fully built, and each of its facilities at work.</summary>
public static class HotelShots
{
    private const float PatienceSeconds = 300;

    /// <summary>What a room and its garden add around the point at which it stands.</summary>
    private const float RoomReach = 14;

    /// <summary>
    /// These four are shared between hotels, so each looks up its facility when the shot is taken.
    /// They must stay above All, because static initializers run from top to bottom and All would
    /// otherwise pick up nulls.
    /// </summary>
    private static readonly Shot Parking = new("parking", game => Serving(game, game.Hotel.Parking!));
    private static readonly Shot Bar = new("bar", game => Serving(game, game.Hotel.Bar!));
    private static readonly Shot Restaurant = new("restaurant", Dining);
    private static readonly Shot Elevator = new("elevator", game => Watch(game, game.Hotel.Elevator!.ZoneForDoors.Position));

    public static IReadOnlyList<Series> All { get; } =
    [
        .. Of(HotelId.Hotel_1, new("toilet", UsingCabin), Parking, Elevator),
        .. Of(HotelId.Hotel_2, new("vending", UsingCabin), Restaurant, Bar, new("pool", Resting), Elevator),
        .. Of(HotelId.Hotel_3, new("vending", UsingCabin), Restaurant, Bar, new("firezone", Resting)),
    ];

    /// <summary>
    /// Named puts the hotel's number before every name, which keeps shared shots such as the
    /// elevator's apart.
    /// </summary>
    private static Series[] Of(HotelId hotel, params Shot[] facilities)
    {
        Shot[] start = [new("start", game => game.Run(8)), new("start-plan", LookDown)];
        Shot[] built =
        [
            new("reception", game => Watch(game, game.Hotel.SpawnPlayerPosition.Position)),
            new("rooms", Housekeeping),
            new("storage", game => Watch(game, game.Hotel.Storages[0].CenterPoint.Position)),
            .. facilities,
            new("built", LookDown),
        ];
        return [new(game => game.Open(hotel), Named(start)), new(game => Finish(game, hotel), Named(built))];

        Shot[] Named(Shot[] shots) => [.. shots.Select(shot => shot with { Name = $"hotel{(int)hotel}-{shot.Name}" })];
    }

    private static void Finish(StagedGame game, HotelId hotel)
    {
        game.Open(hotel);
        // The target lies one above the number of entries in HotelStarsInfo, a count that depends
        // on the hotel opened just before.
        game.ReachLevel(game.Data.CurrentRemoteData.HotelStarsInfo.Count + 1);
        game.BuildEverything();
        game.VaryDesigns();
        // A minute of play lets the hotel fill with life before the first shot.
        game.Run(60);
    }

    private static void Housekeeping(StagedGame game)
    {
        var rooms = game.Hotel.Rooms.Hallways[1].Apartments;
        // Needs a second hallway with at least two rooms. The player goes to the second room,
        // though any rooms of that hallway may meet the two conditions.
        Watch(game, rooms[1].BedPosition, () => rooms.Any(room => room.IsCleaning) && rooms.Any(room => room.HasGuest));
    }

    private static void UsingCabin(StagedGame game)
    {
        var cabins = game.All<CabinsRoomController>()[0].Cabins;
        // The player always goes to the first cabin, while any busy cabin ends the wait.
        Watch(game, cabins[0].ResourceTarget.Position, () => cabins.Any(cabin => cabin.CurrentState == BaseCabin.State.Busy));
    }

    private static void Serving(StagedGame game, SimpleQueueRoomController counter) =>
        Watch(game, counter.InteractiveZone.Position, () => counter.IsClientWaiting);

    private static void Dining(StagedGame game)
    {
        var tables = game.Hotel.Restaurant!.Tables;
        // At least two tables must be in use, so that the restaurant does not look deserted.
        Watch(game, MiddleOf(tables), () => tables.Count(table => table.State != RestaurantTable.TableState.Empty) > 1);
    }

    private static void Resting(StagedGame game)
    {
        var places = game.Hotel.RestAreas().First().SunBeds;
        Watch(game, MiddleOf(places), () => places.Any(place => place.CurrentState == Apartment.ApartmentState.Busy));
    }

    /// <summary>Waits for something to happen at a place, then sends the player there, whom the camera follows.</summary>
    private static void Watch(StagedGame game, Vector3 place, Func<bool>? isAtWork = null)
    {
        game.Tidy();
        // Without a condition the wait is over at once. With one, the player is moved only
        // afterwards, so that the activity is under way when the camera arrives.
        game.RunUntil(isAtWork ?? (() => true), PatienceSeconds, "the facility to be at work");
        game.PutPlayerNear(place);
        game.Run(Poses.RestSeconds);
    }

    private static void LookDown(StagedGame game)
    {
        game.Tidy();
        // The upgraders count as points here, so the margin keeps the rooms around the outermost
        // ones in the picture.
        game.Frame([.. game.Hotel.Upgraders.Values], margin: RoomReach);
    }

    /// <summary>
    /// Averages the positions: x values of 2, 4 and 9 give 5. The list must not be empty, as the
    /// sum is divided by its count.
    /// </summary>
    private static Vector3 MiddleOf(IReadOnlyList<Component> things) =>
        things.Aggregate(Vector3.Zero, (sum, thing) => sum + thing.Position) / things.Count;
}
