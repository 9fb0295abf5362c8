/*
 * Lists the hotel plans, finds one by id, and registers the check-in ring plus one scene template
 * per plan, named by the text of its id.
 */
using Bellhop.Content.Hotels.Lobbies;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Content.Hotels;

/// <summary>The three hotels, each a scene under its id.</summary>
public static class HotelPlans
{
    public static IReadOnlyList<HotelPlan> All { get; } = [MapleInn.Plan, CoralBay.Plan, PinePeak.Plan];

    /// <summary>
    /// Throws when no plan has the id.
    /// </summary>
    public static HotelPlan Of(HotelId id) => All.First(plan => plan.Id == id);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(ReceptionModule.CheckInRing);
        foreach (var plan in All)
            catalog.Add(new Template(plan.Id.ToString(), scene => HotelScene.Build(scene, plan)));
    }
}
