using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>Furniture that a guest leaves dirty, with the place to stand while cleaning it.</summary>
public static class CleaningSpots
{
    /// <summary>Name a child of the spot so, and it shows only while the spot is dirty.</summary>
    public const string Mess = "Mess";

    /// <summary>Name a child of the spot so, and it shows only while the spot is clean.</summary>
    public const string Tidy = "Tidy";

    private const string Footprints = "Footprints";
    private const string Icon = "signs/broom";
    private const float FillDelay = 0.1f;

    private static readonly Vector2 Reach = new(1.5f);

    private static readonly AnimatorController Dirt = new AnimatorControllerBuilder()
        .Bool("IsDirty")
        .State("Clean", AnimationClip.Rest)
        .State(
            "Dirty",
            AnimationClip.Rest,
            new AnimationStateItemTracker { ItemsToActivate = [Mess, Footprints], ItemsToDeactivate = [Tidy] })
        .FromAny("Dirty", 0, When.On("IsDirty"))
        .FromAny("Clean", 0)
        .Build();

    /// <summary>
    /// Makes a piece of furniture cleanable. Its <see cref="Mess"/> and <see cref="Tidy"/> children must be there already.
    /// </summary>
    /// <param name="spot">The furniture's object.</param>
    /// <param name="owner">The hotel object that the spot belongs to.</param>
    /// <param name="stand">Where the cleaner stands, on free floor, in the spot's space.</param>
    /// <param name="dirt">The middle of the mess, in the spot's space.</param>
    /// <param name="leaks">Water effects that play while a bathroom is dirty.</param>
    public static CleaningZone AddCleaningZone(
        this SceneObject spot,
        BaseObject owner,
        Vector3 stand,
        Vector3 dirt,
        IReadOnlyList<BathroomCleaningZone.DirtyItemVfxInfo>? leaks = null)
    {
        spot.FindNamed(Mess)?.Active = false;
        AddFootprints(spot, stand);
        var animator = spot.Add(new Animator { Controller = Dirt });
        var zone = spot.AddChild("CleaningZone", stand);
        var (volume, fx) = (zone.AddZoneVolume(Reach), spot.AddChild("Sparkle", dirt));
        var indicator = spot.AddIndicator(Icon, Vector3.Lerp(stand, dirt, 0.5f) with { Y = 1.5f }, width: 1);
        indicator.Owner.Active = false;

        return zone.Add(leaks is null
            ? new CleaningZone
            {
                TriggerZone = volume,
                ActivationDelay = FillDelay,
                LinkedObject = owner,
                Animator = animator,
                Target = zone,
                CleanIndicator = indicator,
                Fx = fx,
            }
            : new BathroomCleaningZone
            {
                TriggerZone = volume,
                ActivationDelay = FillDelay,
                LinkedObject = owner,
                Animator = animator,
                Target = zone,
                CleanIndicator = indicator,
                Fx = fx,
                AdditionalDirtyItems = leaks,
            });
    }

    /// <summary>They show where to stand, and lie above whatever has been spilt.</summary>
    private static void AddFootprints(SceneObject spot, Vector3 stand)
    {
        var mark = spot.AddFloorCanvas(Footprints, stand, Vector2.One);
        mark.LocalPosition = stand with { Y = 0.1f };
        mark.AddPicture("world/footprints", default, new(100));
        mark.Active = false;
    }
}
