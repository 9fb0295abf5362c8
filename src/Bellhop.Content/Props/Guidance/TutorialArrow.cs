using Bellhop.Content.Kit;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Guidance;

/// <summary>The golden arrow that bounces over the tutorial's next target.</summary>
public static class TutorialArrow
{
    private const string Pointer = "Pointer";

    private static readonly Vector2[] Shape =
    [
        new(0, 0), new(0.68f, 0.78f), new(0.28f, 0.78f), new(0.28f, 1.45f),
        new(-0.28f, 1.45f), new(-0.28f, 0.78f), new(-0.68f, 0.78f),
    ];

    private static readonly Vector2[] Rim =
    [
        new(0, -0.14f), new(0.88f, 0.87f), new(0.37f, 0.87f), new(0.37f, 1.54f),
        new(-0.37f, 1.54f), new(-0.37f, 0.87f), new(-0.88f, 0.87f),
    ];

    // It leans back towards the camera, which would otherwise see little more than its top.
    public static readonly Mesh Mesh = new(b => b
        .Closed()
        .Push(turn: new(32, 0, 0), scale: 0.72f)
        .Cutout(default, Rim, 0.16f, Palette.Ink)
        .Glowing(0.7f)
        .Cutout(default, Shape, 0.26f, new Paint(Palette.Orange, Palette.Gold))
        .Panel(new(-0.14f, 1.1f, -0.14f), new(0.09f, 0.5f), Palette.Cream)
        .Pop());

    private static readonly AnimatorController Bounce = new AnimatorControllerBuilder()
        .State("Bounce", AnimationClip.Loop(0.8f, pose =>
        {
            var height = MathF.Abs(pose.Sin(0.5f));
            var squash = 0.14f * MathF.Pow(1 - height, 3);
            pose.Move(Pointer, y: 0.5f * height).Scale(Pointer, 1 + squash, 1 - squash, 1);
        }))
        .Build();

    public static void Register(AssetCatalog catalog) => catalog.Add(new Template(nameof(TutorialArrow), root =>
    {
        // The tutorial holds the arrow well above heads; the tip hangs just over the cap of whoever stands below.
        root.AddMesh(Pointer, Mesh, new(0, -0.75f, 0), yaw: -15).CastsShadow = false;
        root.Add(new Animator { Controller = Bounce });
    }));
}
