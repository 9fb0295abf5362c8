/*
 * Describes the beach resort as data: where its rooms, corridors, terraces and facilities lie, and
 * what has to be owned or reached before each gated facility opens. Positions build on one
 * another, from the spine's half width eastwards through office and elevator, and from Row
 * northwards. Gates, the tutorial, the rating prompt and the first offer refer to rooms and
 * facilities by text id, so an id must be spelled the same wherever it appears.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels;

/// <summary>
/// The beach resort: restaurant, open lobby, pool and bar side by side on a promenade, and one long spine running inland from
/// the desk.
/// </summary>
public static class CoralBay
{
    private const float SpineHalf = 2.3f;
    /// <summary>
    /// Shared front line of restaurant, pool and bar, and the seam between the two long terraces.
    /// Those terraces have to meet here or a gap opens in the promenade.
    /// </summary>
    private const float FrontZ = -4;
    private const float OfficeX = SpineHalf + 10;
    private const float ElevatorX = OfficeX + LobbyPlan.WingWidth;
    /// <summary>
    /// East end of the service corridor, 5 beyond the elevator's start. Hallway 6 begins here
    /// because the corridor already takes up row 0 on that side.
    /// </summary>
    private const float ServiceEnd = ElevatorX + 5;

    /// <summary>
    /// The hall is as wide as its door, 18 from -9 to 9, which leaves the front open. Hallway 11
    /// closes the north end of the spine, so it overrides the start and entrance that East would
    /// give it. The later sunbeds form a chain, each needing the one before as well as a higher
    /// level.
    /// </summary>
    public static HotelPlan Plan { get; } = new()
    {
        Theme = HotelTheme.CoralBay,
        Lobby = new()
        {
            Hall = Area.Between(-9, 0, 9, Row(0)),
            DoorWidth = 18,
            Lounge = new(-18, 0, LobbyPlan.WingWidth, 9),
            Office = new(OfficeX, BayZ, LobbyPlan.WingWidth, HotelSite.BayDepth),
            Desks = [0, -5.2f, 5.2f],
            StackX = 3,
            PayZone = new(-2.6f, 4.8f),
            VipSpot = new(2.6f, 4.4f),
            MoneyOfferSpot = new(-7.3f, 1.6f),
            RideOfferSpot = new(-5.4f, -5.4f),
            Dress = BeachLobby.Dress,
        },
        Galleries =
        [
            Area.Between(-SpineHalf, Row(0), SpineHalf, Row(5)),
            Area.Between(SpineHalf, Row(0), ServiceEnd, BayZ),
        ],
        Terraces = [Area.Between(-18, FrontZ, 9, 0), Area.Between(-33, -7.6f, 39, FrontZ), Area.Between(-2, -13, 2, -7.6f)],
        Hallways =
        [
            West(1, row: 0),
            East(2, row: 1),
            West(3, row: 1),
            East(4, row: 2),
            West(5, row: 2),
            East(6, row: 0) with { StartX = ServiceEnd },
            East(7, row: 3),
            West(8, row: 3),
            East(9, row: 4),
            West(10, row: 4) with { Rooms = 4 },
            East(11, row: 5) with { Rooms = 4, StartX = -15.3f, EntranceX = 0 },
        ],
        Facilities =
        [
            FacilityPlan.Storage(SpineHalf, BayZ),
            FacilityPlan.Elevator(ElevatorX, BayZ),
            FacilityPlan.Restaurant(-33, FrontZ),
            FacilityPlan.Pool(9, FrontZ),
            FacilityPlan.Bar(29, FrontZ),
        ],
        FacilityGates =
        [
            Gate.After(ReceptionModule.Id, "zone_1.cleaner"),
            new("swimmingpool", new Need.All(new Need.Owned("zone_1.wending"), new Need.Owned("zone_1.room_01", 2))),
            Gate.AtLevel("supplier", 2, after: "zone_1.wending"),
            Gate.AtLevel("poolcleaner", 2, after: "swimmingpool"),
            Gate.AtLevel("restaurant", 3),
            Gate.AtLevel("waiter", 3, after: "restaurant"),
            Gate.AtLevel("bar", 5),
            Gate.AtLevel("barman", 5, after: "bar"),
            Gate.AtLevel("sunbed4", 2, after: "swimmingpool"),
            Gate.AtLevel("sunbed5", 4, after: "sunbed4"),
            Gate.AtLevel("sunbed6", 6, after: "sunbed5"),
            Gate.AtLevel("sunbed7", 8, after: "sunbed6"),
            Gate.AtLevel("elevator", 11),
        ],
        TutorialRoom = "zone_1.room_01",
        IsFirstRoomAGift = true,
        RatePrompt = new("zone_3.room_01", 2),
        FirstOffer = new Need.Owned("zone_1.wending"),
    };

    /// <summary>
    /// Front of the office, storage and elevator, one corridor depth north of the hall. The service
    /// corridor fills the strip between.
    /// </summary>
    private static float BayZ => Row(0) + HallwayPlan.CorridorDepth;

    /// <summary>
    /// South edge of a hallway row. Row 0 starts at 12, where the hall ends, and the others follow
    /// at RowPitch, so a changed pitch stretches the spine too.
    /// </summary>
    private static float Row(int row) => 12 + row * HallwayPlan.RowPitch;

    /// <summary>
    /// Opens off the spine's east wall; West mirrors it. Callers replace single values using a with
    /// expression.
    /// </summary>
    private static HallwayPlan East(int number, int row) => new(number, SpineHalf, Row(row), Side.East) { RoomsBeforeCabins = 2 };

    private static HallwayPlan West(int number, int row) =>
        new(number, -SpineHalf, Row(row), Side.West) { RoomsBeforeCabins = 2 };
}
