using Bellhop.Engine.Input;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Hotels;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Playtest.Controls;

/// <summary>Walks the player's character to a point as a player does: by dragging the finger along the way there.</summary>
public sealed class Walker
{
    private const float CornerReach = 0.45f;
    private const float ReplanSeconds = 0.5f;
    private const float Precision = 0.15f;

    /// <summary>A character that is let go glides on for about as far as it walks in this time.</summary>
    private const float GlideSeconds = 0.1f;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private Vector3 plannedTarget;
    private double replanTime;
    private Vector2? hold;

    /// <summary>Whether the last planned way leads all the way to the walkable point nearest to the target.</summary>
    public bool HasWay { get; private set; }

    /// <summary>
    /// Steers for one step; call it before each. True once the character has come as near as it can and the finger is lifted.
    /// It waits by itself while touches are blocked.
    /// </summary>
    public bool SteerTo(Hotel hotel, Vector3 target)
    {
        var player = hotel.PlayerCharacter;
        var position = player.Position.OnFloor();
        if (target != plannedTarget || Time.RealNow >= replanTime || corners.Count == 0)
            Plan(position, target);

        while (nextCorner < corners.Count - 1 && position.FloorDistanceTo(corners[nextCorner]) < CornerReach)
            nextCorner++;

        var isLastLeg = nextCorner >= corners.Count - 1;
        var goal = corners.Count == 0 ? position : corners[nextCorner];
        if (isLastLeg && position.FloorDistanceTo(goal) <= Precision + player.Movement.Speed * GlideSeconds)
        {
            Stop();
            return true;
        }

        if (TakeHold(player.Movement) is { } from)
            Finger.Drag(from, goal - position, hotel.WorldCamera);
        return false;
    }

    /// <summary>Lifts the finger and forgets the way.</summary>
    public void Stop()
    {
        if (hold is { } pixel)
            Pointer.Release(pixel);
        hold = null;
        corners.Clear();
    }

    private void Plan(Vector3 from, Vector3 target)
    {
        HasWay = NavQuery.TryFindPath(from, target, corners);
        nextCorner = Math.Min(1, Math.Max(0, corners.Count - 1));
        (plannedTarget, replanTime) = (target, Time.RealNow + ReplanSeconds);
    }

    /// <summary>Where the finger is down, once the game has taken it as a touch.</summary>
    private Vector2? TakeHold(PlayerMovement movement)
    {
        if (Pointer.HasPendingInput)
            return null;
        if (movement.IsActiveMoving && hold is not null)
            return hold;

        // A camera show lets go of the touch, and it counts again only after the finger has been lifted.
        hold = Pointer.IsPressed ? null : Finger.TryPressOnWorld();
        Finger.Lift();
        return null;
    }
}
