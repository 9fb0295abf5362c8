using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Kit;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Content.Hotels.Plans;

/// <summary>
/// A hotel as a floor plan: where everything stands and when it can be bought. The origin is the middle of the lobby's front
/// door. Floors that touch are joined, and all other edges are closed, without the plan saying so.
/// </summary>
public sealed class HotelPlan
{
    public required HotelTheme Theme { get; init; }

    public required LobbyPlan Lobby { get; init; }

    /// <summary>Indoor floors that are there from the start: the spine and the ways to the service rooms.</summary>
    public required IReadOnlyList<Area> Galleries { get; init; }

    /// <summary>Outdoor floors: the forecourt and, last, the path on which guests come and go.</summary>
    public required IReadOnlyList<Area> Terraces { get; init; }

    /// <summary>In the order of their numbers, which are the shown levels that open them.</summary>
    public required IReadOnlyList<HallwayPlan> Hallways { get; init; }

    public required IReadOnlyList<FacilityPlan> Facilities { get; init; }

    /// <summary>The gates of the facilities and their staff. A hallway brings its own.</summary>
    public required IReadOnlyList<Gate> FacilityGates { get; init; }

    /// <summary>The room that the tutorial has the player buy, or opens as a gift.</summary>
    public required string TutorialRoom { get; init; }

    /// <summary>Whether the first room waits for the tutorial, although it costs nothing.</summary>
    public bool IsFirstRoomAGift { get; init; }

    /// <summary>The purchase that asks for a rating.</summary>
    public required Need.Owned RatePrompt { get; init; }

    /// <summary>What comes before the first money pickup; the VIP, boosters and rides wait for the second level.</summary>
    public required Need FirstOffer { get; init; }

    public HotelId Id => Theme.Id;

    public IEnumerable<Gate> Gates => Hallways.SelectMany(HallwayGates.Of).Concat(FacilityGates);

    public FloorMap MapFloors() => new(
    [
        .. Lobby.Patches,
        .. Galleries.Concat(Terraces).Select(Patch.Open),
        .. Hallways.SelectMany(hallway => hallway.Patches),
        .. Facilities.Select(facility => facility.Patch),
    ]);
}
