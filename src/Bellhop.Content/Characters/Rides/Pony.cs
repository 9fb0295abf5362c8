/*
 * Models a pony from a body and moving neck, tail and legs, and poses a rider waving from the
 * saddle. The Legs table joins the two halves of the work: Model creates an object for each entry,
 * and Move finds it again by the same name. Gait, hop and the rider's lean all follow the cycle of
 * one Pose, and effort scales them down to a standing pony.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Characters.Dyes;
using static Bellhop.Content.Kit.Palette;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>A plump pony with a pink mane.</summary>
internal sealed class Pony() : RideDesign(TransportType.Pony, cycleSeconds: 0.55f)
{
    /// <summary>
    /// Hip is the point a leg swings about, and Shift delays its swing as a share of the cycle.
    /// Each pair lands almost together, 0.1 apart, with the hind pair half a cycle from the fore
    /// pair, which makes a gallop.
    /// </summary>
    private static readonly (string Name, Vector3 Hip, float Shift)[] Legs =
    [
        ("NearFore", new(-0.22f, 0.52f, 0.4f), 0f),
        ("OffFore", new(0.22f, 0.52f, 0.4f), 0.1f),
        ("NearHind", new(-0.22f, 0.52f, -0.44f), 0.5f),
        ("OffHind", new(0.22f, 0.52f, -0.44f), 0.6f),
    ];

    private static readonly Mesh Body = new(b => b
        .Capsule(new(0, 0.7f, -0.76f), 0.37f, 1.5f, White, new(90, 0, 0), sides: 10)
        .Cylinder(new(0, 0.72f, -0.42f), 0.385f, 0.62f, Teal, new(90, 0, 0))
        .Ellipsoid(new(0, 1.06f, -0.13f), new(0.52f, 0.16f, 0.66f), Walnut));

    /// <summary>
    /// Head, ears, eyes and mane belong to this one mesh, so they all nod with the neck about its
    /// base. The tufts step down and back from 0.66 to 0.32 along the nape.
    /// </summary>
    private static readonly Mesh Neck = new(b => b
        .Cone(default, 0.27f, 0.6f, White, topRadius: 0.2f, turn: new(42, 0, 0), sides: 8)
        .Ellipsoid(new(0, 0.5f, 0.5f), new(0.56f, 0.52f, 0.62f), White, sides: 10)
        .Ellipsoid(new(0, 0.38f, 0.8f), new(0.44f, 0.36f, 0.4f), Pink.Lighter(0.55f))
        .MirrorX(side => side
            .Cone(new(0.16f, 0.68f, 0.38f), 0.09f, 0.24f, White, turn: new(-8, 0, -16), sides: 5)
            .Ball(new(0.21f, 0.59f, 0.64f), 0.055f, Ink, sides: 5)
            .Ball(new(0.09f, 0.49f, 0.93f), 0.03f, Wine, sides: 4))
        .Ellipsoid(new(0, 0.76f, 0.55f), new(0.2f, 0.17f, 0.36f), Lilac, new(20, 0, 0), sides: 6)
        .Repeat(3, new(0, -0.17f, -0.14f), (tuft, _) => tuft.Ball(new(0, 0.66f, 0.25f), 0.15f, Pink, sides: 6)));

    private static readonly Mesh Tail = new(b => b
        .Ellipsoid(new(0, -0.1f, -0.24f), new(0.28f, 0.3f, 0.66f), new Paint(Lilac, Pink), new(-32, 0, 0), sides: 7));

    /// <summary>
    /// Hangs below its origin so that it swings from the hip. The hoof ends at -0.52 and the hips
    /// are 0.52 high, so it stands exactly on the floor.
    /// </summary>
    private static readonly Mesh Leg = new(b => b
        .Cylinder(new(0, -0.42f, 0), 0.115f, 0.46f, White, sides: 6)
        .Cone(new(0, -0.52f, 0), 0.145f, 0.13f, Gold, topRadius: 0.12f, sides: 6));

    /// <summary>
    /// The saddle's top is at 1.06 + 0.08 = 1.14, so a seat at 1.1 sinks the rider in a little.
    /// </summary>
    public override Vector3 RiderOffset => SeatedAt(1.1f, z: -0.14f);

    public override Vector3 PileShift => new(0, 0.06f, 0);

    protected override void Model(SceneObject frame)
    {
        frame.AddMesh("Body", Body);
        frame.AddMesh("Neck", Neck, new Vector3(0, 0.76f, 0.48f));
        frame.AddMesh("Tail", Tail, new Vector3(0, 0.9f, -0.68f));
        foreach (var leg in Legs)
            frame.AddMesh(leg.Name, Leg, leg.Hip);
    }

    protected override void Move(Pose pose, float effort)
    {
        // The 1 added to the cosine keeps the hop between 0 and 0.18, never below the floor. Neck
        // and tail also have a sway without effort, so a standing pony still stirs.
        pose.Move(Frame, y: 0.09f * effort * (1f + pose.Cos()))
            .Turn(Frame, 6f * effort * pose.Sin())
            .Turn("Neck", 8f * effort * pose.Cos() + 4f * pose.Sway(2.4f))
            .Turn("Tail", 26f * effort, 24f * pose.Sway(0.9f));
        foreach (var leg in Legs)
            pose.Turn(leg.Name, 46f * effort * pose.Sin(shift: leg.Shift));
    }

    /// <summary>
    /// The legs keep their straddle at any effort, or they would cut into the pony's sides. The
    /// lean runs from 3 to 13 degrees at full effort and is least when the frame pitches furthest
    /// forward, which steadies the rider.
    /// </summary>
    protected override Pose Mount(Pose pose, float effort) =>
        pose.Legs(26f, 26f, spread: 46f).Lean(effort * (8f - 5f * pose.Sin()));

    /// <summary>
    /// At rest both hands hold on alike. Effort leaves the left where it is and takes the right
    /// from 66 forward to 10 and from -10 outward to 125, give or take 14, so it waves overhead.
    /// </summary>
    protected override void HoldOn(Pose pose, float effort) => pose
        .LeftArm(66f, spread: -10f)
        .RightArm(66f - 56f * effort, spread: -10f + effort * (135f + 14f * pose.Sin()));
}
