using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>Where things stand in a guest room. Every design keeps to it, so the walkable floor never changes with one.</summary>
public static class RoomPlan
{
    public const float Width = 5.8f;
    public const float Depth = HotelSite.BayDepth;
    public const float Wall = Building.WallThickness;

    /// <summary>The inner face of the north wall.</summary>
    public const float Back = Depth - Wall;

    public const float DoorWest = 2.7f;
    public const float DoorEast = 4.5f;

    /// <summary>The television and the seat are turned to the middle of the room, and so to the camera.</summary>
    public const float Inward = -38;

    public static readonly Vector3 Bed = new(2.7f, 0, 4.58f);
    public static readonly Vector3 Bedside = new(3.98f, 0, 5.6f);
    public static readonly Vector3 Bath = new(4.88f, 0, 4.85f);
    public static readonly Vector3 Showpiece = new(1, 0, 5.42f);
    public static readonly Vector3 Television = new(1, 0, 3.15f);
    public static readonly Vector3 Seat = new(0.95f, 0, 1.85f);
    public static readonly Vector3 Table = new(1.2f, 0, 0.92f);
    public static readonly Vector3 Ornament = new(4.95f, 0, 1.3f);
    public static readonly Vector3 Rug = new(3.05f, 0, 2.1f);

    public static readonly Area Whole = new(0, 0, Width, Depth);

    /// <summary>The walls and the furniture. The bed's foot is left free, for the guest to stand right against it.</summary>
    public static readonly IReadOnlyList<Area> Blocked =
    [
        Area.Between(0, 0, DoorWest, Wall),
        Area.Between(DoorEast, 0, Width, Wall),
        Area.Between(Width - Wall, 0, Width, Depth),
        Area.Between(0, 0, 1.5f, Depth),
        Area.Between(1.5f, 3.65f, 3.65f, Depth),
        Area.Between(3.65f, 3.95f, Width, Depth),
        Area.Between(4.65f, 0, Width, 1.7f),
    ];
}
