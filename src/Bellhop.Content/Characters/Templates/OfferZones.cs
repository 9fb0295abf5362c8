using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Content.Characters.Templates;

/// <summary>The round floor zone in which the player stops to hear an offer.</summary>
internal static class OfferZones
{
    // Just above the highest floors and rugs.
    private const float Height = 0.12f;

    private static readonly Mesh Halo = new(b => b
        .Glowing(0.7f)
        .Ring(default, 0.86f, 1f, Dyes.Purple, sides: 28)
        .Ring(default, 0.82f, 0.86f, Palette.White, sides: 28)
        .Around(8, (star, _) => star.Polygon(new(0, 0, 0.66f), Outline.Star(0.12f, 0.055f), Dyes.Purple)));

    private static readonly AnimatorController Turning = new AnimatorControllerBuilder()
        .State("Turn", AnimationClip.Loop(12f, pose => pose
            .Turn("Halo", y: 360f * pose.Phase)
            .Scale("Halo", 1f + 0.03f * pose.Sin(8f))))
        .Build();

    /// <summary>The zone of something that an ad buys, under a bubble which tells it from what is there for the taking.</summary>
    public static ActivateZone AddPickupZone(this SceneObject root)
    {
        var zone = root.AddOfferZone(radius: 1.3f);
        zone.Owner.AddBubble(UiSprites.Ad.Name, new Vector3(0, 3.3f, 0));
        return zone;
    }

    public static ActivateZone AddOfferZone(this SceneObject root, float radius)
    {
        var zone = root.AddChild("Zone");
        var halo = zone.AddMesh("Halo", Halo, new Vector3(0, Height, 0));
        halo.CastsShadow = false;
        halo.Owner.LocalScale = new Vector3(radius);
        zone.Add(new Animator { Controller = Turning });

        // Slow enough that walking straight through opens nothing.
        return zone.Add(new ActivateZone
        {
            IsForPlayerOnly = true,
            TriggerZone = zone.Add(new Collider { Layer = ColliderLayer.Zone, Radius = radius - Gear.BodyRadius }),
            ActivationDelay = 0.65f,
            TimeToActivate = 20f,
        });
    }
}
