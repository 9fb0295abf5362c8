/*
 * Animates the cook with a single looping state, which needs no parameters or transitions because
 * nothing ever interrupts it.
 */
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;

namespace Bellhop.Content.Characters.Motions;

/// <summary>The restaurant's cook, who is part of the scenery.</summary>
internal static class CookMotions
{
    public static AnimatorController Controller { get; } =
        new AnimatorControllerBuilder().State("Fry", AnimationClip.Loop(2.2f, Fry)).Build();

    private static void Fry(Pose pose)
    {
        // Climbs to 1 at phase 0.68 and is back at 0 by 0.9, well before the loop restarts.
        var toss = pose.Ramp(0.55f, 0.68f) - pose.Ramp(0.68f, 0.9f);
        var raise = 95f + 4f * pose.Sin(5f) + 35f * toss;
        // Turning the tool by the arm's own angle keeps it level; at the top of the toss it lags
        // by 25 degrees and tips.
        pose.Awake()
            .Move(Joint.Hips, y: 0.05f * toss)
            .Lean(5f - 8f * toss, side: 3f * pose.Sin())
            .Turn(Joint.Head, -12f * toss)
            .LeftArm(70f, spread: 25f)
            .RightArm(raise, spread: 18f)
            .Turn(Joint.Tool, raise - 25f * toss);
    }
}
