using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Hotels.CabinRooms;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Hallways;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Plans;

/// <summary>
/// A corridor with a row of bays on its north side: apartments, one cabin room, and the cleaner's nook at the far end.
/// </summary>
/// <param name="Number">From 1.</param>
/// <param name="StartX">The end at which the first bay stands.</param>
/// <param name="South">The corridor's south edge.</param>
/// <param name="Heading">East or west: the way it runs from its start.</param>
/// <param name="Rooms">How many apartments it has.</param>
public sealed record HallwayPlan(int Number, float StartX, float South, Side Heading, int Rooms = 3)
{
    public const float CorridorDepth = 3.6f;

    /// <summary>Keeps a row's tall back wall from hiding the next corridor.</summary>
    public const float GardenDepth = 2.8f;

    /// <summary>From one row of hallways to the next.</summary>
    public const float RowPitch = CorridorDepth + HotelSite.BayDepth + GardenDepth;

    private const float PorchWidth = 3.2f;

    /// <summary>What a bay holds.</summary>
    public enum BayKind
    {
        Apartment,
        Cabins,
        Nook,
    }

    /// <summary>Toilets, or else vending machines.</summary>
    public bool HasToilets { get; init; }

    /// <summary>How many apartments stand between the start and the cabin room.</summary>
    public int RoomsBeforeCabins { get; init; }

    /// <summary>The middle of the porch, for a hallway that is entered from the south and not at its start.</summary>
    public float? EntranceX { get; init; }

    public string Id => FormattableString.Invariant($"zone_{Number}");

    public string CleanerId => $"{Id}.cleaner";

    public string CabinsId => HasToilets ? $"{Id}.toilet" : $"{Id}.wending";

    public IReadOnlyList<string> RoomIds =>
        [.. Enumerable.Range(1, Rooms).Select(room => FormattableString.Invariant($"{Id}.room_{room:00}"))];

    public Area Corridor => Stretch(0, Bays.Sum(bay => bay.Area.Width), South, CorridorDepth);

    /// <summary>The corridor and its bays.</summary>
    public Area Site => Corridor with { Depth = CorridorDepth + HotelSite.BayDepth };

    /// <summary>The part of the corridor that can be walked before the hallway is bought. Its pay zone lies there.</summary>
    public Area Porch => EntranceX is { } x
        ? new(x - PorchWidth / 2, South, PorchWidth, CorridorDepth)
        : Stretch(0, PorchWidth, South, CorridorDepth);

    /// <summary>From the start to the far end.</summary>
    public IEnumerable<Bay> Bays
    {
        get
        {
            var row = RoomIds.Select(id => (Kind: BayKind.Apartment, Id: id, Width: ApartmentModule.Size.X)).ToList();
            row.Insert(RoomsBeforeCabins, (BayKind.Cabins, CabinsId, (HasToilets ? ToiletModule.Size : VendingModule.Size).X));
            row.Add((BayKind.Nook, CleanerId, CleanerNook.Width));

            var offset = 0f;
            foreach (var (kind, id, width) in row)
            {
                yield return new Bay(kind, id, Stretch(offset, width, South + CorridorDepth, HotelSite.BayDepth));
                offset += width;
            }
        }
    }

    public IEnumerable<Patch> Patches => Bays.Select(bay => Patch.OpenTo(bay.Area, Side.South)).Prepend(Patch.Open(Corridor));

    private Area Stretch(float offset, float width, float south, float depth) =>
        new(Heading == Side.East ? StartX + offset : StartX - offset - width, south, width, depth);

    /// <summary>One place in the row, with the id of the item that is sold there.</summary>
    public sealed record Bay(BayKind Kind, string Id, Area Area);
}
