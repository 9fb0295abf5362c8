/*
 * Defines the animators of the player's bellhop and the hired staff. Those who move about combine
 * a Gait walk or skate with an upper-body method that receives the arm swing, and flags such as
 * "HasBoxes" pick the state. In the lists of transitions the more specific case comes first and an
 * unconditional Movement last. The receptionist, parker and barman stay in place and have no
 * "Speed"; the last two share Attendant, which waits for a trigger, plays one clip and returns to
 * waiting.
 */
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;

namespace Bellhop.Content.Characters.Motions;

/// <summary>The controllers of the bellhop on foot and of everybody hired.</summary>
internal static class StaffMotions
{
    /// <summary>
    /// Uses the player's gait, which reads "Speed" as ground units a second, where the hired
    /// staff's gait multiplies it by 4.
    /// </summary>
    public static AnimatorController Bellhop { get; } =
        FreeOrCarrying(Gait.Player.Walk(SwingArms), Gait.Player.Walk((pose, _) => pose.Carry()));

    /// <summary>For suppliers and waiters.</summary>
    public static AnimatorController Carrier { get; } = new AnimatorControllerBuilder()
        .Float(Gait.Speed)
        .Bool("HasBoxes", "HasRollers")
        .State("Movement", Gait.Npc.Walk(SwingArms))
        .State("Carry", Gait.Npc.Walk((pose, _) => pose.Carry()))
        .State("Skate", Gait.Npc.Skate(SwingArms))
        .State("SkateAndCarry", Gait.Npc.Skate((pose, _) => pose.Carry()))
        .FromAny("SkateAndCarry", 0.2f, When.On("HasRollers"), When.On("HasBoxes"))
        .FromAny("Skate", 0.2f, When.On("HasRollers"))
        .FromAny("Carry", 0.15f, When.On("HasBoxes"))
        .FromAny("Movement", 0.2f)
        .Build();

    /// <summary>For whoever cleans with a long-handled tool.</summary>
    public static AnimatorController Cleaner { get; } = new AnimatorControllerBuilder()
        .Float(Gait.Speed)
        .Bool("IsCleaning", "HasRollers")
        .State("Movement", Gait.Npc.Walk(HoldMop))
        .State("Skate", Gait.Npc.Skate(HoldMop))
        .State("Mop", AnimationClip.Loop(0.62f, Mop))
        .FromAny("Mop", 0.15f, When.On("IsCleaning"))
        .FromAny("Skate", 0.2f, When.On("HasRollers"))
        .FromAny("Movement", 0.2f)
        .Build();

    /// <summary>
    /// A single state that loops for good, so the wave is part of the clip and not a reaction to a
    /// guest.
    /// </summary>
    public static AnimatorController Receptionist { get; } =
        new AnimatorControllerBuilder().State("Work", AnimationClip.Loop(6f, TypeAndWave)).Build();

    public static AnimatorController Parker { get; } = Attendant(AnimationClip.Once(1.1f, WaveOn));

    public static AnimatorController Barman { get; } = Attendant(AnimationClip.Once(1.4f, Shake));

    /// <summary>What the player's skin needs, on foot or on a ride.</summary>
    public static AnimatorController FreeOrCarrying(AnimationClip free, AnimationClip carrying) => new AnimatorControllerBuilder()
        .Float(Gait.Speed)
        .Bool("HasBoxes")
        .State("Movement", free)
        .State("Carry", carrying)
        .FromAny("Carry", 0.15f, When.On("HasBoxes"))
        .FromAny("Movement", 0.2f)
        .Build();

    /// <summary>
    /// The serving clip plays once, and When.Finished leads back to waiting; without that
    /// transition the attendant would stay in the last pose.
    /// </summary>
    private static AnimatorController Attendant(AnimationClip serve) => new AnimatorControllerBuilder()
        .Trigger("CarServed")
        .State("Wait", AnimationClip.Loop(3f, StandBy))
        .State("Serve", serve)
        .FromAny("Serve", 0.15f, When.On("CarServed"))
        .Transition("Serve", "Wait", 0.25f, When.Finished)
        .Build();

    /// <summary>
    /// The arms swing against the legs: as the walk brings the left leg forwards, the left arm goes
    /// back.
    /// </summary>
    private static void SwingArms(Pose pose, float swing) => pose.Arms(-swing, swing, spread: 17f);

    /// <summary>
    /// Only a tenth of the swing reaches the right arm, under 5 degrees when walking, so the tool
    /// stays steady in the hand.
    /// </summary>
    private static void HoldMop(Pose pose, float swing) =>
        pose.LeftArm(-swing).RightArm(58f + 0.1f * swing, spread: 26f).Turn(Joint.Tool, 22f, z: -16f);

    /// <summary>
    /// The torso sweeps from -46 to 14 degrees once per loop while the hips shift the other way.
    /// The right arm and the tool rock twice in that time, in opposite directions, which gives two
    /// strokes per sweep.
    /// </summary>
    private static void Mop(Pose pose) => pose
        .Awake()
        .Legs(14f, -14f, spread: 6f)
        .Move(Joint.Hips, x: -0.05f * pose.Sin(), y: -0.02f)
        .Lean(16f, twist: -16f + 30f * pose.Sin())
        .LeftArm(66f, spread: -34f)
        .RightArm(54f + 7f * pose.Sin(2f), spread: -12f)
        .Turn(Joint.Tool, -4f - 5f * pose.Sin(2f));

    private static void TypeAndWave(Pose pose)
    {
        // In the 6-second loop the hand starts up at 4.2 seconds, waves from about 4.6 to 5.5 and
        // is down before the clip restarts.
        var wave = pose.Ramp(0.7f, 0.76f) - pose.Ramp(0.92f, 0.98f);
        // Twenty strokes per loop, fading to nothing while the wave lasts. The arms take them with
        // opposite signs, so the hands alternate.
        var keys = 7f * pose.Sin(20f) * (1f - wave);
        // The waving arm drops from 80 to 18 degrees forwards but spreads to about 124, which
        // lifts it sideways above the shoulder.
        pose.Awake()
            .Glance(0.6f)
            .Turn(Joint.Head, 6f - 10f * wave, z: 7f * wave)
            .LeftArm(80f + keys, spread: -4f)
            .RightArm(80f - keys - 62f * wave, spread: -4f + wave * (128f + 15f * pose.Sin(16f)));
    }

    private static void StandBy(Pose pose) => pose
        .Awake()
        .Glance()
        .Lean(0f, side: 2.5f * pose.Sin())
        .LeftArm(-8f)
        .RightArm(54f + 4f * pose.Sin(2f), spread: 40f)
        .Turn(Joint.Tool, 44f, z: -44f);

    /// <summary>
    /// Three hops and three waves that all end at zero, so the clip finishes near a resting stance
    /// and blends smoothly into waiting.
    /// </summary>
    private static void WaveOn(Pose pose) => pose
        .Awake()
        .Move(Joint.Hips, y: 0.08f * MathF.Abs(pose.Sin(1.5f)))
        .Lean(0f, twist: 14f * pose.Sin(3f), side: 6f)
        .LeftArm(10f, spread: 84f)
        .RightArm(10f, spread: 104f + 24f * pose.Sin(3f))
        .Turn(Joint.Tool, z: 200f);

    private static void Shake(Pose pose)
    {
        // Reaches 1 at phase 0.88 and stays there, so the clip ends with the drink held out.
        var serve = pose.Ramp(0.72f, 0.88f);
        // Seven shakes that die away as the serving begins.
        var shake = pose.Sin(7f) * (1f - serve);
        // The left hand lets go, falling from 92 to 22 degrees and moving outwards, while the
        // right comes down to 86 and swings in to the front. The twist unwinds at the same time,
        // so the barman ends up facing forwards.
        pose.Awake()
            .Move(Joint.Hips, y: 0.03f * shake)
            .Lean(10f * serve, twist: 18f * (1f - serve), side: 3f * shake)
            .LeftArm(92f + 14f * shake - 70f * serve, spread: -30f + 44f * serve)
            .RightArm(112f + 20f * shake - 26f * serve, spread: 26f - 26f * serve)
            .Turn(Joint.Tool, 112f + 18f * shake);
    }
}
