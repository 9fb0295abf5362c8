/*
 * Puts one animated animal in a lobby, chosen by the hotel's theme. A Model holds three meshes and
 * the two joints where head and tail meet the body; Lying makes the models for cat and dog, while
 * the parrot is written out in full. AddMascot turns the chosen model into scene objects and gives
 * them the Idling controller. The models and the controller are static, so every mascot shares
 * them and has just its own objects and Animator.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>
/// Each lobby's animal: the inn's cat, the resort's parrot and the lodge's dog. They keep their place, but not still.
/// </summary>
public static class Mascots
{
    /// <summary>
    /// The names here must match the children that AddMascot creates. The head swings up to 24
    /// either way while it tilts, and the tail up to 28.
    /// </summary>
    private static readonly AnimatorController Idling = new AnimatorControllerBuilder()
        .State("Idle", AnimationClip.Loop(5, pose => pose
            .Turn("Head", y: 24 * pose.Sin(), z: 7 * pose.Sin(2))
            .Turn("Tail", y: 28 * pose.Sin(4))))
        .Build();

    /// <summary>
    /// The ear is given for the +x side, relative to the centre of the head; Lying mirrors it.
    /// </summary>
    private static readonly Model Cat = Lying(Palette.Orange, Palette.Teal, size: 0.9f, ear => ear
        .Cone(new(0.15f, 0.16f, 0), 0.1f, 0.2f, Palette.Orange.Darker(0.15f), sides: 4));

    private static readonly Model Dog = Lying(Palette.Wood, Palette.Red, size: 1.25f, ear => ear
        .Ellipsoid(new(0.25f, -0.02f, 0), new(0.13f, 0.36f, 0.22f), Palette.Walnut, sides: 5));

    /// <summary>
    /// The body is 0.56 high about y 1.38, so its underside meets the perch at 1.1. The tail cone
    /// is turned by 150 to hang down behind.
    /// </summary>
    private static readonly Model Parrot = new(
        new(b => b
            .Cylinder(default, 0.34f, 0.08f, Palette.Wood, sides: 8)
            .Rod(default, new(0, 1.1f, 0), 0.045f, Palette.Wood)
            .Rod(new(-0.42f, 1.1f, 0), new(0.42f, 1.1f, 0), 0.045f, Palette.Wood)
            .Ellipsoid(new(0, 1.38f, 0), new(0.36f, 0.56f, 0.36f), Palette.Red, sides: 6)
            .MirrorX(wing => wing.Ellipsoid(
                new(0.18f, 1.36f, 0.04f), new(0.13f, 0.48f, 0.3f), new Paint(Palette.Sky, Palette.Gold), sides: 6))),
        new(b => b
            .Ball(default, 0.19f, Palette.Red, sides: 6)
            .Cone(new(0, 0, -0.13f), 0.09f, 0.22f, Palette.Gold, turn: new(-115, 0, 0), sides: 4)
            .MirrorX(eye =>
                eye.Bead(new(0.1f, 0.06f, -0.12f), 0.06f, Palette.White).Bead(new(0.11f, 0.07f, -0.16f), 0.03f, Palette.Ink))),
        new(0, 1.74f, -0.04f),
        new(b => b.Cone(default, 0.11f, 0.6f, Palette.Sky, turn: new(150, 0, 0), sides: 4)),
        new(0, 1.2f, 0.1f),
        Size: 1);

    /// <summary>
    /// Adds a new mascot on each call, at x and z within the parent.
    /// </summary>
    public static void AddMascot(this SceneObject parent, HotelTheme theme, float x, float z)
    {
        // The order is that of the settings: inn, resort, lodge.
        var model = theme.Pick(Cat, Parrot, Dog);
        var mascot = parent.AddPoint("Mascot", x, z, facing: -15);
        // Scaling the parent scales the joints with the meshes, so the dog's neck, modelled at
        // 0.56, ends up at 0.7.
        mascot.LocalScale = new(model.Size);
        mascot.AddScenery("Body", model.Body);
        mascot.AddMesh("Head", model.Head, model.Neck);
        mascot.AddMesh("Tail", model.Tail, model.Rump);
        mascot.Add(new Obstacle { Radius = 0.5f });
        mascot.Add(new Animator { Controller = Idling });
    }

    /// <summary>
    /// Head and tail are modelled about their own origins, not in place on the body, because that
    /// is the point they turn about. The tail's tube starts at its origin, so its root stays put as
    /// it wags.
    /// </summary>
    private static Model Lying(Color fur, Color cushion, float size, Action<MeshBuilder> ear) => new(
        new(b => b
            .Cylinder(default, 0.6f, 0.12f, Palette.Cream)
            .Torus(new(0, 0.12f, 0), 0.58f, 0.11f, cushion, sides: 4)
            .Ellipsoid(new(0.1f, 0.3f, 0.08f), new(0.78f, 0.44f, 0.54f), Paint.Shaded(fur))
            .MirrorX(paw => paw.Ball(new(0.13f, 0.18f, -0.34f), 0.1f, Palette.White, sides: 5))),
        new(b => b
            .Ball(default, 0.25f, fur)
            .Ellipsoid(new(0, -0.05f, -0.18f), new(0.24f, 0.17f, 0.2f), Palette.White, sides: 6)
            .Bead(new(0, 0, -0.29f), 0.04f, Palette.Ink)
            .MirrorX(side => side.Bead(new(0.1f, 0.09f, -0.2f), 0.04f, Palette.Ink).Group(ear))),
        new(-0.08f, 0.56f, -0.16f),
        new(b => b.Tube(
            [default, new(0.18f, 0.1f, -0.05f), new(0.25f, 0.34f, -0.14f)], 0.07f, new Paint(fur, Palette.White), 0.05f)),
        new(0.42f, 0.3f, 0.1f),
        size);

    /// <summary>
    /// Neck and Rump are where the origins of Head and Tail go, in the body's space before Size is
    /// applied.
    /// </summary>
    private sealed record Model(Mesh Body, Mesh Head, Vector3 Neck, Mesh Tail, Vector3 Rump, float Size);
}
