/*
 * Models a cask lying on its side and poses a rider who runs on top of it. Model places the mesh
 * with its centre one radius above the floor, Move rolls it, and Mount and HoldOn pose the body
 * and the arms. They read the same Pose clock, which keeps steps and roll together, and effort
 * fades the running out when the rider stands.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A barrel, rolled by running on top of it.</summary>
internal sealed class Barrel() : RideDesign(TransportType.Barrel, cycleSeconds: 0.85f)
{
    private const float Radius = 0.52f;

    /// <summary>
    /// Built upright and laid over by the first Push, so y here runs along the barrel. Hoops
    /// describes one end, and the half turn about x repeats it at the other.
    /// </summary>
    private static readonly Mesh Cask = new(b => b
        .Push(default, new(0, 0, 90))
        .Closed()
        .Faceted()
        .Lathe(default, [new(0.4f, -0.65f), new(0.5f, -0.25f), new(0.5f, 0.25f), new(0.4f, 0.65f)], Wood, sides: 12)
        .Around(6, (stave, _) => stave.Box(new(0, -0.25f, 0.478f), new(0.25f, 0.5f, 0.02f), Wood.Darker(0.18f)))
        .Faceted(false)
        .Group(Hoops)
        .Group(Hoops, turn: new(180, 0, 0)));

    /// <summary>
    /// Comes to 1.0, slightly below the hoops' top at 1.04, so the feet do not hover over the wood
    /// between them.
    /// </summary>
    public override Vector3 RiderOffset => new(0, 2 * Radius - 0.04f, 0);

    protected override void Model(SceneObject frame) => frame.AddMesh("Cask", Cask, new Vector3(0, Radius, 0));

    /// <summary>
    /// One full turn for each unit of Phase, so a wrap from 1 to 0 leaves no jump. The rocking is
    /// for standing still and is gone at effort 1.
    /// </summary>
    protected override void Move(Pose pose, float effort) =>
        pose.Turn("Cask", 360f * pose.Phase + 8f * (1f - effort) * pose.Sway(1.4f));

    /// <summary>
    /// Abs lifts the hips at both ends of the swing, once for each leg. The sideways lean uses the
    /// same 1.4 as the cask's rocking, so the two go together.
    /// </summary>
    protected override Pose Mount(Pose pose, float effort) => pose
        .Legs(46f * effort * pose.Sin(2f), -46f * effort * pose.Sin(2f), spread: 5f)
        .Move(Joint.Hips, y: 0.06f * effort * MathF.Abs(pose.Sin(2f)))
        .Lean(-7f * effort, side: 7f * pose.Sway(1.4f));

    /// <summary>
    /// The sways have opposite signs, so one arm rises as the other sinks, as in balancing.
    /// </summary>
    protected override void HoldOn(Pose pose, float effort) => pose
        .LeftArm(34f * effort * pose.Sin(2f), 80f + 22f * pose.Sway(0.7f))
        .RightArm(-34f * effort * pose.Sin(2f), 80f - 22f * pose.Sway(0.7f));

    private static void Hoops(MeshBuilder b) => b
        .Cone(new(0, 0.24f, 0), Radius, 0.09f, Navy, topRadius: Radius - 0.02f, sides: 12)
        .Cone(new(0, 0.56f, 0), 0.445f, 0.1f, Navy, topRadius: 0.42f, sides: 12)
        .Disc(new(0, 0.67f, 0), 0.35f, Sand, sides: 12)
        .Cylinder(new(0.17f, 0.66f, 0), 0.06f, 0.08f, Walnut, sides: 5);
}
