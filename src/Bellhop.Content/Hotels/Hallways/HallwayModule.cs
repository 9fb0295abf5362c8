using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Hotels.CabinRooms;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Content.Hotels.Hallways;

/// <summary>A hallway: a fenced building site with its pay zone on the porch, and once bought a corridor with its bays.</summary>
public static class HallwayModule
{
    public static Hallway Build(SceneObject root, HotelLayout layout, HallwayPlan plan)
    {
        // The bays are switched on as they are: stacks and zones in them must not grow with the corridor.
        var (site, corridor, bays) = (root.AddChild("Site"), root.AddChild("Corridor"), root.AddChild("Bays"));
        BuildingSite.Build(site, layout, plan);
        CorridorFittings.AddShell(corridor, layout, plan.Corridor);
        foreach (var bay in plan.Bays)
            AddBay(bays.AddPoint(bay.Id, bay.Area.West, bay.Area.South), layout.Site, plan, bay);

        // A little to the north, so that the barrier in front does not cover the price.
        var porch = plan.Porch.Center + Directions.Forward * 0.25f;
        var (sign, level) = root.AddLockedSign(porch.X, porch.Z);
        return root.Add(new Hallway
        {
            Id = plan.Id,
            RoomUpgrader = root.AddUpgrader(Sales.Hallway, root.AddPayZone(porch.X, porch.Z), new RoomUpgrader
            {
                ItemsToUnlockByLevel = [new(1, [new UpgradeItemInfo { ObjectsToEnable = [corridor] }])],
                ShowObjectsOnUnlock = [bays],
                HideObjectsOnUnlock = [site],
                LockedZone = sign,
                LockedZoneText = level,
            }),
        });
    }

    private static void AddBay(SceneObject root, HotelSite site, HallwayPlan plan, HallwayPlan.Bay bay)
    {
        if (bay.Kind == HallwayPlan.BayKind.Apartment)
            ApartmentModule.Build(root, site, bay.Id);
        else if (bay.Kind == HallwayPlan.BayKind.Nook)
            CleanerNook.Build(root, site, bay.Id);
        else if (plan.HasToilets)
            ToiletModule.Build(root, site, bay.Id);
        else
            VendingModule.Build(root, site, bay.Id);
    }
}
