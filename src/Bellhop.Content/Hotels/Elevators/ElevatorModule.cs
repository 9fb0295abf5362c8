/*
 * Builds the bay that holds the elevator and wires up its behaviour. Build lays the hall floor,
 * makes the elevator purchasable, and puts covering, walls, portal, doors and zones under the
 * built object. The shaft, a point in the middle of the doorway, carries the animator that slides
 * the doors and turns the dial's needle. The Elevator component returned at the end ties together
 * the upgrader, the animator, the two zones and the hotel to unlock.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Elevators;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Content.Hotels.Elevators;

/// <summary>The way to the next hotel: a carpet that leads up to a cabin with sliding doors.</summary>
public static class ElevatorModule
{
    public static readonly Vector2 Size = new(5, HotelSite.BayDepth);

    /// <summary>
    /// Half of the bay's width. The doorway from 1.3 to 3.7 and both zones are centred on it too.
    /// </summary>
    private const float Middle = 2.5f;

    private static readonly Area Room = new(0, 0, Size.X, Size.Y);

    private static readonly Texture Marble = Texture.Tiles(Palette.Cream, Palette.Teal.Lighter(0.55f), Palette.Gold, 0.015f);
    private static readonly Texture Decking = Texture.Planks(Palette.Cream, Palette.Sand, Palette.Wood.Lighter(0.3f));
    private static readonly Texture Pinstripes = Texture.Stripes(Palette.Cream, Palette.Gold.Lighter(0.4f), 0.2f);
    private static readonly Texture Bubbles = Texture.Dots(Palette.Water.Lighter(0.45f), Palette.White);

    /// <summary>
    /// The clip finds its parts by name, so these must match the meshes that Build adds to the
    /// shaft. Each leaf slides by its own width, which puts it inside the pier beside it. Shut has
    /// no condition and serves when DoorsOpened is off.
    /// </summary>
    private static readonly AnimatorController Doors = new AnimatorControllerBuilder()
        .Bool("DoorsOpened")
        .State("Shut", AnimationClip.Rest)
        .State("Open", AnimationClip.Still(pose => pose
            .Move("WestDoor", x: -ElevatorProps.DoorWidth)
            .Move("EastDoor", x: ElevatorProps.DoorWidth)
            .Turn("Needle", z: -110)))
        .FromAny("Open", 0.22f, When.On("DoorsOpened"))
        .FromAny("Shut", 0.5f)
        .Build();

    public static Elevator Build(SceneObject root, HotelSite site)
    {
        // The first hotel gets marble and brass; all others get decking, bamboo and portholes.
        var isTown = site.Theme.Id == HotelId.Hotel_1;
        // This floor hangs on the root, not on the plot or the built object, so it belongs to
        // neither state of the purchase.
        root.AddFloor(Room, site.Finishes.HallFloor);
        var (upgrader, plot, built) = root.AddPurchasable(Sales.Elevator, Middle, 1.7f);
        plot.AddBuildingPlot(Room, site.Theme);
        built.AddCovering(Room, Finishes.Tiled(isTown ? Marble : Decking, isTown ? 1.25f : 2.5f));
        built.AddBayWalls(Size.X, 1.3f, 3.7f, Finishes.Tiled(isTown ? Pinstripes : Bubbles, 0.7f), site.Theme.Trim);

        // ElevatorProps measures from the middle of the doorway, so the models, the dial and the
        // footprints below all need this point as their parent.
        var shaft = built.AddPoint("Shaft", Middle, ElevatorProps.DoorZ);
        shaft.AddScenery("Portal", isTown ? ElevatorProps.BrassPortal : ElevatorProps.BambooPortal);
        var door = isTown ? ElevatorProps.BrassDoor : ElevatorProps.PortholeDoor;
        // The leaves stand half a width to either side, so they meet at x = 0. One mesh serves
        // both, turned round for the east.
        shaft.AddMesh("WestDoor", door, new(-ElevatorProps.DoorWidth / 2, 0, 0));
        shaft.AddMesh("EastDoor", door, new(ElevatorProps.DoorWidth / 2, 0, 0), yaw: 180);
        shaft.AddMesh("Needle", ElevatorProps.Needle, ElevatorProps.DialCenter);
        foreach (var footprint in ElevatorProps.Footprints)
            shaft.Block(footprint);

        // HotelToUnlock is the next value of HotelId, so the order of that enum is the order of
        // the hotels. The cabin zone starts at 4.4, half a unit past the doorway at 3.9, so the
        // player has to step inside to set it off.
        return root.Add(new Elevator
        {
            Id = "elevator",
            Upgrader = upgrader,
            HotelToUnlock = site.Theme.Id + 1,
            Animator = shaft.Add(new Animator { Controller = Doors }),

            // It takes in the cabin too, so that the doors never close on the player.
            ZoneForDoors = AddZone(built, "DoorsZone", Area.Between(1.3f, 1.6f, 3.7f, Bays.Back), seconds: 0.02f),
            Zone = AddZone(built, "CabinZone", Area.Between(1.7f, 4.4f, 3.3f, Bays.Back), seconds: 0.5f),
        });
    }

    /// <summary>
    /// Takes seconds but hands TimeToActivate their inverse, a rate: 0.5 becomes 2 and 0.02 becomes
    /// 50. Zero would give infinity.
    /// </summary>
    private static SimpleInteractiveZone AddZone(SceneObject parent, string name, Area area, float seconds)
    {
        // The object stands at the area's centre because the volume is given only a size.
        var zone = parent.AddChild(name, area.Center);
        return zone.Add(new SimpleInteractiveZone
        {
            IsForPlayerOnly = true,
            TriggerZone = zone.AddZoneVolume(area.Size),
            ActivationDelay = 0,
            TimeToActivate = 1 / seconds,
        });
    }
}
