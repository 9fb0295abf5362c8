using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A striped cap whose propeller carries its wearer by the head.</summary>
internal sealed class PropellerCap() : RideDesign(TransportType.HatHelicopter, cycleSeconds: 0.9f)
{
    private static readonly Color[] Stripes = [Red, Lemon, Sky, Leaf];

    private static readonly Mesh Cap = new(b => b
        .Push(new(0, Figure.SkullHeight + 0.2f, -0.05f), new(-24, 0, 0))
        .Cone(default, 0.52f, 0.15f, Sky, topRadius: 0.49f, sides: 12)
        .Cone(new(0, 0.15f, 0), 0.49f, 0.14f, Lemon, topRadius: 0.39f, sides: 12)
        .Lathe(new(0, 0.29f, 0), [new(0.39f, 0), new(0.22f, 0.1f), new(0, 0.14f)], Red, sides: 12)
        .Prism(new(0, 0.02f, 0.47f), Outline.Ellipse(0.6f, 0.42f, 8), 0.035f, Red, new(14, 0, 0))
        .Pop()
        .Cylinder(new(0, 0.9f, -0.2f), 0.04f, 0.35f, Steel, sides: 5));

    private static readonly Mesh Rotor = new(b => b
        .Ball(default, 0.1f, Gold, sides: 6)
        .Around(4, (blade, i) =>
            blade.Prism(new(0, 0, 0.5f), Outline.Ellipse(0.22f, 0.9f, 8), 0.025f, Stripes[i], new(0, 0, 14))));

    public override Vector3 RiderOffset => new(0, 0.55f, 0);

    public override string WornOn => Joint.Head;

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Cap", Cap);
        frame.AddMesh("Rotor", Rotor, new Vector3(0, 1.25f, -0.2f));
    }

    protected override void Move(Pose pose, float effort) => pose.Turn("Rotor", y: 640f * pose.Seconds + 360f * pose.Phase);

    protected override Pose Mount(Pose pose, float effort) => pose
        .Hide(Joint.Hat)
        .Move(Joint.Hips, y: RiderOffset.Y + 0.08f * pose.Sway(1.3f), z: -0.15f * effort)
        .Turn(Joint.Hips, 18f * effort, z: 4f * pose.Sway(2.1f))
        .Turn(Joint.Head, 5f - 10f * effort)
        .Legs(-12f * effort + 20f * pose.Sway(0.7f), -12f * effort - 20f * pose.Sway(0.7f));

    protected override void HoldOn(Pose pose, float effort) =>
        pose.Arms(-30f * effort, -30f * effort, spread: 40f + 12f * pose.Sway(0.65f));
}
