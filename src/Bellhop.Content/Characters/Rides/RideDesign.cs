using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Engine.Animation;
using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Content.Characters.Rides;

/// <summary>One thing the bellhop can ride: its model, how it moves and how its rider holds on.</summary>
internal abstract class RideDesign
{
    /// <summary>The part that holds the whole model and the seat, for clips that rock both.</summary>
    protected const string Frame = "Frame";

    /// <param name="type">The kind that the rules know it by.</param>
    /// <param name="cycleSeconds">One turn of the wheels, or one stride, at a brisk walking speed.</param>
    protected RideDesign(TransportType type, float cycleSeconds)
    {
        Type = type;
        Controller = new AnimatorControllerBuilder()
            .Float(Gait.Speed)
            .State("Movement", Gait.Player.Cycle(cycleSeconds, Move))
            .Build();
        RiderController = StaffMotions.FreeOrCarrying(
            Gait.Player.Cycle(cycleSeconds, (pose, effort) => HoldOn(Mount(pose.Awake(), effort), effort)),
            Gait.Player.Cycle(cycleSeconds, (pose, effort) => Mount(pose.Awake(), effort).Carry()));
    }

    public TransportType Type { get; }

    public AnimatorController Controller { get; }

    public AnimatorController RiderController { get; }

    /// <summary>Where the rider's origin is while riding, and with it the carried pile.</summary>
    public abstract Vector3 RiderOffset { get; }

    /// <summary>How far the pile must move from its usual place in the rider's hands to clear the model.</summary>
    public virtual Vector3 PileShift => Vector3.Zero;

    /// <summary>What centres the model when it is shown without a rider.</summary>
    public virtual Vector3 DisplayOffset => Vector3.Zero;

    /// <summary>What makes the model fill its pick-up zone.</summary>
    public virtual float DisplayScale => 1;

    /// <summary>The joint of the rider that wears it, or none for a ride that carries its rider.</summary>
    public virtual string? WornOn => null;

    /// <summary>Builds the model below <paramref name="root"/> and returns the seat.</summary>
    public SceneObject Build(SceneObject root)
    {
        var frame = root.AddChild(Frame);
        Model(frame);
        return frame.AddChild("Seat", RiderOffset);
    }

    /// <summary>The offset of a rider who sits on a seat of that height.</summary>
    protected static Vector3 SeatedAt(float height, float z = 0f) => new(0, height + Rig.SeatToHips - Rig.HipHeight, z);

    protected abstract void Model(SceneObject frame);

    protected abstract void Move(Pose pose, float effort);

    /// <summary>Poses all of the rider but the arms.</summary>
    protected abstract Pose Mount(Pose pose, float effort);

    /// <summary>Poses the arms of a rider who carries nothing.</summary>
    protected abstract void HoldOn(Pose pose, float effort);
}
