using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Plans;
using Bellhop.Content.Kit;
using Bellhop.Game.Hotels.Conditions;

namespace Bellhop.Content.Hotels.Wiring;

/// <summary>What the lobby, the galleries and the hallways share while one scene is built from a plan.</summary>
public sealed class HotelLayout(SceneObject root, HotelPlan plan)
{
    public HotelPlan Plan => plan;

    public HotelTheme Theme => plan.Theme;

    public HotelSite Site { get; } = new(plan.Theme);

    public Finishes Finishes => Site.Finishes;

    public FloorMap Floors { get; } = plan.MapFloors();

    public List<SceneObject> MoneyOfferSpots { get; } = [];

    public List<SceneObject> RideOfferSpots { get; } = [];

    /// <summary>A new object that stays hidden until a condition holds.</summary>
    public SceneObject AddRevealed(string name, ICondition condition)
    {
        var holder = root.AddChild(name);
        var revealed = holder.AddChild("Revealed");
        holder.Add(new ItemDisabler { RootForDisable = revealed, Condition = condition });
        return revealed;
    }
}
