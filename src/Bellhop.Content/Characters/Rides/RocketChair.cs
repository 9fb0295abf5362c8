using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>An office chair with two fire extinguishers strapped to its back.</summary>
internal sealed class RocketChair() : RideDesign(TransportType.Chair, cycleSeconds: 0.9f)
{
    private static readonly Mesh Chair = new(b => b
        .Cylinder(new(0, 0.2f, 0), 0.06f, 0.35f, Steel, sides: 6)
        .RoundedBox(new(0, 0.5f, 0), new(0.86f, 0.18f, 0.8f), 0.08f, Denim)
        .RoundedBox(new(0, 0.66f, -0.4f), new(0.8f, 0.72f, 0.17f), 0.08f, Paint.Shaded(Denim), new(-10, 0, 0))
        .MirrorX(side => side
            .Tube([new(0.44f, 0.58f, 0.2f), new(0.48f, 0.88f, 0.2f), new(0.44f, 0.9f, -0.4f)], 0.05f, Ink)
            .Push(new(0.56f, 0.52f, 0.1f), Details.ToSouth)
            .Capsule(default, 0.16f, 0.8f, Red)
            .Cylinder(new(0, 0.3f, 0), 0.168f, 0.2f, White, sides: 8)
            .Cone(new(0, 0.76f, 0), 0.06f, 0.18f, Ink, topRadius: 0.12f, sides: 6)
            .Pop()));

    private static readonly Mesh Foot = new(b => b.Around(5, (leg, _) => leg
        .Rod(new(0, 0.24f, 0), new(0, 0.17f, 0.5f), 0.045f, Steel)
        .Ball(new(0, 0.09f, 0.5f), 0.09f, Ink, sides: 5)));

    private static readonly Mesh Foam = new(b => b.Glowing(0.6f).MirrorX(side => side
        .Repeat(3, new(0.02f, 0.03f, -0.3f), (puff, i) =>
            puff.Ball(new(0.56f, 0, -0.14f), 0.13f + 0.055f * i, White, sides: 6))));

    public override Vector3 RiderOffset => SeatedAt(0.66f, z: 0.03f);

    public override float DisplayScale => 1.15f;

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Chair", Chair);
        frame.AddMesh("Foot", Foot);
        frame.AddMesh("Foam", Foam, new Vector3(0, 0.52f, -0.84f)).CastsShadow = false;
    }

    protected override void Move(Pose pose, float effort) => pose
        .Turn(Frame, -7f * effort, 7f * pose.Sway(1.9f))
        .Turn("Foot", y: 360f * pose.Phase)
        .Show("Foam", effort > 0.2f)
        .Scale("Foam", 1f, 1f + 0.15f * pose.Sway(0.13f), 0.1f + effort * (1f + 0.25f * pose.Sway(0.17f)));

    protected override Pose Mount(Pose pose, float effort) =>
        pose.Legs(78f + 22f * effort, 78f + 22f * effort, spread: 6f + 12f * effort).Lean(-4f * effort);

    protected override void HoldOn(Pose pose, float effort) =>
        pose.Arms(42f - 30f * effort, 42f - 30f * effort, spread: 24f + effort * (98f + 8f * pose.Sin(2f)));
}
