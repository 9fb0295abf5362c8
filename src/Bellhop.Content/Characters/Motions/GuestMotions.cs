/*
 * Defines the guests' animator: one state for each activity, chosen by flags that the game rules
 * set. Create lists the transitions in order of priority and ends with an unconditional return to
 * Movement. States in which a guest can walk are built on Gait.Npc.Walk, which poses the legs and
 * hands the arm swing to a method here; the others are plain loops that pose the whole body. Turns
 * of the same joint add up, so these methods adjust what the walk or Awake has already set.
 */
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Content.Characters.Motions;

/// <summary>
/// Everything a guest does. A guest stays on the floor at a piece of furniture's use point, facing away from it, and the
/// pose alone puts the body onto the bed, sunbed or seat.
/// </summary>
internal static class GuestMotions
{
    /// <summary>How far behind its use point a fireside seat is centred.</summary>
    public const float FiresideSetBack = 0.8f;

    /// <summary>How far to the guest's left a restaurant's chair stands.</summary>
    public const float ChairAside = 0.95f;

    /// <summary>
    /// These heights must match the furniture, because the pose alone lifts the body onto it.
    /// SeatHeight serves toilet, fireside and table alike.
    /// </summary>
    private const float MattressHeight = 0.65f;
    private const float SunbedHeight = 0.45f;
    private const float SeatHeight = 0.5f;

    public static AnimatorController Controller { get; } = Create(Sit);

    /// <summary>For the hotel with a fire zone. It has no toilets, so there the same flag means a seat by the fire.</summary>
    public static AnimatorController FiresideController { get; } = Create(WarmHands);

    // The rules never clear "WalkingWithCan" and "IsHappy", so those two yield to everything else.
    private static AnimatorController Create(Action<Pose> sit) => new AnimatorControllerBuilder()
        .Float(Gait.Speed)
        .Bool("IsSleeping", "WantToilet", "SittingInToilet", "IsHappy", "SittingAtTheTable", "TableEating", "IsBrowsing")
        .Bool("IsSunbedLaying", "HasBoxes", "WalkingWithCan")
        .State("Movement", Gait.Npc.Walk(CarryLuggage))
        .State("Sleep", AnimationClip.Loop(2.4f, Sleep))
        .State("Sunbathe", AnimationClip.Loop(1.6f, Sunbathe))
        .State("Eat", AnimationClip.Loop(1.1f, Eat))
        .State("WaitAtTable", AnimationClip.Loop(0.9f, WaitAtTable))
        .State("Sit", AnimationClip.Loop(1.3f, sit))
        .State("Browse", AnimationClip.Loop(2.2f, Browse))
        .State("Carry", Gait.Npc.Walk((pose, _) => pose.Carry()))
        .State("WantToilet", Gait.Npc.Walk(HoldOn, bounce: 0.04f))
        .State("Drink", Gait.Npc.Walk(Sip), new AnimationStateItemTracker { ItemsToActivate = [Joint.Drink] })
        .State("Happy", Gait.Npc.Walk(Rejoice, bounce: 0.17f))
        .FromAny("Sleep", 0.35f, When.On("IsSleeping"))
        .FromAny("Sunbathe", 0.35f, When.On("IsSunbedLaying"))
        .FromAny("Eat", 0.2f, When.On("TableEating"))
        .FromAny("WaitAtTable", 0.25f, When.On("SittingAtTheTable"))
        .FromAny("Sit", 0.25f, When.On("SittingInToilet"))
        .FromAny("Browse", 0.2f, When.On("IsBrowsing"))
        .FromAny("Carry", 0.2f, When.On("HasBoxes"))
        .FromAny("WantToilet", 0.25f, When.On("WantToilet"))
        .FromAny("Drink", 0.25f, When.On("WalkingWithCan"))
        .FromAny("Happy", 0.25f, When.On("IsHappy"))
        .FromAny("Movement", 0.25f)
        .Build();

    /// <summary>
    /// The right arm takes the full swing, up to 48 degrees, while the laden left arm moves about a
    /// third as far the other way.
    /// </summary>
    private static void CarryLuggage(Pose pose, float swing) => SwingLuggage(pose, swing).RightArm(swing);

    /// <summary>
    /// Holds the left arm 24 degrees out from the body and turns the luggage 20 degrees back, so
    /// that it hangs almost straight. Returns the pose so that callers can add the right arm.
    /// </summary>
    private static Pose SwingLuggage(Pose pose, float swing) =>
        pose.LeftArm(-0.35f * swing, spread: 24f).Turn(Joint.Luggage, z: 20f);

    /// <summary>
    /// Awake is left out, as it would lift the chin and blink. The snore sign drifts with the phase
    /// and jumps back when the clip restarts; its size grows until 0.35 and shrinks to nothing from
    /// 0.8, which hides the jump.
    /// </summary>
    private static void Sleep(Pose pose) => pose
        .LieOn(MattressHeight)
        .EyesShut()
        .Turn(Joint.Head, 18f, y: 10f)
        .Move(Joint.Head, z: 0.05f)
        .Scale(Joint.Torso, 1f, 1f, 1f + 0.04f * pose.Sin())
        .Arms(8f, 8f, spread: 26f + 3f * pose.Sin())
        .Legs(0f, 0f, spread: 7f)
        .Move(Joint.Snore, x: 0.25f * pose.Phase, y: 0.55f * pose.Phase)
        .Sign(Joint.Snore, pose.Ramp(0f, 0.35f) - pose.Ramp(0.8f, 1f));

    /// <summary>
    /// The torso is raised 26 degrees from lying flat. The leg turns are written out because their
    /// z signs are the reverse of a spread: the right leg lies across the left and bobs between 18
    /// and 30 degrees.
    /// </summary>
    private static void Sunbathe(Pose pose) => pose
        .LieOn(SunbedHeight)
        .EyesShut()
        .Turn(Joint.Torso, 26f)
        .Turn(Joint.Head, 8f, z: 5f * pose.Sin())
        .LeftArm(14f, spread: 30f)
        .RightArm(128f + 10f * pose.Sin(3f), spread: 38f)
        .Turn(Joint.LeftLeg, -2f, z: 4f)
        .Turn(Joint.RightLeg, -24f - 6f * pose.Sin(2f), z: -16f);

    private static void Sit(Pose pose) => pose
        .SitOn(SeatHeight)
        .Awake()
        .Glance()
        .Lean(5f, side: 3f * pose.Sin())
        .Legs(72f + 11f * pose.Sin(), 72f - 11f * pose.Sin())
        .Arms(48f, 48f, spread: 2f);

    /// <summary>
    /// Plays under the flag that elsewhere means the toilet. The guest stands at the use point, so
    /// the hips move back by the set-back to reach the seat.
    /// </summary>
    private static void WarmHands(Pose pose) => pose
        .SitOn(SeatHeight)
        .Move(Joint.Hips, z: -FiresideSetBack)
        .Awake()
        .Lean(4f, side: 3f * pose.Sin())
        .Legs(74f + 8f * pose.Sin(), 74f - 8f * pose.Sin(), spread: 6f)
        .Arms(88f + 5f * pose.Sin(4f), 88f - 5f * pose.Sin(4f), spread: -10f);

    /// <summary>
    /// Shared by waiting and eating, so the body stays on the chair when one blends into the other.
    /// </summary>
    private static Pose SitAtTable(Pose pose) => pose.SitOn(SeatHeight).Move(Joint.Hips, x: -ChairAside);

    private static void WaitAtTable(Pose pose) => SitAtTable(pose)
        .Awake()
        .Glance()
        .Legs(75f, 75f, spread: 5f)
        .Arms(74f + 9f * pose.Sin(), 74f - 9f * pose.Sin(), spread: 4f);

    private static void Eat(Pose pose)
    {
        // Rises from phase 0.1 to 0.4, holds at the mouth until 0.6 and is down again by 0.9.
        var bite = pose.Ramp(0.1f, 0.4f) - pose.Ramp(0.6f, 0.9f);
        // The arm goes from 80 to 118 degrees and swings inwards to the face. The torso is turned
        // directly, not by Lean, so the head tips along with it towards the food.
        SitAtTable(pose)
            .Awake()
            .Legs(75f + 6f * pose.Sin(), 75f - 6f * pose.Sin(), spread: 5f)
            .Turn(Joint.Torso, 9f - 7f * bite)
            .Turn(Joint.Head, 3f * pose.Sin(3f))
            .Scale(Joint.Eyes, 1f, 1f - 0.7f * bite, 1f)
            .LeftArm(82f, spread: 0f)
            .RightArm(80f + 38f * bite, spread: -6f - 22f * bite)
            .Show(Joint.Tool);
    }

    private static void Browse(Pose pose)
    {
        // One press per loop: down by phase 0.68, held until 0.8, released by 0.95.
        var press = pose.Ramp(0.55f, 0.68f) - pose.Ramp(0.8f, 0.95f);
        // A swing of 0 keeps the luggage still. As the press grows, the hand drops from 118 to 92
        // degrees and the body leans in from 6 to 13.
        SwingLuggage(pose, 0f)
            .Awake()
            .Lean(6f + 7f * press, side: 5f * pose.Sin())
            .Turn(Joint.Head, y: 24f * pose.Sin())
            .RightArm(118f - 26f * press, spread: -28f + 30f * press);
    }

    /// <summary>
    /// Ignores the swing, as the arms are held in front. Legs adds only an inward spread, so the
    /// walk's stride goes on. The fidgeting uses Sway because the walk's pace falls to 0 at a
    /// standstill, where anything driven by the phase would freeze.
    /// </summary>
    private static void HoldOn(Pose pose, float swing) => pose
        .Hide(Joint.Luggage)
        .Legs(0f, 0f, spread: -7f)
        .Move(Joint.Hips, y: 0.05f * MathF.Abs(pose.Sway(0.4f)))
        .Turn(Joint.Hips, y: 11f * pose.Sway(0.4f))
        .Lean(13f)
        .Arms(46f, 46f, spread: -26f)
        .Scale(Joint.Eyes, 1f, 0.5f, 1f)
        .Show(Joint.Sweat)
        .Move(Joint.Sweat, y: -0.2f * (pose.Seconds % 0.8f));

    private static void Sip(Pose pose, float swing)
    {
        // Stays 0 until the wave passes 0.5, so a sip takes up about a third of each 2.6 seconds,
        // walking or not.
        var sip = Scalar.SmoothStep(3f * pose.Sway(2.6f) - 1.5f);
        // The arm rises from 72 to 114 degrees; at the top the drink is turned back by only 69 and
        // so tips by 45.
        var raise = 72f + 42f * sip;

        // The wrist undoes the arm's angle, so that the drink stays upright but for the sip.
        SwingLuggage(pose, swing)
            .RightArm(raise, spread: -18f * sip)
            .Turn(Joint.Drink, raise - 45f * sip)
            .Turn(Joint.Head, -9f * sip);
    }

    private static void Rejoice(Pose pose, float swing)
    {
        // Full for 1.8 seconds, then gone by 2.3. The pose must end the cheer itself because
        // "IsHappy" is never cleared.
        var cheer = 1f - Scalar.SmoothStep(2f * (pose.Seconds - 1.8f));
        // As the cheer fades, the raised arm comes down from a spread of about 127 degrees to 22
        // and takes up the walking swing. The heart shrinks with it until Sign hides it.
        SwingLuggage(pose, swing)
            .RightArm(1.3f * swing * (1f - cheer), spread: 22f + cheer * (105f + 16f * pose.Sway(0.35f)))
            .Turn(Joint.Head, z: 8f * pose.Sway(0.9f))
            .Move(Joint.Heart, y: 0.2f * pose.Seconds * cheer)
            .Sign(Joint.Heart, cheer * (1f + 0.12f * pose.Sway(0.45f)));
    }
}
