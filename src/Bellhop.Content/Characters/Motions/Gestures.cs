using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;

namespace Bellhop.Content.Characters.Motions;

/// <summary>The words that people's clips are written in. Angles are degrees, and a limb's angle raises it forwards.</summary>
internal static class Gestures
{
    /// <summary>The camera looks down steeply, so whoever faces it holds the chin up to show a face.</summary>
    private const float ChinUp = 21f;

    public static Pose Arms(this Pose pose, float left, float right, float spread = 14f) =>
        pose.LeftArm(left, spread).RightArm(right, spread);

    public static Pose LeftArm(this Pose pose, float raise, float spread = 14f) => pose.Turn(Joint.LeftArm, -raise, z: -spread);

    public static Pose RightArm(this Pose pose, float raise, float spread = 14f) => pose.Turn(Joint.RightArm, -raise, z: spread);

    public static Pose Legs(this Pose pose, float left, float right, float spread = 0f) =>
        pose.Turn(Joint.LeftLeg, -left, z: -spread).Turn(Joint.RightLeg, -right, z: spread);

    /// <summary>Bends at the waist while the face stays level.</summary>
    public static Pose Lean(this Pose pose, float forward, float twist = 0f, float side = 0f) =>
        pose.Turn(Joint.Torso, forward, twist, side).Turn(Joint.Head, -forward, -twist * 0.6f, -side * 0.5f);

    /// <summary>Holds the head up, breathes and blinks.</summary>
    public static Pose Awake(this Pose pose)
    {
        var breath = 0.015f * pose.Sway(2.8f);
        var isBlinking = pose.Seconds % 3.7f > 3.58f;
        return pose
            .Turn(Joint.Head, -ChinUp * (0.4f - 0.6f * pose.Animator.Owner.Forward.Z))
            .Move(Joint.Head, y: breath)
            .Scale(Joint.Eyes, 1f, isBlinking ? 0.15f : 1f, 1f);
    }

    public static Pose EyesShut(this Pose pose) => pose.Scale(Joint.Eyes, 1f, 0.2f, 1f);

    /// <summary>Looks slowly from side to side.</summary>
    public static Pose Glance(this Pose pose, float amount = 1f) =>
        pose.Turn(Joint.Head, y: 22f * amount * pose.Sway(7f) * MathF.Abs(pose.Sway(11f)), z: 3f * amount * pose.Sway(5f));

    /// <summary>Holds both arms out under a pile.</summary>
    public static Pose Carry(this Pose pose) => pose.Arms(76f, 76f, spread: -4f).Hide(Joint.Luggage);

    /// <summary>Sits on a seat of that height that is centred under the person.</summary>
    public static Pose SitOn(this Pose pose, float seatHeight) =>
        pose.Move(Joint.Hips, y: seatHeight + Rig.SeatToHips - Rig.HipHeight).Hide(Joint.Luggage);

    /// <summary>Lies on the back on a surface of that height behind the person, feet nearest.</summary>
    public static Pose LieOn(this Pose pose, float height) => pose
        .Move(Joint.Hips, y: height + 0.19f - Rig.HipHeight, z: -0.78f)
        .Turn(Joint.Hips, -90f)
        .Hide(Joint.Luggage)
        .Hide(Joint.Hat);

    /// <summary>Shows a flat sign that keeps facing -z, and so the camera, however its owner turns.</summary>
    public static Pose Sign(this Pose pose, string sign, float size) => pose
        .Show(sign, size > 0.05f)
        .Scale(sign, MathF.Max(size, 0.05f))
        .Turn(sign, 45f, -Rotations.YawOf(pose.Animator.Owner.Forward));

    /// <summary>A wave from -1 to 1 by the clock, which keeps its period however fast the clip plays.</summary>
    public static float Sway(this Pose pose, float period) => float.SinPi(2f * pose.Seconds / period);
}
