/*
 * Puts the car park together and wires it to the game's Parking component. Build lays the floor
 * and creates the purchasable, which yields a plot to tape off and a built object to furnish; the
 * serving zone, barrier and parker's pay zone hang off the built object, and the car route hangs
 * off the root. Cars appear far east on the street, move up through the queue points to the
 * barrier, and end at a target inside the garage. Shapes and most positions come from
 * ParkingProps.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Characters.Cars;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Staff.Parkers;

namespace Bellhop.Content.Hotels.CarParks;

/// <summary>The car park: cars turn in from the street, pay at the barrier and drive on into the garage.</summary>
public static class ParkingModule
{
    /// <summary>
    /// Declared before Lot and Works, which read it while static fields are being set in textual
    /// order.
    /// </summary>
    public static readonly Vector2 Size = new(18, 11);

    /// <summary>Where cars cross the south edge.</summary>
    public static readonly Area Driveway = Area.Between(LaneX - 1.6f, 0, LaneX + 3.9f, 1);

    /// <summary>The ring that fills while a car is served.</summary>
    public static readonly Template<Indicator> ServeIndicator = WorldSigns.IndicatorTemplate("CarIndicator", "signs/car");

    private const float LaneX = ParkingProps.LaneX;
    /// <summary>
    /// Where the first car waits: 5.3 - 2.05 = 3.25, measured to the car's point, which leaves room
    /// for its front half before the barrier.
    /// </summary>
    private const float HeadZ = ParkingProps.BarrierZ - 2.05f;

    /// <summary>The middle of the street's near lane, south of the lot.</summary>
    private const float StreetZ = -2.6f;

    private static readonly Area Lot = new(0, 0, Size.X, Size.Y);
    /// <summary>
    /// A 2 by 2 square west of the lane, x 7 to 9 and z 2.45 to 4.45, beside the first car. The
    /// floor mark, the trigger and the parker's waiting place all derive from it.
    /// </summary>
    private static readonly Area Post = new(LaneX - 3.6f, HeadZ - 0.8f, 2, 2);

    /// <summary>Taped off until the purchase. The forecourt, where the player walks in, is paved from the start.</summary>
    private static readonly Area Works = Area.Between(4.2f, 0, Size.X, Size.Y);

    private static readonly Texture Paving =
        Texture.Tiles(Palette.Cream, Palette.Sand.Lighter(0.3f), Palette.Sand.Darker(0.08f), 0.015f);

    public static Parking Build(SceneObject root, HotelSite site)
    {
        root.AddFloor(Lot, Finishes.Tiled(Paving, 2));
        // The spot at 1.9, 7.4 lies west of Works, which starts at 4.2, so the blocked plot does
        // not cover it.
        var (upgrader, plot, built) = root.AddPurchasable(Sales.Parking, 1.9f, 7.4f);
        plot.AddBuildingPlot(Works, site.Theme);
        // The plot blocks the whole of Works, whereas Furnish blocks just the separate footprints
        // on the built object.
        plot.Block(Works);
        Furnish(built, site.Theme);

        var zone = built.AddChild("ServingZone", Post.Center);
        zone.AddFloorMark(default, Post.Size, "signs/car");

        // The trigger is a little smaller than the painted mark, so the player has to step
        // properly onto it. Queue points run from the barrier back to the street, and the car's
        // target at z 9.15 is behind the garage front at 7.1, out of sight.
        return root.Add(new Parking
        {
            Id = "parking",
            Upgrader = upgrader,
            InteractiveZone = zone.Add(new SimpleInteractiveZone { TriggerZone = zone.AddZoneVolume(Post.Grown(-0.2f).Size) }),
            MoneyStack = root.AddMoneyStack(5.2f, 5.9f),
            IndicatorRoot = root.AddChild("IndicatorRoot", new(LaneX, 2.9f, HeadZ)),
            IndicatorAsset = ServeIndicator.Name,
            Parker = BuildStation(root.AddChild("ParkerStation"), built),
            Barrier = built.AddMesh("Barrier", ParkingProps.BarrierArm, ParkingProps.BarrierPivot).Owner,
            CarTemplates = CharacterCatalog.CarKeys,
            CarsMovementSpeed = 6,
            CarsRotationSpeed = 6,
            CarsSpawnPoint = root.AddPoint("CarsSpawnPoint", 44, StreetZ, Facing.West),
            QueuePoints =
            [
                root.AddPoint("CarSlot", LaneX, HeadZ),
                root.AddPoint("CarSlot", LaneX + 0.9f, HeadZ - 4, -28),
                root.AddPoint("CarSlot", LaneX + 4.9f, StreetZ, Facing.West),
            ],
            CarTargetPoint = root.AddPoint("CarTargetPoint", LaneX, 9.15f),
        });
    }

    private static void Furnish(SceneObject built, HotelTheme theme)
    {
        // Flat ground paint that lies 0.04 to 0.055 above the floor, so it is kept from casting a
        // shadow.
        built.AddScenery("Tarmac", ParkingProps.Tarmac).CastsShadow = false;
        built.AddScenery("Garage", ParkingBuildings.GarageAndBooth[theme]);
        built.AddScenery("Furniture", ParkingProps.Furniture[theme]);
        // The model name is a key into CarModels.ByName, so it has to match an entry there
        // exactly.
        foreach (var (model, at, yaw) in ParkingProps.ParkedCars)
            built.AddScenery("ParkedCar", CarModels.ByName[model], at, yaw);

        foreach (var footprint in ParkingProps.Footprints)
            built.Block(footprint);
    }

    /// <summary>
    /// The station sits at the root's origin, so the lot coordinates of Post can be used unchanged
    /// for WaitPoint. The pay zone belongs to the built object instead.
    /// </summary>
    private static ParkerBase BuildStation(SceneObject station, SceneObject built) => station.Add(new ParkerBase
    {
        Id = "parker",
        WaitPoint = station.AddPoint("WaitPoint", Post.Center.X + 0.3f, Post.Center.Z + 0.2f, Facing.East + 30),
        Upgrader = station.AddUpgrader(
            Sales.Parker, built.AddPayZone(4.6f, 8.7f), new ParkerUpgrader { WorkerTemplate = CharacterCatalog.ParkerKey }),
    });
}
