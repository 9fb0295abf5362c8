/*
 * Builds a guest room together with its locked state, its pay zones and the designs for its
 * levels. Build lays the floor, puts whatever appears on unlocking under a "Built" child, and
 * creates the Apartment with its upgrader. AddDesigns then fills the upgrader's list of items by
 * level, and AddSigns sets up the sleeping, cleaning and sparkle objects. This order is needed:
 * both later steps read the apartment's upgrader, and AddSigns gathers renderers that AddDesigns
 * has put under "Built".
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Content.Props.Lobby;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>A guest room of three levels, with every design that it can take.</summary>
public static class ApartmentModule
{
    public static readonly Vector2 Size = RoomPlan.Whole.Size;

    /// <summary>The pay zone of the later levels, which lies in the corridor, west of the door.</summary>
    public static readonly Vector2 UpgradeZone = new(1.3f, -1.25f);

    /// <summary>
    /// The pay zone, the locked sign and the unlock point all use this one position, so they move
    /// together.
    /// </summary>
    private static readonly Vector2 UnlockZone = new(3, 2.05f);

    private static readonly Mesh Sparkle = new(b => b
        .Glowing()
        .Closed()
        .Cutout(default, Outline.Star(0.24f, 0.07f, 4), 0.04f, Color.White));

    public static Apartment Build(SceneObject root, HotelSite site, string id)
    {
        root.AddFloor(RoomPlan.Whole, site.Finishes.HallFloor);
        var built = root.AddChild("Built");
        // The blocked areas go under "Built", so they are switched on and off along with the
        // furniture.
        foreach (var area in RoomPlan.Blocked)
            built.Block(area);

        // The initialiser runs before the component is added to the root, so by then AddUpgrader
        // has already switched "Built" off.
        var apartment = root.Add(new Apartment
        {
            Id = id,
            RoomUpgrader = AddUpgrader(root, built, site.Theme),
            BedEnterPosition = root.AddPoint("BedPoint", RoomPlan.Bed.X, 3.25f, Facing.South),
            LightOff = AddSwitchedOff(root, "LightOff", RoomPlan.Bed),
            CleaningSign = AddSwitchedOff(root, "CleaningSign", new(RoomPlan.DoorEast + 0.75f, 0, -0.32f)),
            FxClean = AddSwitchedOff(root, "CleanSparkle", RoomPlan.Whole.Center),
        });
        AddDesigns(apartment, built, site);
        // Must stay after AddDesigns: scenery added under "Built" later than this would be missing
        // from the Dimmer's list and keep its daytime tint.
        AddSigns(apartment, built);
        return apartment;
    }

    private static RoomUpgrader AddUpgrader(SceneObject root, SceneObject built, HotelTheme theme)
    {
        var (sign, level) = root.AddLockedSign(UnlockZone.X, UnlockZone.Y);
        // The room starts locked. "Built" is listed among the objects to show on unlocking, and
        // the building plot among those to hide.
        built.Active = false;
        return root.AddUpgrader(Sales.Room, root.AddPayZone(UnlockZone.X, UnlockZone.Y), new RoomUpgrader
        {
            ShowObjectsOnUnlock = [built],
            HideObjectsOnUnlock = [root.AddBuildingPlot(RoomPlan.Whole, theme)],
            UnlockZonePoint = root.AddPoint("UnlockPoint", UnlockZone.X, UnlockZone.Y),
            UpgradeZonePoint = root.AddPoint("UpgradePoint", UpgradeZone.X, UpgradeZone.Y),
            UpgradeCamera = AddDesignCamera(root),
            LockedZone = sign,
            LockedZoneText = level,
        });
    }

    private static VirtualCamera AddDesignCamera(SceneObject root)
    {
        // The camera keeps the rig's offset from what it follows. Following a point beyond the room, along the line of sight,
        // brings it closer; following one south of the middle lifts the room above the cards.
        var beyond = VirtualCamera.Orbit(pitch: 50, yaw: -15, distance: -5);
        var focus = root.AddChild("DesignFocus", RoomPlan.Whole.Center + new Vector3(0.25f, 0, -1.3f) + beyond);
        // The camera's object starts inactive. AddSigns hands the same object to the Dimmer, which
        // leaves the room undimmed while it is active.
        return AddSwitchedOff(root, "DesignCamera", default).Add(
            new VirtualCamera { Priority = 20, Follow = focus, LookAt = focus });
    }

    private static void AddDesigns(Apartment apartment, SceneObject built, HotelSite site)
    {
        var finishes = site.RoomFinishes;
        // Put in a list because it is read twice, for the first duvet and for the grouping. There
        // must be at least one design for the apartment's id, or designs[0] throws.
        var designs = RoomDesigns.Of(site.Theme).For(apartment.Id).ToList();
        // Made once, before the loop, so all options share the same dressings and linen; an option
        // changes the linen's materials instead of bringing its own.
        var spots = new RoomSpots(built, apartment, finishes, BedLinen.MaterialsOf(designs[0].Duvet, finishes));

        foreach (var level in designs.GroupBy(design => design.Level))
        {
            // One fixtures object serves a whole level: a level with three designs gets three
            // "Design" objects but a single "Fixtures".
            var fixtures = AddHidden("Fixtures", RoomFixtures.Meshes[level.Key], RoomFixtures.MaterialsOf(site));
            apartment.RoomUpgrader.ItemsToUnlockByLevel.Add(
                new(level.Key, [.. level.Select(design => Option(design, fixtures))]));
        }

        // Describes what choosing a design does: which objects to enable and which materials the
        // linen takes. The two materials stand in slot order, plain in slot 0 and the duvet in
        // BedLinen.DuvetSlot, which is 1.
        UpgradeItemInfo Option(RoomDesign design, SceneObject fixtures) => new()
        {
            ObjectsToEnable =
            [
                AddHidden("Design", RoomInterior.Meshes[design], RoomInterior.MaterialsOf(design, finishes)),
                fixtures,
                .. spots.Dressings,
            ],
            RenderersToChange = [.. spots.Linen.Select(linen => new RendererMaterialSwitchInfo(
                linen, [finishes.Plain, finishes[design.Duvet]]))],
        };

        // The item is inactive under a parent that is itself inactive until unlocking, so both
        // must be on before it shows.
        SceneObject AddHidden(string name, Mesh mesh, Material[] materials)
        {
            var item = built.AddScenery(name, mesh, materials: materials).Owner;
            item.Active = false;
            return item;
        }
    }

    private static void AddSigns(Apartment apartment, SceneObject built)
    {
        var (furniture, tuckedIn) = (built.AllInChildren<MeshRenderer>(), apartment.LightOff.AllInChildren<MeshRenderer>());
        // The camera is never null here, because AddUpgrader sets it for each apartment that Build
        // makes.
        var designCamera = apartment.RoomUpgrader.UpgradeCamera!.Owner;
        apartment.LightOff.Add(new Dimmer { Renderers = [.. furniture, .. tuckedIn], DesignCamera = designCamera });
        apartment.LightOff.AddBubble("signs/sleep", new(0.9f, 0.9f, -4.1f)).LocalScale = new(0.75f);
        apartment.CleaningSign.AddScenery("Sign", Housekeeping.WetFloorSign, yaw: -12);
        // The delay of 1.4 seconds outlasts the particles' lifetime of 1.3, so they can finish
        // before the object goes off.
        apartment.FxClean.Add(new AutoDisable { Time = 1.4f });
        apartment.FxClean.Add(new ParticleEmitter
        {
            Mesh = Sparkle,
            Count = 26,
            Lifetime = 1.3f,
            Area = new(4.6f, 1, 4.8f),
            Speed = (1, 2.4f),
            Spread = (0, 12),
            Spin = 200,
            Colors = [Palette.White, Details.Lamplight, Palette.Water.Lighter(0.5f)],
        });
    }

    /// <summary>
    /// Switched off while still empty, so components added later, such as the Dimmer, do not begin
    /// their work until the object is activated.
    /// </summary>
    private static SceneObject AddSwitchedOff(SceneObject parent, string name, Vector3 at)
    {
        var child = parent.AddChild(name, at);
        child.Active = false;
        return child;
    }
}
