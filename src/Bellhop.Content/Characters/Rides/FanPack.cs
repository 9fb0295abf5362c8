/*
 * Models a fan strapped to the torso and poses its wearer in flight. The cage and the blades are
 * separate objects so that Move can spin one inside the other, and both take their position from
 * Hub. Mount lifts and tips the body from the hips, the pack follows because it is worn on the
 * torso, and HoldOn spreads the arms.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A caged fan worn on the back, strong enough to lift its wearer off the floor.</summary>
internal sealed class FanPack() : RideDesign(TransportType.Fan, cycleSeconds: 0.9f)
{
    private const float Radius = 0.6f;

    private static readonly Vector3 Hub = new(0, 0.5f, -0.68f);

    /// <summary>
    /// The inner Push doubles the ring's depth only; Pop drops it before the bars and hub cap,
    /// which would otherwise be stretched too.
    /// </summary>
    private static readonly Mesh Cage = new(b => b
        .Closed()
        .RoundedBox(new(0, 0.1f, -0.4f), new(0.46f, 0.48f, 0.34f), 0.08f, Teal)
        .Push(Hub, Details.ToSouth)
        .Push(default, default, new Vector3(1, 2, 1)).Torus(default, Radius, 0.06f, Teal, segments: 14).Pop()
        .Around(4, (bar, _) => bar.Rod(new(0, 0.17f, 0), new(0, 0.1f, Radius), 0.018f, White, sides: 3))
        .Dome(new(0, 0.04f, 0), new(0.26f, 0.18f, 0.26f), Coral, sides: 7));

    /// <summary>
    /// Modelled about its own origin and moved to Hub by Model. With Hub built into the mesh the
    /// blades would circle the wearer instead of spinning in place. Their tips reach 0.29 + 0.25 =
    /// 0.54, inside the ring's 0.6.
    /// </summary>
    private static readonly Mesh Blades = new(b => b
        .Closed()
        .Push(default, Details.ToSouth)
        .Around(3, (blade, _) => blade.Prism(new(0, 0, 0.29f), Outline.Ellipse(0.34f, 0.5f, 8), 0.03f, Gold, new(0, 0, 18))));

    public override Vector3 RiderOffset => new(0, 0.4f, 0.1f);

    public override Vector3 DisplayOffset => new(0, 0.35f, 0.55f);

    public override string WornOn => Joint.Torso;

    public override float DisplayScale => 1.25f;

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Cage", Cage);
        frame.AddMesh("Blades", Blades, Hub);
    }

    /// <summary>
    /// Seconds keeps the blades turning at rest. Phase adds two whole turns for each cycle, so its
    /// wrap does not show.
    /// </summary>
    protected override void Move(Pose pose, float effort) => pose.Turn("Blades", z: 500f * pose.Seconds + 720f * pose.Phase);

    /// <summary>
    /// The head turns back by the same 26 degrees that the hips tip forward, so the face stays
    /// level at any effort.
    /// </summary>
    protected override Pose Mount(Pose pose, float effort) => pose
        .Move(Joint.Hips, y: RiderOffset.Y + 0.06f * pose.Sway(1.5f))
        .Turn(Joint.Hips, 26f * effort)
        .Turn(Joint.Head, -26f * effort)
        .Legs(-22f * effort + 10f * pose.Sway(0.8f), -22f * effort - 10f * pose.Sway(0.8f), spread: 5f);

    /// <summary>
    /// The arms stand 36 degrees out at rest and 72 at full effort, before the sway.
    /// </summary>
    protected override void HoldOn(Pose pose, float effort) =>
        pose.Arms(-24f * effort, -24f * effort, spread: 36f + 36f * effort + 5f * pose.Sway(0.8f));
}
