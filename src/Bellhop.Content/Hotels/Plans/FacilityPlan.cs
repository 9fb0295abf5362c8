using Bellhop.Content.Hotels.Bars;
using Bellhop.Content.Hotels.CarParks;
using Bellhop.Content.Hotels.Elevators;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Restaurants;
using Bellhop.Content.Hotels.RestingAreas;
using Bellhop.Content.Hotels.StorageRooms;
using Bellhop.Content.Kit;
using Bellhop.Engine.Cameras;

namespace Bellhop.Content.Hotels.Plans;

/// <summary>A facility's module at its place in a plan. Each is given by its south-west corner.</summary>
public sealed record FacilityPlan(string Name, Patch Patch, Action<SceneObject, HotelSite> Build)
{
    /// <summary>How far up its sides an open facility can be entered.</summary>
    private const float SideOpening = 4;

    /// <summary>The camera's offset while the player is inside, for a facility that the usual view does not suit.</summary>
    public Vector3? View { get; init; }

    /// <summary>A bay has walls of its own; other facilities are hedged in by the plan.</summary>
    public bool IsBay { get; private init; }

    /// <summary>Where the hedge leaves a gap for cars.</summary>
    public IReadOnlyList<Edge> Driveways { get; private init; } = [];

    public static FacilityPlan Storage(float x, float z) =>
        Bay(nameof(Storage), At(x, z, StorageModule.Size), StorageModule.Build);

    public static FacilityPlan Elevator(float x, float z) =>
        Bay(nameof(Elevator), At(x, z, ElevatorModule.Size), ElevatorModule.Build);

    public static FacilityPlan Restaurant(float x, float z) =>
        Open(nameof(Restaurant), At(x, z, RestaurantModule.Size), RestaurantModule.Build) with { View = Overview };

    public static FacilityPlan Bar(float x, float z) => Open(nameof(Bar), At(x, z, BarModule.Size), BarModule.Build);

    public static FacilityPlan Pool(float x, float z) =>
        Open(nameof(Pool), At(x, z, PoolModule.Size), PoolModule.Build) with { View = Overview };

    public static FacilityPlan FireZone(float x, float z) =>
        Open(nameof(FireZone), At(x, z, FireZoneModule.Size), FireZoneModule.Build) with { View = Overview };

    public static FacilityPlan Parking(float x, float z)
    {
        var area = At(x, z, ParkingModule.Size);
        var footway = Edge.Of(area, Side.West) with { From = area.Center.Z };
        var driveway = ParkingModule.Driveway with { West = x + ParkingModule.Driveway.West, South = z };
        return new(nameof(Parking), new(area, [footway]), (root, site) => ParkingModule.Build(root, site))
        {
            View = Overview,
            Driveways = [Edge.Of(driveway, Side.South)],
        };
    }

    /// <summary>
    /// Higher and steeper, so that a wide facility shows all its places at once. The heading stays, and so does the steering.
    /// </summary>
    private static Vector3 Overview => VirtualCamera.Orbit(pitch: 56, yaw: -15, distance: 32);

    private static Area At(float x, float z, Vector2 size) => new(x, z, size.X, size.Y);

    private static FacilityPlan Bay(string name, Area area, Func<SceneObject, HotelSite, Component> build) =>
        new(name, Patch.OpenTo(area, Side.South), (root, site) => build(root, site)) { IsBay = true };

    private static FacilityPlan Open(string name, Area area, Func<SceneObject, HotelSite, Component> build)
    {
        var front = area with { Depth = SideOpening };
        Edge[] openings = [Edge.Of(front, Side.West), Edge.Of(front, Side.South), Edge.Of(front, Side.East)];
        return new(name, new(area, openings), (root, site) => build(root, site));
    }
}
