using Bellhop.Content.Characters.Motions;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A well-travelled suitcase on wheels, steered by its handle.</summary>
internal sealed class RacingSuitcase() : RideDesign(TransportType.Suitcase, cycleSeconds: 0.4f)
{
    private static readonly Mesh Case = new(b => b
        .RoundedBox(new(0, 0.2f, 0), new(0.56f, 0.68f, 1.5f), 0.14f, Paint.Shaded(Teal, 0.15f), detail: 2)
        .MirrorZ(half => half.RoundedBox(new(0, 0.19f, 0.47f), new(0.59f, 0.71f, 0.12f), 0.05f, Walnut))
        .MirrorX(side => side
            .Disc(new(0.29f, 0.45f, -0.2f), 0.13f, Coral, new(0, 0, -90), sides: 8)
            .Sheet(new(0.29f, 0.42f, 0.17f), new(0.18f, 0.26f), Lemon, new(12, 0, -90))
            .Rod(new(0.15f, 0.7f, 0.68f), new(0.15f, 1.36f, 0.44f), 0.03f, Steel))
        .Rod(new(-0.4f, 1.36f, 0.44f), new(0.4f, 1.36f, 0.44f), 0.055f, Ink)
        .Glowing()
        .Ball(new(0, 0.62f, 0.74f), 0.12f, Lemon, sides: 6));

    private static readonly Mesh Axle = new(b => b.MirrorX(side => side.Wheel(new(0.33f, 0, 0), 0.2f, 0.14f, Gold)));

    public override Vector3 RiderOffset => SeatedAt(0.86f, z: -0.1f);

    public override Vector3 PileShift => new(0, 0, -0.08f);

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Case", Case);
        frame.AddMesh("FrontAxle", Axle, new Vector3(0, 0.2f, 0.52f));
        frame.AddMesh("RearAxle", Axle, new Vector3(0, 0.2f, -0.52f));
    }

    protected override void Move(Pose pose, float effort) => pose
        .Move(Frame, y: effort * (0.08f + 0.015f * pose.Sin(2f)))
        .Turn(Frame, -9f * effort)
        .Turn("FrontAxle", 360f * pose.Phase)
        .Turn("RearAxle", 360f * pose.Phase);

    protected override Pose Mount(Pose pose, float effort) =>
        pose.Legs(30f + 34f * effort, 30f + 34f * effort, spread: 36f).Lean(6f + 8f * effort);

    protected override void HoldOn(Pose pose, float effort) => pose.Arms(90f + 8f * effort, 90f + 8f * effort, spread: 0f);
}
