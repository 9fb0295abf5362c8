using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A two-wheeled scooter that is driven by leaning.</summary>
internal sealed class Scooter() : RideDesign(TransportType.Segway, cycleSeconds: 0.45f)
{
    private const float Radius = 0.36f;

    private static readonly Mesh Deck = new(b => b
        .RoundedBox(new(0, 0.2f, 0.02f), new(0.86f, 0.16f, 0.66f), 0.06f, White)
        .Sheet(new(0, 0.37f, 0), new(0.66f, 0.46f), Navy)
        .MirrorX(side => side
            .Push(new(0.55f, Radius, 0), new(-90, 90, 0), new Vector3(1, 2.4f, 1))
            .Torus(default, Radius + 0.06f, 0.055f, Teal, degrees: 150, segments: 6, sides: 4)
            .Pop()
            .Rod(new(0.2f, 1.3f, 0.46f), new(0.44f, 1.3f, 0.44f), 0.055f, Ink))
        .Tube([new(0, 0.28f, 0.3f), new(0, 0.6f, 0.5f), new(0, 1.3f, 0.48f)], 0.06f, White, sides: 6)
        .RoundedBox(new(0, 1.2f, 0.5f), new(0.42f, 0.18f, 0.2f), 0.06f, Teal)
        .Glowing()
        .Ball(new(0, 1.28f, 0.6f), 0.08f, Lemon, sides: 6));

    private static readonly Mesh Axle = new(b => b.MirrorX(side => side.Wheel(new(0.55f, 0, 0), Radius, 0.2f, Gold)));

    public override Vector3 RiderOffset => new(0, 0.37f, -0.02f);

    public override Vector3 PileShift => new(0, 0, 0.14f);

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Deck", Deck);
        frame.AddMesh("Axle", Axle, new Vector3(0, Radius, 0));
    }

    protected override void Move(Pose pose, float effort) =>
        pose.Turn(Frame, 13f * effort + 1.5f * pose.Sway(1.6f)).Turn("Axle", 360f * pose.Phase);

    protected override Pose Mount(Pose pose, float effort) => pose.Legs(0f, 0f, spread: 4f).Turn(Joint.Head, -12f * effort);

    protected override void HoldOn(Pose pose, float effort) => pose.Arms(78f, 78f, spread: 0f);
}
