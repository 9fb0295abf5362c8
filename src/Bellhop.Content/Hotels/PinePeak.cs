/*
 * Builds the plan of a hotel whose galleries ring a court, with the coordinates derived from the
 * court's middle. The constants give the x of each edge, Row and Bays give the south and north
 * edge of a corridor, and East and West make hallways on the outer sides. Some hallways then
 * override the start, the room count or the entrance. Neighbouring floors share these values, and
 * must, since only floors that touch are joined.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels;

/// <summary>
/// The mountain lodge: two galleries around a court that holds the fire and the restaurant, with all rooms outside it.
/// </summary>
public static class PinePeak
{
    /// <summary>The court lies east of the front door, which puts the first room right behind the desk.</summary>
    private const float CourtX = 12;

    private const float GalleryWidth = 4.6f;
    /// <summary>
    /// With CourtX at 12 the court runs from 4 to 20. Those 16 are the width of the fire zone,
    /// while the restaurant, 15 wide, is inset by 0.5.
    /// </summary>
    private const float CourtWest = CourtX - 8;
    private const float CourtEast = CourtX + 8;
    /// <summary>
    /// Comes to -0.6, so the first room of hallway 1 begins just west of the player's desk at x 0.
    /// </summary>
    private const float WestEdge = CourtWest - GalleryWidth;
    private const float EastEdge = CourtEast + GalleryWidth;
    /// <summary>
    /// The hall's half width of 9 plus a wing of 9 gives 18, where hallways 2 and 3 start on either
    /// side.
    /// </summary>
    private const float WingEdge = 9 + LobbyPlan.WingWidth;
    /// <summary>
    /// Comes to 34.6. The gallery reaches this far to pass the storage, and hallway 6 starts at its
    /// end.
    /// </summary>
    private const float ServiceEnd = EastEdge + 10;

    /// <summary>
    /// Hallways 11 and 12 start at x 11 and 13 and run apart across the ends of the side galleries.
    /// They are therefore entered from the south, at 1.7 and 22.3, the middles of those galleries.
    /// </summary>
    public static HotelPlan Plan { get; } = new()
    {
        Theme = HotelTheme.PinePeak,
        Lobby = new()
        {
            Hall = Area.Between(-9, 0, 9, Row(1)),
            DoorWidth = 4,
            Lounge = new(9, 0, LobbyPlan.WingWidth, 9.8f),
            Office = new(-WingEdge, 0, LobbyPlan.WingWidth, 9.8f),
            Desks = [0, 4.9f, 7.3f],
            StackX = -3.8f,
            PayZone = new(2.6f, 5.6f),
            VipSpot = new(-3.2f, 5.6f),
            MoneyOfferSpot = new(-6.8f, 10),
            RideOfferSpot = new(-4.4f, -4.4f),
            Dress = MountainLobby.Dress,
        },
        Galleries =
        [
            Area.Between(WestEdge, Row(1), ServiceEnd, Bays(1)),
            Area.Between(WestEdge, Bays(1), CourtWest, Row(5)),
            Area.Between(CourtEast, Bays(1), EastEdge, Row(5)),
            Area.Between(CourtWest, Row(3), CourtEast, Bays(3)),
        ],
        Terraces = [Area.Between(-7, -7, 4, 0), Area.Between(-2, -13, 4, -7)],
        Hallways =
        [
            West(1, row: 1),
            West(2, row: 0) with { StartX = -WingEdge },
            East(3, row: 0) with { StartX = WingEdge },
            East(4, row: 2),
            West(5, row: 2),
            East(6, row: 1) with { StartX = ServiceEnd },
            West(7, row: 3),
            East(8, row: 3),
            West(9, row: 4) with { Rooms = 4 },
            East(10, row: 4) with { Rooms = 4 },
            West(11, row: 5) with { Rooms = 4, StartX = CourtX - 1, EntranceX = WestEdge + GalleryWidth / 2 },
            East(12, row: 5) with { Rooms = 4, StartX = CourtX + 1, EntranceX = EastEdge - GalleryWidth / 2 },
        ],
        Facilities =
        [
            FacilityPlan.Storage(EastEdge, Bays(1)),
            FacilityPlan.FireZone(CourtWest, Bays(1)),
            FacilityPlan.Restaurant(CourtWest + 0.5f, Bays(3)),
            FacilityPlan.Bar(4, -12.5f),
        ],
        FacilityGates =
        [
            Gate.After(ReceptionModule.Id, "zone_1.cleaner"),
            new("firezone", new Need.All(new Need.Owned("zone_1.wending"), new Need.Owned("zone_1.room_01", 2))),
            Gate.AtLevel("supplier", 2, after: "zone_1.wending"),
            Gate.AtLevel("lumberjack", 2, after: "firezone"),
            Gate.AtLevel("restaurant", 3),
            Gate.AtLevel("waiter", 3, after: "restaurant"),
            Gate.AtLevel("bar", 4),
            Gate.AtLevel("barman", 4, after: "bar"),
            Gate.AtLevel("fireplace4", 2, after: "firezone"),
            Gate.AtLevel("fireplace5", 4, after: "fireplace4"),
            Gate.AtLevel("fireplace6", 6, after: "fireplace5"),
            Gate.AtLevel("fireplace7", 8, after: "fireplace6"),
        ],
        TutorialRoom = "zone_1.room_01",
        RatePrompt = new("zone_3.room_01", 2),
        FirstOffer = new Need.Owned("zone_1.wending"),
    };

    /// <summary>
    /// Row 0 lies on the front line at z 0, beside the lobby's wings, and row 1 begins at the
    /// hall's north edge.
    /// </summary>
    private static float Row(int row) => row * HallwayPlan.RowPitch;

    /// <summary>
    /// The north edge of a row's corridor, where its bays begin.
    /// </summary>
    private static float Bays(int row) => Row(row) + HallwayPlan.CorridorDepth;

    /// <summary>
    /// One room before the cabins gives room_01, wending, room_02, room_03, cleaner. HasToilets
    /// stays false, which yields the id "zone_1.wending" that several gates and FirstOffer name.
    /// </summary>
    private static HallwayPlan East(int number, int row) =>
        new(number, EastEdge, Row(row), Side.East) { RoomsBeforeCabins = 1 };

    private static HallwayPlan West(int number, int row) =>
        new(number, WestEdge, Row(row), Side.West) { RoomsBeforeCabins = 1 };
}
