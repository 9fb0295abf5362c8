using Bellhop.Engine.Animation;

namespace Bellhop.Game.Operations.Staff.Parkers;

/// <summary>The attendant of a queue room: the parking's parker or the bar's barman.</summary>
public sealed class Parker : Component
{
    public required Animator Animator { get; init; }

    /// <summary>Plays the serve animation.</summary>
    public void SetCarServed() => Animator.SetTrigger("CarServed");
}
