/*
 * Describes one hotel as a single HotelPlan, built once from constants and three small helpers.
 * Row turns a row number into a z, and East and West hang a hallway on either side of the spine at
 * that row. HotelPlan later turns the result into a floor map and a list of gates. Floors are
 * joined where they touch, so the shared edges of hall, spine and corridors must stay equal.
 */
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels;

/// <summary>
/// The inn in town: the first rooms right behind the desk, one spine to their west, and a car park on the street.
/// </summary>
public static class MapleInn
{
    /// <summary>
    /// West hallways start here, and so does the service gallery, which runs 15 further west to
    /// -31.3 with the storage and the elevator on its north side.
    /// </summary>
    private const float SpineWest = -16.3f;
    private const float SpineEast = -11.7f;

    /// <summary>
    /// Hallways stand in number order, because HallwayGates opens hallway N at shown level N. Row 0
    /// has no western hallway, as the service gallery takes that side.
    /// </summary>
    public static HotelPlan Plan { get; } = new()
    {
        Theme = HotelTheme.MapleInn,
        Lobby = new()
        {
            Hall = Area.Between(-9, 0, 9, Row(0)),
            DoorWidth = 4,
            Lounge = new(-18, 0, LobbyPlan.WingWidth, 8.6f),
            Office = new(9, 0, LobbyPlan.WingWidth, 8.6f),
            Desks = [0, -4.9f, -7.3f],
            StackX = 3.8f,
            PayZone = new(-2.8f, 4.2f),
            VipSpot = new(3.2f, 4.6f),
            MoneyOfferSpot = new(6.6f, 8.6f),
            RideOfferSpot = new(-4.2f, -4.4f),
            Dress = TownLobby.Dress,
        },
        Galleries =
        [
            Area.Between(SpineWest, Row(0), SpineEast, Row(3) + HallwayPlan.CorridorDepth),
            new(SpineWest - 15, Row(0), 15, HallwayPlan.CorridorDepth),
        ],
        Terraces = [Area.Between(-7, -7.5f, 7, 0), Area.Between(-2, -13, 2, -7.5f)],
        Hallways =
        [
            East(1, row: 0),
            East(2, row: 1),
            West(3, row: 1),
            East(4, row: 2),
            West(5, row: 2),
            East(6, row: 3),
            West(7, row: 3),
        ],
        Facilities =
        [
            FacilityPlan.Storage(SpineWest - 10, Row(0) + HallwayPlan.CorridorDepth),
            FacilityPlan.Elevator(SpineWest - 15, Row(0) + HallwayPlan.CorridorDepth),
            FacilityPlan.Parking(7, -13),
        ],
        FacilityGates =
        [
            Gate.After(ReceptionModule.Id, "zone_1.cleaner"),
            Gate.AtLevel("supplier", 2, after: "zone_1.toilet"),
            Gate.AtLevel("parking", 3),
            Gate.AtLevel("parker", 3, after: "parking"),
            Gate.AtLevel("elevator", 8),
        ],
        TutorialRoom = "zone_1.room_02",
        RatePrompt = new("zone_2.room_02", 2),
        FirstOffer = new Need.Owned("zone_1.room_01", 2),
    };

    /// <summary>
    /// Row(0) is 11, which is also the hall's north edge, so changing it moves the hall, its desks
    /// and the rows together.
    /// </summary>
    private static float Row(int row) => 11 + row * HallwayPlan.RowPitch;

    /// <summary>
    /// HasToilets makes the id "zone_1.toilet", which the supplier's gate waits for.
    /// </summary>
    private static HallwayPlan East(int number, int row) => new(number, SpineEast, Row(row), Side.East) { HasToilets = true };

    /// <summary>
    /// Bays run west here, so the first one ends at the spine's west edge.
    /// </summary>
    private static HallwayPlan West(int number, int row) => new(number, SpineWest, Row(row), Side.West) { HasToilets = true };
}
