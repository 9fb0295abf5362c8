using Bellhop.Content.Characters.Motions;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A circus unicycle, pedalled with the arms out.</summary>
internal sealed class Unicycle() : RideDesign(TransportType.Monocycle, cycleSeconds: 0.55f)
{
    private const float Radius = 0.45f;

    private static readonly Mesh Fork = new(b => b
        .MirrorX(side => side.Tube([new(0.14f, Radius, 0), new(0.14f, 0.9f, 0), new(0, 1.02f, 0)], 0.04f, Steel))
        .Ellipsoid(new(0, 1.08f, -0.04f), new(0.46f, 0.17f, 0.62f), Coral));

    private static readonly Mesh Wheel = new(b => b
        .Push(default, new(0, 0, 90))
        .Closed()
        .Torus(default, Radius - 0.09f, 0.09f, Teal, segments: 14, sides: 6)
        .Around(6, (spoke, i) => spoke.Prism(new(0, -0.03f, 0), [new(0, 0), new(-0.18f, 0.31f), new(0.18f, 0.31f)], 0.06f,
            i % 2 == 0 ? Coral : Gold))
        .Cylinder(new(0, -0.18f, 0), 0.06f, 0.36f, Steel, sides: 6)
        .Box(new(0, 0.12f, 0.16f), new(0.07f, 0.22f, 0.14f), Ink)
        .Box(new(0, -0.34f, -0.16f), new(0.07f, 0.22f, 0.14f), Ink));

    public override Vector3 RiderOffset => SeatedAt(1.12f);

    public override float DisplayScale => 1.5f;

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Fork", Fork);
        frame.AddMesh("Wheel", Wheel, new Vector3(0, Radius, 0));
    }

    protected override void Move(Pose pose, float effort) => pose
        .Turn(Frame, 9f * effort + 3f * (1f - effort) * pose.Sway(1.3f), z: 3f * effort * pose.Sin())
        .Turn("Wheel", 360f * pose.Phase - 14f * (1f - effort) * pose.Sway(1.3f));

    protected override Pose Mount(Pose pose, float effort) =>
        pose.Legs(24f + 28f * pose.Sin(), 24f - 28f * pose.Sin(), spread: 13f).Lean(0f, side: 5f * pose.Sway(1.1f));

    protected override void HoldOn(Pose pose, float effort) =>
        pose.LeftArm(0f, 82f + 14f * pose.Sway(1.1f)).RightArm(0f, 82f - 14f * pose.Sway(1.1f));
}
