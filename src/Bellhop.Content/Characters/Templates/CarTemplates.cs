using Bellhop.Content.Characters.Cars;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Content.Characters.Templates;

/// <summary>Cars for the parking's queue, their engines ticking over.</summary>
internal static class CarTemplates
{
    private static readonly AnimatorController Idling = new AnimatorControllerBuilder()
        .State("Idle", AnimationClip.Loop(0.6f, pose => pose
            .Scale("Body", 1f, 1f + 0.012f * pose.Sin(2f), 1f)
            .Turn("Body", z: 0.4f * pose.Sin())))
        .Build();

    public static IReadOnlyList<Template> All { get; } =
    [
        .. CarModels.ByName.Select(model => new Template<PointsFollower>($"Cars/{model.Key}", root =>
        {
            root.AddMesh("Body", model.Value);
            root.Add(new Animator { Controller = Idling });
            return root.Add(new PointsFollower());
        })),
    ];
}
