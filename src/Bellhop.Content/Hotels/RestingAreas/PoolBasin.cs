/*
 * Builds the pool as one object: layered water, a stone rim with its fittings, collision, drifting
 * toys and a fountain. `Build` is the way in; the meshes and the animation are static fields, so
 * it only has to hang them on the object it is given. The private methods that take a
 * `MeshBuilder` model one part each around its own origin, and `Surround` moves the parts into
 * place. The dimensions at the top feed water, rim and collision alike, which keeps the three in
 * line when the pool is resized.
 */
using Bellhop.Content.Effects;
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>The water, its rim, and what floats and splashes in it.</summary>
internal static class PoolBasin
{
    /// <summary>
    /// Width and depth run to the middle of the rim, not to its outer edge. With half of `RimWidth`
    /// added on either side, the basin takes up 10.8 by 4.9.
    /// </summary>
    private const float Width = 10.3f;
    private const float Depth = 4.4f;
    private const float CornerRadius = 1.3f;
    private const float RimWidth = 0.5f;
    private const float RimHeight = 0.34f;
    private const float WaterLevel = 0.1f;
    private const float StoneLength = 0.85f;

    private static readonly Color Shallow = Color.Hex(0x7FE9F2);
    private static readonly Color Deep = Color.Hex(0x1FA9EA);
    private static readonly Vector3 Fountain = new(0.3f, WaterLevel, -0.2f);

    /// <summary>
    /// Each of the six sheets is smaller, deeper in colour and 0.01 higher than the last, from 10.3
    /// by 4.4 at height 0.04 to 5.55 by 2.3 at 0.09, so the upper ones show on top of the lower.
    /// Their centres move 0.22 towards +X, which makes that the deep end. The steps lose 0.4 in
    /// length and shift by half of that, so their outer ends stay in line at x -5.1.
    /// </summary>
    private static readonly Mesh Water = new(b =>
    {
        const int shades = 6;
        for (var i = 0; i < shades; i++)
        {
            var outline = Outline.RoundedRectangle(Width - 0.95f * i, Depth - 0.42f * i, CornerRadius - 0.08f * i, detail: 4);
            b.Polygon(new(0.22f * i, WaterLevel - 0.01f * (shades - i), 0), outline, Color.Lerp(Shallow, Deep, 0.2f + 0.16f * i));
        }

        // The steps at the shallow end.
        b.Repeat(3, new(-0.2f, 0.01f, 0), (c, i) => c.Polygon(
            new(0.85f - Width / 2, WaterLevel, 0), Outline.RoundedRectangle(1.6f - 0.4f * i, 2.6f - 0.4f * i, 0.38f),
            Shallow.Lighter(0.22f * i)));
    });

    /// <summary>
    /// A ladder's +Z side hangs into the water, so the one on the +Z edge has to be turned by 180
    /// degrees. The diving board stands on top of the rim at the deep end.
    /// </summary>
    private static readonly Mesh Surround = new(b => b
        .Group(Rim)
        .Group(Ladder, new(-2.2f, 0, Depth / 2), new(0, 180, 0))
        .Group(Ladder, new(2.6f, 0, -Depth / 2))
        .Group(DivingBoard, new(Width / 2, RimHeight, 0))
        .Group(Whale, Fountain, new(0, 215, 0)));

    private static readonly Mesh Flamingo = new(b => b
        .Torus(new(0, 0.1f, 0), 0.48f, 0.22f, Palette.Pink, segments: 10, sides: 6)
        .Tube([new(0, 0.1f, -0.5f), new(0, 0.55f, -0.66f), new(0, 0.9f, -0.52f), new(0, 1.1f, -0.6f)], 0.15f, Palette.Pink, 0.11f)
        .Ball(new(0, 1.14f, -0.66f), 0.2f, Palette.Pink, sides: 6)
        .Cone(new(0, 1.13f, -0.8f), 0.11f, 0.36f, new Paint(Palette.White, Palette.Ink), turn: new(-125, 0, 0), sides: 5)
        .MirrorX(side => side
            .Ball(new(0.16f, 1.2f, -0.73f), 0.04f, Palette.Ink, sides: 4)
            .Ellipsoid(new(0.56f, 0.3f, 0.1f), new(0.16f, 0.3f, 0.6f), Palette.Coral, new(-20, 0, 0), sides: 5))
        .Cone(new(0, 0.2f, 0.58f), 0.18f, 0.42f, Palette.Coral, turn: new(40, 0, 0), sides: 5));

    /// <summary>
    /// Four tubes, 0.22 apart from -0.33 on, lie evenly about the origin at -0.33, -0.11, 0.11 and
    /// 0.33.
    /// </summary>
    private static readonly Mesh AirBed = new(b => b
        .Repeat(4, new(0.22f, 0, 0), (c, i) => c.Capsule(
            new(-0.33f, 0.05f, -0.85f), 0.13f, 1.7f, i % 2 == 0 ? Palette.Gold : Palette.White, new(90, 0, 0), sides: 5))
        .RoundedBox(new(0, 0.1f, 0.6f), new(0.9f, 0.2f, 0.42f), 0.1f, Palette.Orange));

    /// <summary>
    /// The names must match those of the meshes that `Build` puts under "Floats", as the clip finds
    /// its targets by them. Whole numbers of laps bring a toy back to its start when the clip
    /// begins again, and a negative number sends it round the other way.
    /// </summary>
    private static readonly AnimatorController Drift = new AnimatorControllerBuilder()
        .State("Drift", AnimationClip.Loop(24, pose =>
        {
            Float(pose, "Flamingo", laps: 1, reach: 0.35f);
            Float(pose, "AirBed", laps: -1, reach: 0.2f);
            Float(pose, "Ball", laps: 2, reach: 0.4f);
        }))
        .Build();

    public static void Build(SceneObject basin)
    {
        var water = Finishes.Tiled(Texture.Tiles(Color.White, Color.Hex(0xF2FAFF), Color.Hex(0xDDF0FF), 0.04f), 1.2f);
        (water.Motion, water.Glow) = (SurfaceMotion.Water, 0.35f);
        basin.AddScenery("Water", Water, materials: [water]).CastsShadow = false;
        basin.AddScenery("Surround", Surround);

        // Two slabs and four discs make up the rounded rim.
        var (half, corner) = (new Vector2(Width + RimWidth, Depth + RimWidth) / 2, CornerRadius + RimWidth / 2);
        // `core` holds the centres of the corner discs. Here `half` is (5.4, 2.45) and `corner`
        // 1.55, so `core` is (3.85, 0.9): each slab reaches the full size along one axis only, and
        // the discs, 1.55 around (±3.85, ±0.9), touch both outer edges. Together they block the
        // water as well as the rim.
        var core = half - new Vector2(corner);
        basin.Block(Area.Between(-half.X, -core.Y, half.X, core.Y));
        basin.Block(Area.Between(-core.X, -half.Y, core.X, half.Y));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            basin.AddPoint("Corner", x * core.X, z * core.Y).Add(new Obstacle { Radius = corner });

        // The animator sits on this parent of the three toys. Their heights count from the water
        // level, so the ball at -0.1 lies slightly sunk.
        var floats = basin.AddChild("Floats", new(0, WaterLevel, 0));
        floats.AddMesh("Flamingo", Flamingo, new(-2.5f, 0, -0.4f), yaw: -40);
        floats.AddMesh("AirBed", AirBed, new(2.7f, 0, 0.9f), yaw: 65);
        floats.AddMesh("Ball", PoolProps.BeachBall, new(2.8f, -0.1f, -0.9f));
        floats.Add(new Animator { Controller = Drift });

        // The spout starts 0.8 above the whale's foot, close to the top of its body, which ends at
        // 0.82.
        Streams.Geyser(basin.AddChild("Spout", Fountain + new Vector3(0, 0.8f, 0)));
        // With no speed the ripples stay around the whale, just above the water.
        basin.AddChild("Ripples", Fountain + new Vector3(0, 0.05f, 0)).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Ripple,
            Loops = true,
            Fades = true,
            Count = 3,
            Lifetime = 2.6f,
            Speed = (0, 0),
            Size = (1.6f, 1.8f),
            Colors = [Palette.White],
        });
    }

    /// <summary>
    /// Sideways the toy swings once per lap, and in depth twice and half as far, which draws a
    /// figure of eight. Bobbing and rocking run at 11, 9 and 7 swings per clip, so they do not fall
    /// into step with the drift.
    /// </summary>
    private static void Float(Pose pose, string toy, float laps, float reach) => pose
        .Move(toy, reach * pose.Sin(laps), 0.03f * pose.Sin(11), reach * pose.Sin(2 * laps) / 2)
        .Turn(toy, 3 * pose.Sin(9), 22 * pose.Sin(laps), 3 * pose.Sin(7));

    /// <summary>
    /// Walks the outline edge by edge, the last one leading back to the first point, and lays a row
    /// of stones along each.
    /// </summary>
    private static void Rim(MeshBuilder b)
    {
        var outline = Outline.RoundedRectangle(Width, Depth, CornerRadius);
        // Counts on across the edges. Short corner edges may hold a single stone, and a count that
        // began again at each edge would give them all the same colour.
        var laid = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // At least one stone, or a short edge would be left bare and the length below divided
            // by zero. The long straight side of 7.7 gets 9 stones, as 7.7 / 0.85 is 9.06.
            var stones = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / StoneLength));
            // Stretches the stones to fill the edge exactly, then adds 0.13 so that they overlap
            // and close the gaps where the rim bends.
            var length = Vector2.Distance(from, to) / stones + 0.13f;
            var turn = new Vector3(0, Rotations.YawOf(new Vector3(to.X - from.X, 0, to.Y - from.Y)), 0);
            for (var stone = 0; stone < stones; stone++, laid++)
            {
                // Neighbours overlap, so they differ in size by a hair.
                var (at, hair) = (Vector2.Lerp(from, to, (stone + 0.5f) / stones), laid % 2 * 0.015f);
                var (tile, cap) = laid % 2 == 0 ? (Deep, Palette.White) : (Palette.Teal, Palette.Coral.Lighter(0.72f));
                b.Box(new(at.X, 0, at.Y), new(RimWidth - 0.1f + hair, RimHeight - 0.1f, length), tile, turn)
                    .Box(new(at.X, RimHeight - 0.1f, at.Y), new(RimWidth + hair, 0.1f + hair, length), cap, turn);
            }
        }
    }

    /// <summary>
    /// The rails start in the rim at -Z, arch over it and go down to the floor of the pool at +Z,
    /// where the two steps are.
    /// </summary>
    private static void Ladder(MeshBuilder b) => b
        .MirrorX(rail => rail.Tube(
            [new(0.3f, 0.3f, -0.15f), new(0.3f, 0.8f, -0.1f), new(0.3f, 0.95f, 0.2f), new(0.3f, 0.8f, 0.5f), new(0.3f, 0, 0.55f)],
            0.05f, Palette.Steel.Lighter(0.5f), sides: 4))
        .Repeat(2, new(0, 0.24f, 0), (c, _) => c.Box(new(0, 0.14f, 0.53f), new(0.6f, 0.04f, 0.14f), Palette.White));

    /// <summary>
    /// The origin is on top of the rim, and the board reaches from there towards -X, over the
    /// water.
    /// </summary>
    private static void DivingBoard(MeshBuilder b) => b
        .RoundedBox(new(-0.1f, 0, 0), new(0.6f, 0.3f, 0.7f), 0.08f, Palette.Teal)
        .Prism(new(-0.8f, 0.3f, 0), Outline.RoundedRectangle(2.1f, 0.72f, 0.2f, detail: 2), 0.08f, Palette.White)
        .Repeat(3, new(0.22f, 0, 0), (c, _) => c.Sheet(new(-1.55f, 0.39f, 0), new(0.11f, 0.6f), Palette.Coral));

    private static void Whale(MeshBuilder b) => b
        .Cylinder(default, 0.72f, 0.14f, Palette.White, sides: 12)
        .Ellipsoid(new(0, 0.42f, 0.05f), new(1, 0.8f, 1.2f), new Paint(Palette.White, Palette.Violet))
        .Tube([new(0, 0.35f, -0.35f), new(0, 0.5f, -0.72f), new(0, 0.85f, -0.85f)], 0.25f, Palette.Violet, 0.08f)
        .MirrorX(side => side
            .Ellipsoid(new(0.2f, 0.95f, -0.86f), new(0.46f, 0.22f, 0.12f), Palette.Violet, new(0, 0, 25), sides: 5)
            .Ellipsoid(new(0.52f, 0.28f, 0.05f), new(0.4f, 0.1f, 0.26f), Palette.Violet, new(0, 0, -20), sides: 5)
            .Ball(new(0.25f, 0.57f, 0.5f), 0.06f, Palette.Ink, sides: 4));
}
