/*
 * Models a carpet in three stiff pieces and ripples it by bending the outer two. Bow and stern
 * share one mesh, the stern turned round, and each is hinged where it meets the middle. Move
 * floats the whole frame and bends the ends, while Mount and HoldOn give the rider a surfer's
 * stance.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A rippling carpet, ridden like a surfboard.</summary>
internal sealed class FlyingCarpet() : RideDesign(TransportType.Carpet, cycleSeconds: 1f)
{
    private const float Height = 0.5f;
    private const float Width = 1.5f;

    /// <summary>
    /// Star and disc lie at 0.07 and 0.08, above the gold border at 0.06, since surfaces at one
    /// height would flicker.
    /// </summary>
    private static readonly Mesh Middle = new(b => Weave(b, length: 0.9f)
        .Polygon(new(0, 0.07f, 0), Outline.Star(0.42f, 0.26f, 8), Gold)
        .Disc(new(0, 0.08f, 0), 0.2f, Coral, sides: 8));

    /// <summary>
    /// The Push moves the piece forward so that it runs from -0.02 to 0.68 and turns about its
    /// inner edge. Those 0.02 under the middle piece keep the seam shut when it bends.
    /// </summary>
    private static readonly Mesh End = new(b => Weave(b.Push(new(0, 0, 0.33f)), length: 0.7f)
        .Sheet(new(0, 0.062f, 0.27f), new(Width, 0.16f), Gold)
        .Repeat(3, new(0.36f, 0, 0), (gem, _) => gem.Sheet(new(-0.36f, 0.07f, -0.05f), new(0.19f, 0.19f), Teal, new(0, 45, 0)))
        .Repeat(7, new(0.23f, 0, 0), (tassel, _) =>
            tassel.Cone(new(-0.69f, 0.02f, 0.55f), 0.07f, 0.24f, Gold, turn: Details.ToSouth, sides: 4)));

    public override Vector3 RiderOffset => new(0, Height + 0.06f, 0);

    public override float DisplayScale => 0.8f;

    protected override void Model(SceneObject frame)
    {
        // The middle is 0.9 long, so the hinges at 0.45 and -0.45 lie on its edges. Change its
        // length and both must move.
        frame.AddMesh("Middle", Middle, new Vector3(0, Height, 0));
        frame.AddMesh("Bow", End, new Vector3(0, Height, 0.45f));
        frame.AddMesh("Stern", End, new Vector3(0, Height, -0.45f), yaw: 180);
    }

    /// <summary>
    /// With Sway between -1 and 1 the bow turns from -20 to -8 degrees at rest and from -26 to -2
    /// at full effort, so it never dips past level.
    /// </summary>
    protected override void Move(Pose pose, float effort) => pose
        .Move(Frame, y: 0.05f * pose.Sway(1.7f))
        .Turn(Frame, z: 4f * effort * pose.Sin())
        .Turn("Bow", -14f - (6f + 6f * effort) * pose.Sway(0.7f))
        .Turn("Stern", (8f + 10f * effort) * pose.Sway(0.55f));

    /// <summary>
    /// Legs 0.55 long, swung 16 degrees and spread 13, reach only about 0.515 down, so the hips
    /// drop 0.03 to keep the feet on the carpet.
    /// </summary>
    protected override Pose Mount(Pose pose, float effort) =>
        pose.Legs(16f, -16f, spread: 13f).Move(Joint.Hips, y: -0.03f).Lean(10f * effort, side: -5f * effort * pose.Sin());

    protected override void HoldOn(Pose pose, float effort) => pose
        .Lean(0f, twist: 28f)
        .LeftArm(20f, 68f + 10f * pose.Sway(1.7f))
        .RightArm(-20f, 68f - 10f * pose.Sway(1.7f));

    /// <summary>
    /// Leaves the builder in the caller's frame, so the End's Push still holds for its tassels and
    /// gems. The border strips are centred 0.08 in from the edge, half their width, and so end
    /// flush with it.
    /// </summary>
    private static MeshBuilder Weave(MeshBuilder b, float length) => b
        .Box(default, new(Width, 0.05f, length), Purple)
        .MirrorX(side => side.Sheet(new(Width / 2 - 0.08f, 0.06f, 0), new(0.16f, length), Gold));
}
