/*
 * Builds a hotel's whole scene from its plan and connects the parts. Lobby, galleries, terraces,
 * hallways and facilities come first and share one HotelLayout. Build then gathers the upgraders
 * beneath the hotel into a dictionary by id, through which gates, offers and the tutorial refer to
 * each other's items. AddHotel runs last, since it searches the finished tree for the facilities
 * that the Hotel component needs. An id that the plan names but nothing has built stops the build
 * with an exception, except for the two optional resting areas.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Hallways;
using Bellhop.Content.Hotels.Landscapes;
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Elevators;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.UI.Tutorials;

namespace Bellhop.Content.Hotels.Wiring;

/// <summary>Turns a <see cref="HotelPlan"/> into a scene that can be played.</summary>
public static class HotelScene
{
    /// <summary>Where guests appear and vanish, on the path south of the door.</summary>
    private const float EntranceZ = -12;

    /// <summary>
    /// On the same line through the door as EntranceZ, but 11 units closer to it.
    /// </summary>
    private const float TutorialEntranceZ = -1;

    public static void Build(SceneObject scene, HotelPlan plan)
    {
        scene.Add(new GameSession());

        var root = scene.AddChild("Hotel");
        // Its lists of offer spots start empty and are handed on by OffersHub, so the modules that
        // receive the layout have to run before AddHotel.
        var layout = new HotelLayout(root, plan);
        var reception = LobbyModule.Build(root.AddChild("Lobby"), layout);
        foreach (var gallery in plan.Galleries)
            GalleryModule.Build(root.AddChild("Gallery"), layout, gallery);
        foreach (var terrace in plan.Terraces)
            TerraceModule.Build(root.AddChild("Terrace"), layout, terrace);
        foreach (var hallway in plan.Hallways)
            HallwayModule.Build(root.AddChild(hallway.Id), layout, hallway);
        foreach (var facility in plan.Facilities)
            AddFacility(root, layout, facility);
        // Hung beside the hotel, not in it, so the searches through root do not go over the
        // landscape. It receives the area of each floor patch.
        Landscape.Build(scene.AddChild("Landscape"), plan.Theme, [.. layout.Floors.Patches.Select(patch => patch.Area)]);

        // Must follow all the building above, because an upgrader added later would be missing.
        // Each one needs a BaseObject on its own object, and two equal ids make ToDictionary
        // throw.
        var items = root.AllInChildren<BaseUpgrader>().ToDictionary(item => item.Owner.Get<BaseObject>().Id);
        AddGates(plan, items);
        AddHotel(root, layout, reception, items);
    }

    private static void AddFacility(SceneObject root, HotelLayout layout, FacilityPlan facility)
    {
        var area = facility.Patch.Area;
        // The facility gets a point at its south-west corner, so it can build from (0, 0) without
        // knowing where it stands.
        facility.Build(root.AddPoint(facility.Name, area.West, area.South), layout.Site);

        // A separate object, because the camera zone and hedges use the hotel's coordinates, not
        // the facility's own.
        var surroundings = root.AddChild($"Around {facility.Name}");
        if (facility.View is { } view)
            CameraRig.AddCameraZone(surroundings, area, view);
        // Bays may still have a camera zone, but get no hedges.
        if (facility.IsBay)
            return;

        // Of the patch's borders, what OutsideOf returns is kept, and the driveways are then cut
        // out so that the hedge leaves them open. The query is lazy and runs in the loop below.
        var outside = layout.Floors.BordersOf(facility.Patch).SelectMany(layout.Floors.OutsideOf);
        foreach (var edge in outside.SelectMany(edge => edge.Without(facility.Driveways)))
            surroundings.AddHedgeAlong(edge, layout.Theme);
    }

    private static void AddGates(HotelPlan plan, Dictionary<string, BaseUpgrader> items)
    {
        // Grouping gives an item with several gates one limiter that lists them all, not one
        // limiter per gate.
        foreach (var gates in plan.Gates.GroupBy(gate => gate.Item))
        {
            // Levels shift down by one: a gate planned for level 3 is passed on as 2. The needs
            // receive the dictionary too, so they can depend on other items.
            items[gates.Key].Owner.Add(new UpgradeLimiter
            {
                Levels = [.. gates.Select(gate => new ConditionForLevel(gate.Level - 1, gate.Need.ToCondition(items)))],
            });
        }

        items[plan.RatePrompt.Item].Owner.Add(new RateUsTrigger { Level = plan.RatePrompt.Level });
        // The first hallway must list at least one room. If the plan makes that room a gift,
        // AutoUpgrade is switched off; otherwise it is on.
        items[plan.Hallways[0].RoomIds[0]].AutoUpgrade = !plan.IsFirstRoomAGift;
    }

    private static void AddHotel(
        SceneObject root, HotelLayout layout, Reception reception, Dictionary<string, BaseUpgrader> items)
    {
        var plan = layout.Plan;
        var rig = CameraRig.Build(root.AddChild("Cameras"));
        var dispatchers = root.AddChild("Dispatchers");
        var guests = CharacterCatalog.GuestKeys(plan.Id);
        // Not every hotel has these areas, so a missing id gives null here, where indexing the
        // dictionary would throw.
        RestingRoomController? RestArea(string id) => items.GetValueOrDefault(id)?.Owner.Get<RestingRoomController>();

        // The player's x takes the opposite sign of StackX: takings at 3 give a start at -2.6,
        // takings at -3 give 2.6. The offers need the complete dictionary, and the searches need
        // the facilities to exist already.
        root.Add(new Hotel
        {
            Id = plan.Id,

            // On the far side of the desk from the takings, so that what came in meanwhile is seen before it is picked up.
            SpawnPlayerPosition = root.AddPoint(
                "PlayerStart", -MathF.CopySign(2.6f, plan.Lobby.StackX), plan.Lobby.Hall.North - 0.9f),
            MainEntrance = root.AddPoint("MainEntrance", 0, EntranceZ),
            TutorialEntrance = root.AddPoint("TutorialEntrance", 0, TutorialEntranceZ),
            Reception = reception,
            Storages = root.AllInChildren<StorageRoom>(),
            Parking = root.FindInChildren<Parking>(),
            Bar = root.FindInChildren<BarController>(),
            Elevator = root.FindInChildren<Elevator>(),
            Restaurant = root.FindInChildren<Restaurant>(),
            Pool = RestArea("swimmingpool"),
            Firezone = RestArea("firezone"),
            CustomersController = dispatchers.Add(new CustomersController { CustomerReferences = guests }),
            CleaningManager = dispatchers.Add(new CleaningManager()),
            SupplyManager = dispatchers.Add(new SupplyManager()),
            WorldCamera = rig.WorldCamera,
            RoomUpgradeCamera = rig.UpgradeCamera,
            VisualUnlockHandler = CameraRig.AddShowDirector(rig.Owner),
            OffersController = OffersHub.Build(root.AddChild("Offers"), layout, items),
            Customizator = HotelCustomization.Build(root.AddChild("Customization"), layout.Site),
            NavMesh = root.Add(new NavSurface()),
            Tutorial = AddTutorial(root, plan, reception, items),
        });
    }

    private static Tutorial AddTutorial(
        SceneObject root, HotelPlan plan, Reception reception, Dictionary<string, BaseUpgrader> items)
    {
        var tutorial = root.AddChild("Tutorial");
        // The first hallway needs an apartment among its bays, or First throws.
        var firstRoom = plan.Hallways[0].Bays.First(bay => bay.Kind == HallwayPlan.BayKind.Apartment);
        // The first room is found in two ways: its position from that bay, its upgrader from the
        // id in plan.TutorialRoom. That id must belong to a room, because the cast fails for any
        // other kind of upgrader.
        return tutorial.Add(new Tutorial
        {
            Vcamera = CameraRig.AddTutorialCamera(tutorial),
            StraightCamera = CameraRig.AddTutorialCamera(tutorial),
            HotelEntrancePoint = tutorial.AddPoint("Door", 0, 0),
            FirstRoom = tutorial.AddChild("FirstRoom", firstRoom.Area.Center),
            ReceptionStartPoint = reception.Zone.Owner,
            FirstUnlockRoom = (RoomUpgrader)items[plan.TutorialRoom],
            Storage = root.FindInChildren<StorageRoom>(),
            Reception = reception,
        });
    }
}
