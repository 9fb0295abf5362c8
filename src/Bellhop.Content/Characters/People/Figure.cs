/*
 * Turns one Look into separate meshes for the head, torso, arm and leg, plus a hat, luggage and
 * tool where the look has them. They are created with the Figure, while the eyes are static and
 * common to all figures. Hair, face pieces and garments are drawn into the head or torso mesh, so
 * they move with it.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>The meshes of one <see cref="Look"/>, each around its joint. Everybody who looks that way shares them.</summary>
internal sealed class Figure(Look look)
{
    /// <summary>From the neck to the middle of the skull.</summary>
    public const float SkullHeight = 0.38f;

    public const float ArmLength = 0.44f;

    private const float EyeAngle = 5f;

    /// <summary>
    /// The origin is the middle of the skull, without the SkullHeight that Head adds. The glints
    /// are not mirrored: both sit 2.5 degrees to the same side of their eye, at -23 + 2.5 and 23 +
    /// 2.5.
    /// </summary>
    public static Mesh Eyes { get; } = new(b => b
        .MirrorX(side => side.OnFace(23, EyeAngle, eye => eye.Polygon(default, Outline.Ellipse(0.125f, 0.175f, 10), Palette.Ink)))
        .Glowing(0.6f)
        .OnFace(-20.5f, EyeAngle + 5, Glint, lift: 0.008f)
        .OnFace(25.5f, EyeAngle + 5, Glint, lift: 0.008f));

    public float Girth => look.Girth;

    public Mesh Head { get; } = new(b => ModelHead(b.Push(new(0, SkullHeight, 0)), look));

    /// <summary>
    /// Girth widens x and z but not the height, and the garments drawn by ModelTorso widen with it.
    /// </summary>
    public Mesh Torso { get; } = new(b => ModelTorso(b.Push(default, default, new Vector3(look.Girth, 1, look.Girth)), look));

    public Mesh Arm { get; } = new(b => ModelArm(b, look));

    public Mesh Leg { get; } = new(b => ModelLeg(b, look));

    public Mesh? Hat { get; } = Model(look.Hat);

    public Mesh? Luggage { get; } = Model(look.Luggage);

    public Mesh? Tool { get; } = Model(look.Tool);

    /// <summary>
    /// No piece gives no mesh, so users of Hat, Luggage and Tool must expect null.
    /// </summary>
    private static Mesh? Model(Accessory? piece) => piece is null ? null : new Mesh(b => piece(b));

    private static void Glint(MeshBuilder b) => b.Disc(default, 0.026f, Color.White, sides: 5);

    private static void ModelHead(MeshBuilder b, Look look)
    {
        // The nose goes 0.6 of the way to this, so it ends up 0.6 × 0.45 = 27% coral.
        var blush = Color.Lerp(look.Skin, Palette.Coral, 0.45f);
        // The second number runs down the face, so 0.052 is the bottom of the lower lip.
        Vector2[] smile = [new(-0.085f, -0.02f), new(0.085f, -0.02f), new(0.06f, 0.03f), new(0, 0.052f), new(-0.06f, 0.03f)];

        // A little light of its own keeps a face bright under a brim or with the sun behind it.
        b.Push().Glowing(0.22f)
            .Ellipsoid(default, Anatomy.Skull, look.Skin, sides: 12)
            .MirrorX(side => side
                .Ellipsoid(new(0.45f, -0.05f, 0.01f), new(0.15f, 0.2f, 0.14f), look.Skin, sides: 4)
                .OnFace(39, -10, cheek => cheek.Polygon(default, Outline.Ellipse(0.14f, 0.095f, 6), blush)))
            .OnFace(0, -4, nose =>
                nose.Dome(new(0, -0.02f, 0), new(0.09f, 0.045f, 0.07f), Color.Lerp(look.Skin, blush, 0.6f), sides: 5))
            .OnFace(0, -16, mouth => mouth.Polygon(default, smile, Dyes.Wine))
            .Pop();

        // The Pop above has ended the glow, so hair and face pieces do not get it.
        foreach (var piece in look.Face.Prepend(look.Hair))
            b.Group(piece.Invoke);
    }

    private static void ModelTorso(MeshBuilder b, Look look)
    {
        // The trousers reach 0.09 and the top starts at 0.08 with a larger radius, so it hangs
        // over them without a gap.
        b.AroundTorso([new(0.02f, -0.11f), new(0.26f, -0.06f), new(0.3f, 0.09f)], look.Trousers)
            .AroundTorso(Anatomy.ChestProfile, Paint.Shaded(look.Top, 0.1f));

        foreach (var piece in look.Wears)
            b.Group(piece.Invoke);
    }

    private static void ModelArm(MeshBuilder b, Look look)
    {
        var sleeve = look.Sleeves ?? look.Top;
        // A short sleeve ends at -0.16 and the bare arm reaches up to -0.4 + 0.25 = -0.15, just
        // inside it.
        var cuff = look.HasBareArms ? -0.16f : -0.36f;
        b.Lathe(default, [new(0.1f, cuff), new(0.105f, 0f), new(0.02f, 0.08f)], sleeve, sides: 6)
            .Ball(new(0, -ArmLength, 0), 0.108f, look.Gloves ?? look.Skin, sides: 6);

        if (look.HasBareArms)
            b.Cylinder(new(0, -0.4f, 0), 0.078f, 0.25f, look.Skin, sides: 5);
    }

    private static void ModelLeg(MeshBuilder b, Look look)
    {
        var hem = look.HasBareLegs ? -0.2f : -0.45f;
        // The height is -hem + 0.04, so either trouser length ends 0.04 above the hip joint.
        b.Closed().Dome(new(0, -Rig.HipHeight, 0.05f), new(0.27f, 0.18f, 0.4f), look.Shoes, sides: 7).Closed(false)
            .Cone(new(0, hem, 0), look.HasBareLegs ? 0.13f : 0.11f, -hem + 0.04f, look.Trousers, topRadius: 0.135f, sides: 6);

        if (look.HasBareLegs)
            b.Cylinder(new(0, -0.45f, 0), 0.09f, 0.26f, look.Skin, sides: 5);
    }
}
